namespace Gloamhall.Game.Sound;

/// <summary>A sound as a designer sets it up: its variants and how loud it stands in the mix.</summary>
public sealed class SoundEffect : DataAsset
{
    public AudioClip[] clips = [];
    public float volume = 1;

    /// <summary>Not read: every play varies its pitch.</summary>
    public bool randomPitch;

    /// <summary>One of the variants, drawn from the stream for looks so that a sound never changes a seeded run.</summary>
    public AudioClip? GetClip() => clips.Length == 0 ? null : clips[Rng.Looks.Next(clips.Length)];
}
