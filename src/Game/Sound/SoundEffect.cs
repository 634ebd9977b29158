namespace Gloamhall.Game.Sound;

/// <summary>A sound as a designer sets it up: its variants and how loud it stands in the mix.</summary>
public sealed class SoundEffect : DataAsset
{
    public AudioClip[] clips = [];
    public float volume = 1;

    /// <summary>Not read: every play varies its pitch.</summary>
    public bool randomPitch;

    /// <summary>
    /// The asset at a path. One that is missing or broken is none, and the player is told of it the first time: a sound is
    /// something the game can do without.
    /// </summary>
    public static SoundEffect? Named(string path)
    {
        try
        {
            return AssetLibrary.Load<SoundEffect>(path);
        }
        catch (AssetException error)
        {
            BrokenAssets.GoOnWithout(error);
            return null;
        }
    }

    /// <summary>One of the variants, drawn from the stream for looks so that a sound never changes a seeded run.</summary>
    public AudioClip? GetClip() => clips.Length == 0 ? null : clips[Rng.Looks.Next(clips.Length)];
}
