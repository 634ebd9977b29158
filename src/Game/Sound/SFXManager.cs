using System.Diagnostics.CodeAnalysis;
using AudioSystem;

namespace Gloamhall.Game.Sound;

/// <summary>The door through which the game makes sound: effects by key, and one looping music track.</summary>
public sealed class SFXManager : Component
{
    private const string EffectFolder = "SFX/";

    /// <summary>Present from the first scene on.</summary>
    [AllowNull] public static SFXManager s;

    public bool muteMusic;

    /// <summary>Silences <see cref="Play(string)"/> only; assets handed to <see cref="PlaySFX"/> still sound.</summary>
    public bool muteSound;

    /// <summary>Carries the music's audio source.</summary>
    public required SceneObject musicPlayer;

    public required SoundManager soundManager;
    public AudioSource? musicSources;

    /// <summary>The path of the track last loaded.</summary>
    public string musicName = "";

    public AudioClip? musicClip;

    /// <summary>The entry of the scene that the game boots in, which the front end wakes in.</summary>
    private SceneEntry? boot;

    // Set in the scene, and read by nothing.
    public SoundEffect[] Cacher = [];
    public int maxSfx = 5;
    public int curSfx;

    /// <summary>Plays the effect at "SFX/" + key. A missing or broken one is told, and the caller goes on.</summary>
    public void Play(string key)
    {
        if (!muteSound && LoadSoundEffect(EffectFolder + key) is { } sfx)
            PlaySFX(sfx);
    }

    /// <summary>Effects are heard alike everywhere, so the position makes no difference.</summary>
    public void Play(string key, Vector3 position) => Play(key);

    /// <summary>An error here is logged and does not reach the caller.</summary>
    public void PlaySFX(SoundEffect? sfx)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(sfx);
            soundManager.CreateSoundBuilder().WithRandomPitch().Play(new SoundData { clip = sfx.GetClip(), volume = sfx.volume });
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    /// <summary>Starts a track by its full path, unless it is the one playing.</summary>
    public void PlayMusic(string key)
    {
        if (!muteMusic && musicSources.IsLive() && !(musicSources.IsPlaying && musicName == key))
            LoadMusic(key);
    }

    public void PlayMusic(SoundEffect sfx)
    {
        musicClip = sfx.GetClip();
        if (!musicSources.IsLive())
            return;

        musicSources.Clip = musicClip;
        musicSources.Play();
        musicSources.Loop = true;
        musicSources.Volume = sfx.volume;
    }

    public async Step LoadMusic(string path)
    {
        // The frame that asks is a scene's first, and has enough to do.
        await NextFrame();
        if (LoadSoundEffect(path) is not { } track)
            return;

        musicName = path;
        PlayMusic(track);
    }

    public void StopMusic() => musicSources?.Stop();

    /// <summary>The asset at a path; none, once the player has been told, when it is missing or broken.</summary>
    public SoundEffect? LoadSoundEffect(string path) => SoundEffect.Named(path);

    /// <summary>Sets a source's pitch up to a tenth above or below normal.</summary>
    public void RandomizePitch(AudioSource source)
    {
        float offset = Rng.Looks.NextSingle() / 10;
        source.Pitch = Rng.Looks.NextSingle() > 0.5f ? 1 + offset : 1 - offset;
    }

    public void CekSoundMusic() { }

    public void ForceUpdate() { }

    public void HardReset() { }

    protected override void Wake()
    {
        boot = SceneLoader.ActiveScene.Entry;
        SoleInstance.Claim(this, ref s);
    }

    protected override void Start()
    {
        musicSources = musicPlayer.Get<AudioSource>();
        ReadAhead();
    }

    /// <summary>
    /// Reads every sound once the boot is over and Home is up, one a frame, so that one that is missing or broken is named there, while the
    /// player can still take it in, rather than at its first play.
    /// </summary>
    private async Step ReadAhead()
    {
        while (boot is not { IsLeft: true })
            await NextFrame();
        foreach (string path in SoundPaths())
        {
            await NextFrame();
            SoundEffect.Named(path);
        }
    }

    /// <summary>The path of every sound asset below the folder of effects, music included, in a fixed order.</summary>
    private static string[] SoundPaths()
    {
        string folder = Path.Combine(AssetLibrary.Folder, EffectFolder);
        if (!Directory.Exists(folder))
            return [];
        // A folder in a file's place is as broken as the file.
        return [.. Directory.EnumerateFileSystemEntries(folder, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(AssetLibrary.Folder, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
