namespace AudioSystem;

/// <summary>The settings of one play. All but <see cref="frequentSound"/> are copied onto the emitter's audio source.</summary>
public sealed class SoundData
{
    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;

    /// <summary>Counts against the cap on frequent sounds, where the newest pushes out the oldest.</summary>
    public bool frequentSound;

    public bool mute;
    public bool bypassEffects;
    public bool bypassListenerEffects;
    public bool bypassReverbZones;
    public int priority = 128;
    public float volume = 1;
    public float pitch = 1;
    public float panStereo;
    public float spatialBlend;
    public float reverbZoneMix = 1;
    public float dopplerLevel = 1;
    public float spread;
    public float minDistance = 1;
    public float maxDistance = 500;
    public bool ignoreListenerVolume;
    public bool ignoreListenerPause;
    public Rolloff rolloffMode = Rolloff.Logarithmic;
}
