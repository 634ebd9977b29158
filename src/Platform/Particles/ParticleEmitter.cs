namespace Gloamhall.Platform.Particles;

/// <summary>
/// Throws out short-lived sprites of one kind. An effect is a tree of emitters, played and stopped through its root.
/// </summary>
public sealed partial class ParticleEmitter : PaintedRenderer
{
    private const float ShortestCycle = 0.01f;

    [NotCopied] private bool emitting;

    /// <summary>Seconds since the emission began; negative during the start delay.</summary>
    [NotCopied] private float elapsed;

    [NotCopied] private bool burstDue;

    /// <summary>The fraction of a particle that the rate has earned and not yet had.</summary>
    [NotCopied] private float owed;

    /// <summary>Seconds of emission, or of one cycle when it loops. Its last particles live on after it.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds between <see cref="Play"/> and the first particle.</summary>
    public float StartDelay { get; set; }

    public bool Loops { get; set; }

    /// <summary>Whether it starts by itself each time it becomes active.</summary>
    public bool PlayOnWake { get; set; } = true;

    /// <summary>Whether it goes on while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>Particles thrown all at once at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Whether it is emitting or still has particles in the air.</summary>
    public bool IsPlaying => emitting || count > 0;

    private float Cycle => Math.Max(Duration, ShortestCycle);

    /// <summary>Starts this emitter and the active ones below it. A loop that is running goes on undisturbed.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
            emitter.Begin();
    }

    /// <summary>Ends the emission here and below. Particles already in the air live out their time.</summary>
    public void Stop()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>())
            emitter.emitting = false;
    }

    /// <summary>
    /// Particles are born here and never in <see cref="Play"/>, so an effect can be placed and scaled after it is spawned.
    /// </summary>
    internal void Advance(float seconds)
    {
        Move(seconds);
        if (emitting && seconds > 0)
            Emit(DueAfter(seconds));
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnWake)
            Begin();
        if (!IsPlaying)
            PlayingEmitters.Remove(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        emitting = false;
        count = 0;
        PlayingEmitters.Remove(this);
    }

    private void Begin()
    {
        if (!Enabled || IsDestroyed || !Owner.ActiveInScene || (Loops && emitting))
            return;

        emitting = true;
        burstDue = true;
        elapsed = -StartDelay;
        owed = 0;
        PlayingEmitters.Add(this);
    }

    private int DueAfter(float seconds)
    {
        float from = Math.Max(elapsed, 0);
        elapsed += seconds;
        if (elapsed < 0)
            return 0;

        owed += Rate * ((Loops ? elapsed : Math.Min(elapsed, Cycle)) - from);
        int due = (int)owed + (burstDue ? Burst : 0);
        owed %= 1;

        bool cycleEnded = elapsed >= Cycle;
        burstDue = cycleEnded;
        emitting = Loops || !cycleEnded;
        elapsed %= Cycle;
        return due;
    }
}
