using AudioSystem;

namespace Gloamhall.Content.Sound;

/// <summary>The objects that make the game's sound. Both belong in the boot scene.</summary>
public static class SoundRig
{
    /// <summary>The front-end, with the emitter pool and the music player below it so that they persist with it.</summary>
    public static SceneObject Build()
    {
        var emitters = new SoundManager { soundEmitterPrefab = new Template(Emitter) };
        var musicPlayer = new SceneObject("musicPlayer").With(new AudioSource());

        return new SceneObject("SFXManager").With(
            new SFXManager { soundManager = emitters, musicPlayer = musicPlayer },
            new SceneObject("SoundManager").With(emitters),
            musicPlayer);
    }

    /// <summary>The jingle under the logo, waiting to be played.</summary>
    public static SceneObject Splash()
    {
        var jingle = SoundEffect.Named("SFX/Splash");
        return new SceneObject("SplashSound").With(new AudioSource { Clip = jingle?.GetClip(), Volume = jingle?.volume ?? 1 });
    }

    private static SceneObject Emitter() => new SceneObject("SoundEmitter").With(new AudioSource(), new SoundEmitter());
}
