namespace Gloamhall.Platform.Audio;

/// <summary>Plays one clip at a time, on real time: pausing the game does not pause it.</summary>
public sealed partial class AudioSource : Component
{
    private const float LowestPitch = 0.01f;
    private const float HighestPitch = 10;

    [NotCopied] private AudioClip? playing;
    [NotCopied] private IVoice? voice;
    [NotCopied] private float secondsIntoClip;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playback rate: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Whether the source starts by itself each time it becomes active.</summary>
    public bool PlayOnWake { get; set; }

    public MixerGroup? Group { get; set; }

    public bool IsPlaying => playing is not null;

    private VoiceSettings Settings => new(Mute ? 0 : Gain, Math.Clamp(Pitch, LowestPitch, HighestPitch), Loop);

    private float Gain => Math.Clamp(Volume * (Group?.Volume ?? 1), 0, 1) * DistanceGain();

    /// <summary>Starts the clip from its beginning. A source that is inactive or has no clip stays silent.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || IsDestroyed || !Owner.ActiveInScene)
            return;

        playing = Clip;
        secondsIntoClip = 0;
        Speakers.Add(this, Clip);
    }

    public void Stop()
    {
        voice?.Stop();
        End();
    }

    /// <summary>
    /// The voice starts here, at the frame's end, so that a volume set just after <see cref="Play"/> holds from the start.
    /// </summary>
    internal void Advance(float realSeconds, IAudioOutput? output)
    {
        if (playing is null)
            return;

        var settings = Settings;
        voice ??= output?.Start(playing, settings);
        voice?.Adjust(settings);

        secondsIntoClip += realSeconds * settings.Pitch;
        if (Loop)
            secondsIntoClip %= playing.Seconds;
        else if (secondsIntoClip >= playing.Seconds)
        {
            voice?.RingOut();
            End();
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnWake)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void End()
    {
        if (playing is not null)
            Speakers.Remove(this);

        playing = null;
        voice = null;
    }
}
