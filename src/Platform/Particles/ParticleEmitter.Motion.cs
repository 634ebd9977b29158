namespace Gloamhall.Platform.Particles;

// Lengths are in the emitter's own units, so scaling its object scales the whole effect.
public sealed partial class ParticleEmitter
{
    [NotCopied] private Particle[]? particles;
    [NotCopied] private int count;

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>In seconds.</summary>
    public Between Life { get; set; } = 1;

    /// <summary>Units per second at birth, in the direction the shape gives.</summary>
    public Between Speed { get; set; }

    /// <summary>A steady velocity on top of each particle's own. Drag does not slow it.</summary>
    public Vector3 Drift { get; set; }

    /// <summary>Units per second squared towards the ground. Negative rises.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: with no gravity, a particle travels its speed divided by this.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees per second around the emitter's upright axis.</summary>
    public float Swirl { get; set; }

    /// <summary>The sprite's turn at birth, in degrees anticlockwise.</summary>
    public Between Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>Whether particles stay behind as a trail when the emitter moves, instead of moving with it.</summary>
    public bool WorldSpace { get; set; }

    public int ParticleCount => count;

    private Span<Particle> Living => particles.AsSpan(0, count);

    /// <summary>Room for all that can be alive at once, so that the buffer is made only once.</summary>
    private int Capacity => Burst * (Loops ? (int)(Life.Most / Cycle) + 2 : 1) + (int)(Rate * Life.Most) + 2;

    private void Emit(int amount)
    {
        if (amount == 0)
            return;

        if (particles is null || count + amount > particles.Length)
            Array.Resize(ref particles, Math.Max(Capacity, count * 2 + amount));

        var birthplace = Owner.LocalToWorld;
        var down = Vector3.Transform(-Vector3.UnitY, Quaternion.Conjugate(Owner.Rotation));
        for (int i = 0; i < amount; i++)
            particles[count++] = Born(birthplace, down);
    }

    private Particle Born(in Matrix4x4 birthplace, Vector3 down)
    {
        var (position, direction) = Shape.Draw();
        return new Particle
        {
            Birthplace = birthplace,
            Position = position,
            Velocity = direction * Speed.Draw(),
            Down = down,
            Color = OtherColor is { } other ? Color.Lerp(Color, other, Scatter.Fraction()) : Color,
            Size = Size.Draw(),
            Degrees = Angle.Draw(),
            Spin = Spin.Draw(),
            Life = Life.Draw(),
        };
    }

    private void Move(float seconds)
    {
        var living = Living;
        float speedKept = MathF.Exp(-Drag * seconds);
        var swirl = Rotations.Yaw(Swirl * seconds);

        // The survivors close ranks in order of birth, so that overlapping particles never swap places.
        count = 0;
        foreach (ref Particle particle in living)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Life)
            {
                particle.Velocity = Vector3.Transform(particle.Velocity * speedKept + particle.Down * Gravity * seconds, swirl);
                particle.Position = Vector3.Transform(particle.Position, swirl) + (particle.Velocity + Drift) * seconds;
                particle.Degrees += particle.Spin * seconds;
                living[count++] = particle;
            }
        }
    }
}
