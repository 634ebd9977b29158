namespace FOW;

/// <summary>
/// One fan of rays in angle order. Its buffers only ever grow: a sweeping lamp changes its ray count nearly every frame
/// and is switched off at every release.
/// </summary>
public sealed class SightIteration
{
    public float[] RayAngles = [];
    public bool[] Hits = [];
    public float[] Distances = [];
    public Vector2[] Points = [];
    public Vector2[] Directions = [];
    public Vector2[] Normals = [];

    /// <summary>Where each ray predicts that the next one lands.</summary>
    public Vector2[] NextPoints = [];

    /// <summary>Rays in use, which may be fewer than the buffers hold.</summary>
    public int Length { get; private set; }

    public SightRay this[int index]
    {
        get => new()
        {
            angle = RayAngles[index],
            hit = Hits[index],
            distance = Distances[index],
            point = Points[index],
            direction = Directions[index],
            normal = Normals[index],
        };
        set
        {
            RayAngles[index] = value.angle;
            Hits[index] = value.hit;
            Distances[index] = value.distance;
            Points[index] = value.point;
            Directions[index] = value.direction;
            Normals[index] = value.normal;
        }
    }

    public void InitializeStruct(int NumSteps)
    {
        Length = NumSteps;
        Reserve(ref RayAngles, NumSteps);
        Reserve(ref Hits, NumSteps);
        Reserve(ref Distances, NumSteps);
        Reserve(ref Points, NumSteps);
        Reserve(ref Directions, NumSteps);
        Reserve(ref Normals, NumSteps);
        Reserve(ref NextPoints, NumSteps);
    }

    /// <summary>Empties the fan and keeps its memory for the next use.</summary>
    public void DisposeStruct() => Length = 0;

    /// <summary>Makes a per-ray buffer hold at least <paramref name="rays"/> entries, with room to spare.</summary>
    internal static void Reserve<T>(ref T[] buffer, int rays)
    {
        if (buffer.Length < rays)
            buffer = new T[BitOperations.RoundUpToPowerOf2((uint)rays)];
    }
}
