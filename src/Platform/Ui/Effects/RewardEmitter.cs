namespace Gloamhall.Platform.Ui;

/// <summary>A handful of icons that burst from this object, then fly to an attractor one after another, on real time.</summary>
public sealed class RewardEmitter : Graphic
{
    private const int TrailPieces = 8;
    private const float TrailSeconds = 0.12f;

    /// <summary>The share of a flight spent on the burst, before the attractor takes hold.</summary>
    private const float BurstShare = 0.4f;

    /// <summary>The first particle's flight, as a share of the last one's.</summary>
    private const float QuickestShare = 0.6f;

    private readonly List<Particle> particles = [];
    private float age;

    public Sprite? Sprite { get; set; }

    /// <summary>A particle's width and height in pixels; z is not used.</summary>
    public Vector3 StartSize { get; set; } = new(60);

    public Color TrailColor { get; set; } = Color.White;

    /// <summary>Where the particles fly to. Without one they burst and shrink away.</summary>
    public SceneObject? Attractor { get; set; }

    /// <summary>Seconds from <see cref="Play"/> until the last particle has arrived.</summary>
    public float Duration { get; set; } = 1.3f;

    public int Count { get; set; } = 8;

    /// <summary>The radius of the burst, in pixels.</summary>
    public float Spread { get; set; } = 170;

    /// <summary>Raised once for each particle.</summary>
    public Signal ParticleArrived { get; } = new();

    public void Play()
    {
        age = 0;
        particles.Clear();
        for (int i = 0; i < Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + Rng.Looks.NextSingle()) / Count);
            var burst = new Vector3(cos, sin, 0) * Spread * Rng.Looks.Range(0.45f, 1);
            particles.Add(new(burst, Duration * float.Lerp(1, QuickestShare, (float)i / Count)));
        }
    }

    protected override void Update()
    {
        age += Clock.RealDeltaTime;
        while (particles.Count > 0 && age >= particles[^1].Seconds)
        {
            particles.RemoveAt(particles.Count - 1);
            ParticleArrived.Raise();
        }
    }

    protected internal override void Paint(IPainter painter, Color tint)
    {
        foreach (var particle in particles)
            PaintTrail(painter, particle, TrailColor * tint);

        foreach (var particle in particles)
        {
            var half = StartSize / 2 * ScaleAt(age / particle.Seconds);
            painter.DrawCentered(Sprite, PlaceAt(particle, age), Vectors.Right * half.X, Vectors.Up * half.Y, Color * tint);
        }
    }

    private void PaintTrail(IPainter painter, Particle particle, Color color)
    {
        var (left, right) = TrailEdge(particle, 0, color);
        for (int piece = 1; piece <= TrailPieces; piece++)
        {
            var (nextLeft, nextRight) = TrailEdge(particle, (float)piece / TrailPieces, color);
            painter.DrawQuad(null, [left, right, nextRight, nextLeft]);
            (left, right) = (nextLeft, nextRight);
        }
    }

    /// <summary>The two sides of the trail at a share of its length, narrowing and fading towards the tail.</summary>
    private (QuadCorner Left, QuadCorner Right) TrailEdge(Particle particle, float along, Color color)
    {
        const float Moment = 0.01f, Width = 0.2f, Opacity = 0.7f;
        float time = age - along * TrailSeconds;
        var place = PlaceAt(particle, time);
        var heading = (place - PlaceAt(particle, time - Moment)).Normalized();
        var side = new Vector3(-heading.Y, heading.X, 0) * StartSize.X * Width * (1 - along);
        color = color.WithAlpha(color.A * Opacity * (1 - along));
        return (new(place + side, default, color), new(place - side, default, color));
    }

    private Vector3 PlaceAt(Particle particle, float time)
    {
        float flown = time / particle.Seconds;
        var scattered = particle.Burst * Ease.OutQuart.Apply(flown / BurstShare);
        var goal = Attractor.IsLive() ? Owner.ToLocal(Attractor.Position) with { Z = 0 } : scattered;
        return Vector3.Lerp(scattered, goal, Ease.InQuad.Apply((flown - BurstShare) / (1 - BurstShare)));
    }

    private float ScaleAt(float flown) => Ease.OutBack.Apply(flown * 5) * (Attractor.IsLive() ? 1 : Math.Min((1 - flown) * 3, 1));

    /// <param name="Burst">Where it hangs before it flies, from the emitter.</param>
    /// <param name="Seconds">Its whole life. The list runs from the slowest to the quickest.</param>
    private readonly record struct Particle(Vector3 Burst, float Seconds);
}
