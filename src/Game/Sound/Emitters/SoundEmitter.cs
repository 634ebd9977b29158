namespace AudioSystem;

/// <summary>A pooled audio source that plays one sound and then returns itself to the pool.</summary>
public sealed class SoundEmitter : Component
{
    private AudioSource audioSource { get => field ??= Owner.GetOrAdd<AudioSource>(); set; }
    private Routine? playingRoutine;

    public SoundData? Data { get; set; }

    /// <summary>Its place among the manager's frequent emitters, while it plays a frequent sound.</summary>
    [field: NotCopied]
    public LinkedListNode<SoundEmitter>? Node { get; set; }

    public void Initialize(SoundData data)
    {
        Data = data;
        audioSource.Clip = data.clip;
        audioSource.Loop = data.loop;
        audioSource.PlayOnWake = data.playOnAwake;
        audioSource.Mute = data.mute;
        audioSource.BypassEffects = data.bypassEffects;
        audioSource.BypassListenerEffects = data.bypassListenerEffects;
        audioSource.BypassReverbZones = data.bypassReverbZones;
        audioSource.Priority = data.priority;
        audioSource.Volume = data.volume;
        audioSource.Pitch = data.pitch;
        audioSource.StereoPan = data.panStereo;
        audioSource.SpatialBlend = data.spatialBlend;
        audioSource.ReverbZoneMix = data.reverbZoneMix;
        audioSource.DopplerLevel = data.dopplerLevel;
        audioSource.Spread = data.spread;
        audioSource.MinDistance = data.minDistance;
        audioSource.MaxDistance = data.maxDistance;
        audioSource.IgnoreListenerVolume = data.ignoreListenerVolume;
        audioSource.IgnoreListenerPause = data.ignoreListenerPause;
        audioSource.Rolloff = data.rolloffMode;
    }

    public void Play()
    {
        playingRoutine?.Stop();
        audioSource.Play();
        playingRoutine = StartRoutine(WaitForSoundToEnd());
    }

    public void Stop()
    {
        playingRoutine?.Stop();
        playingRoutine = null;
        audioSource.Stop();
        SoundManager.Instance.ReturnToPool(this);
    }

    public void WithRandomPitch(float min, float max) => audioSource.Pitch += Rng.Looks.Range(min, max);

    protected override void Wake() => audioSource = Owner.GetOrAdd<AudioSource>();

    // A check per frame and not a timer, so that sounds end while the game is paused too.
    private IEnumerator<Wait> WaitForSoundToEnd()
    {
        do
            yield return Wait.Frame;
        while (audioSource.IsPlaying);

        Stop();
    }
}
