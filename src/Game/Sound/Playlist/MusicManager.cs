namespace AudioSystem;

/// <summary>Plays a queue of tracks, cross-fading from each to the next. The game's own music goes through SFXManager.</summary>
public sealed class MusicManager : PersistentSingleton<MusicManager>
{
    /// <summary>In seconds of game time.</summary>
    private const float crossFadeTime = 1;

    private const float FadeJustBegun = 0.001f;

    /// <summary>Seconds into the cross-fade; 0 when none runs.</summary>
    private float fading;

    private AudioSource? current;
    private AudioSource? previous;
    private readonly Queue<AudioClip> playlist = [];

    public List<AudioClip> initialPlaylist = [];
    public MixerGroup? musicMixerGroup;

    public void AddToPlaylist(AudioClip clip)
    {
        playlist.Enqueue(clip);
        if (current is null && previous is null)
            PlayNextTrack();
    }

    public void PlayNextTrack()
    {
        if (playlist.TryDequeue(out var next))
            Play(next);
    }

    /// <summary>Empties the queue. The track that is playing goes on.</summary>
    public void Clear() => playlist.Clear();

    public void Play(AudioClip clip)
    {
        if (current?.Clip == clip)
            return;

        RemovePrevious();
        previous = current;
        current = Owner.Add(new AudioSource { Clip = clip, Group = musicMixerGroup, Volume = 0, BypassListenerEffects = true });
        current.Play();
        fading = FadeJustBegun;
    }

    protected override void Start() => initialPlaylist.ForEach(AddToPlaylist);

    protected override void Update()
    {
        if (fading > 0)
            CrossFade();

        if (current is { IsPlaying: false })
            PlayNextTrack();
    }

    private void CrossFade()
    {
        fading += Clock.DeltaTime;
        float fraction = Math.Clamp(fading / crossFadeTime, 0, 1);
        float volume = fraction.ToLogarithmicFraction();
        previous?.Volume = 1 - volume;
        current?.Volume = volume;

        if (fraction >= 1)
        {
            fading = 0;
            RemovePrevious();
        }
    }

    private void RemovePrevious()
    {
        previous?.Destroy();
        previous = null;
    }
}
