using System.Runtime.InteropServices;

namespace FOW;

/// <summary>One revealer as the shaders read it from "_CircleBuffer". Order and widths are fixed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public record struct RevealerStruct
{
    public const int Stride = 44;

    public Vector2 CircleOrigin;

    /// <summary>The slot's first record in the cone buffer.</summary>
    public int StartIndex;

    public int NumSegments;
    public float CircleHeight;
    public float UnobscuredRadius;
    public float CircleRadius;
    public float CircleFade;
    public float VisionHeight;
    public float HeightFade;
    public float Opacity;
}

/// <summary>One corner of a sight polygon as the shaders read it from "_ConeBuffer". Order and widths are fixed.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public record struct ConeEdgeStruct
{
    public const int Stride = 12;

    /// <summary>Degrees on the plane. They increase along a slot, and may be negative or above 360.</summary>
    public float angle;

    public float length;

    /// <summary>1 when the ray met an obstacle, 0 when it ran its full length.</summary>
    public int cutShort;
}

/// <summary>Copies cone records on the workers. A slot's few are quicker copied in place, so nothing schedules it.</summary>
public struct SetAnglesBuffersJob : IParallelJob
{
    public ConeEdgeStruct[] Angles;
    public ConeEdgeStruct[] AnglesArray;

    public readonly void Execute(int index) => AnglesArray[index] = Angles[index];
}
