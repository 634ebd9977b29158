namespace Gloamhall.Platform.Particles;

public enum ParticleFacing
{
    /// <summary>Square on to the camera: smoke, stars, glows.</summary>
    Camera,

    /// <summary>Lying level: shock rings, sigils.</summary>
    Ground,

    /// <summary>Standing upright and turned to the camera: columns of light.</summary>
    Upright,

    /// <summary>With the sprite's top pointing the way it flies: sparks, streaks.</summary>
    Velocity,
}

public sealed partial class ParticleEmitter
{
    private const float Negligible = 1e-6f;

    public Sprite? Sprite { get; set; }

    /// <summary>Whether the particles add their light to the picture instead of covering it.</summary>
    public bool Additive
    {
        get => Material.Blend == Blend.Additive;
        set => Material = value ? Material.SpriteAdditive : Material.Sprite;
    }

    public ParticleFacing Facing { get; set; }

    /// <summary>A particle's width. Its height follows the sprite's proportions.</summary>
    public Between Size { get; set; } = 1;

    /// <summary>When facing its velocity, a particle is longer by the way it flies in this many seconds.</summary>
    public float Stretch { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, each particle draws its colour from between <see cref="Color"/> and this.</summary>
    public Color? OtherColor { get; set; }

    /// <summary>Factors spread evenly from birth to death: <c>[0, 1, 1, 0]</c> grows, holds and shrinks.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public float[] AlphaOverLife { get; set; } = [1, 1, 0];

    public override void Paint(IPainter painter, Camera camera)
    {
        var here = Owner.LocalToWorld;
        var view = camera.Owner.Rotation;
        foreach (ref readonly Particle particle in Living)
            PaintOne(painter, particle, WorldSpace ? particle.Birthplace : here, view);
    }

    private static float Sample(float[] keys, float life)
    {
        float position = life * (keys.Length - 1);
        int from = (int)position;
        return float.Lerp(keys[from], keys[Math.Min(from + 1, keys.Length - 1)], position - from);
    }

    private void PaintOne(IPainter painter, in Particle particle, in Matrix4x4 toWorld, Quaternion view)
    {
        float life = particle.Age / Math.Max(particle.Life, Negligible);
        float width = particle.Size * Sample(SizeOverLife, life) * Vector3.TransformNormal(Vector3.UnitX, toWorld).Length();
        float height = Sprite is null ? width : width * Sprite.Size.Y / Sprite.Size.X;

        var (right, up) = Plane(view);
        Vector2 heading;
        if (Facing == ParticleFacing.Velocity)
        {
            var velocity = Vector3.TransformNormal(VelocityOf(particle), toWorld);
            var seen = new Vector2(Vector3.Dot(velocity, right), Vector3.Dot(velocity, up));
            heading = seen.Length() > Negligible ? Vector2.Normalize(seen) : Vector2.UnitY;
            height += seen.Length() * Stretch;
        }
        else
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Degrees));
            heading = new Vector2(-sin, cos);
        }

        var halfRight = (right * heading.Y - up * heading.X) * (width / 2);
        var halfUp = (right * heading.X + up * heading.Y) * (height / 2);
        painter.DrawCentered(Sprite, Vector3.Transform(particle.Position, toWorld), halfRight, halfUp, ColorOf(particle, life));
    }

    private (Vector3 Right, Vector3 Up) Plane(Quaternion view) => Facing switch
    {
        ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ),
        ParticleFacing.Upright => (view.Turn(Vectors.Right), Vector3.UnitY),
        _ => (view.Turn(Vectors.Right), view.Turn(Vectors.Up)),
    };

    private Vector3 VelocityOf(in Particle particle) =>
        particle.Velocity + Drift + Vector3.Cross(Vector3.UnitY * float.DegreesToRadians(Swirl), particle.Position);

    private Color ColorOf(in Particle particle, float life) =>
        particle.Color.WithAlpha(particle.Color.A * Sample(AlphaOverLife, life));
}
