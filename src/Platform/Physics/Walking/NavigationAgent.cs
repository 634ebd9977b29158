namespace Gloamhall.Platform.Physics;

/// <summary>Walks its object to a destination over level ground, facing the way it goes and sliding past obstacles.</summary>
public sealed class NavigationAgent : CharacterMotor
{
    private const float CloseEnough = 1e-4f;

    /// <summary>Null until the agent is sent somewhere. Its height is ignored.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Units per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How far short of the destination the agent halts.</summary>
    public float StoppingDistance { get; set; }

    protected override void Update()
    {
        if (Destination is not { } destination)
            return;

        var way = (destination - Owner.Position).AtHeight(0);
        float remaining = way.Length() - StoppingDistance;
        if (remaining > CloseEnough)
        {
            Owner.Rotation = Rotations.Look(way);
            Move(Vector3.Normalize(way) * MathF.Min(remaining, Speed * Clock.DeltaTime));
        }
    }
}
