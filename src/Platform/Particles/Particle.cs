namespace Gloamhall.Platform.Particles;

/// <summary>One particle, in its emitter's space.</summary>
internal struct Particle
{
    /// <summary>Where the emitter stood at the particle's birth, which is where a world-space particle stays.</summary>
    public Matrix4x4 Birthplace;

    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The world's down, which differs from the emitter's when that is turned.</summary>
    public Vector3 Down;

    public Color Color;
    public float Size;
    public float Degrees;
    public float Spin;
    public float Age;
    public float Life;
}
