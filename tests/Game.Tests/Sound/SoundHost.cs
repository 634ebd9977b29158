/*
 * Gives the sound tests a running engine that holds the game's sound rig, with shortcuts to its
 * front end and emitters and a log of the clips played.
 */
using AudioSystem;
using Gloamhall.Content.Sound;

namespace Gloamhall.Game.Tests.Sound;

/// <summary>An engine with nothing in it but the game's sound objects, started.</summary>
internal sealed class SoundHost : HeadlessHost
{
    public SoundHost(string? assetFolder = null)
        : base(assetFolder: assetFolder)
    {
        // Subscribed before the rig is added, so that a clip played while it starts is logged too.
        Speakers.Played += clip => Heard.Add(clip.Name);
        Front = Add(SoundRig.Build()).Get<SFXManager>();
        Frames();
    }

    public SFXManager Front { get; }

    public SoundManager Emitters => Front.soundManager;

    public List<string> Heard { get; } = [];

    /// <summary>
    /// At 1000 samples a second on one channel, 0.2 seconds makes 200 samples; a fraction of a
    /// sample is cut off.
    /// </summary>
    public static AudioClip Silence(float seconds, string name = "silence") =>
        new(name, new short[(int)(seconds * 1000)], rate: 1000, channels: 1);

    public void Play(SoundData? data) => Emitters.CreateSoundBuilder().Play(data);
}
