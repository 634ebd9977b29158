namespace Gloamhall.Platform.Particles;

/// <summary>Where particles are born in their emitter's space, and which way their speed carries them.</summary>
public sealed class EmitterShape : IShared
{
    private readonly Func<(Vector3 Position, Vector3 Direction)> draw;

    private EmitterShape(Func<(Vector3, Vector3)> draw) => this.draw = draw;

    /// <summary>From the centre, every way.</summary>
    public static EmitterShape Point { get; } = Sphere(0);

    /// <summary>Anywhere inside the ball, outward.</summary>
    public static EmitterShape Sphere(float radius) =>
        new(() => Outward(Scatter.Direction(180), radius * MathF.Cbrt(Scatter.Fraction())));

    /// <summary>On the ball's skin, outward. A negative speed gathers the particles in.</summary>
    public static EmitterShape Shell(float radius) => new(() => Outward(Scatter.Direction(180), radius));

    /// <summary>On a level circle, outward along the ground.</summary>
    public static EmitterShape Ring(float radius) => new(() => Outward(Scatter.Level(), radius));

    /// <summary>Anywhere on a level disc, upward and at most the given angle off the vertical.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(() => (Scatter.Level() * radius * MathF.Sqrt(Scatter.Fraction()), Scatter.Direction(degrees)));

    /// <summary>Anywhere inside a box around the centre, every way.</summary>
    public static EmitterShape Box(Vector3 size) =>
        new(() => (size / 2 * new Vector3(Scatter.Signed(), Scatter.Signed(), Scatter.Signed()), Scatter.Direction(180)));

    internal (Vector3 Position, Vector3 Direction) Draw() => draw();

    private static (Vector3, Vector3) Outward(Vector3 direction, float distance) => (direction * distance, direction);
}
