namespace Gloamhall.Game.Mansion;

/// <summary>One of the four ways out of a room. Shells, arrows and moves all know it by its name.</summary>
/// <param name="Name">As in "Arrow_Up" and "PlayerPos_Up".</param>
/// <param name="Step">Rows and columns to the neighbour.</param>
/// <param name="Angle">Degrees clockwise from up.</param>
public sealed record Direction(string Name, Vector2 Step, float Angle) : IShared
{
    public static readonly Direction Up = new("Up", new(-1, 0), 0);
    public static readonly Direction Right = new("Right", new(0, 1), 90);
    public static readonly Direction Down = new("Down", new(1, 0), 180);
    public static readonly Direction Left = new("Left", new(0, -1), 270);

    public static IReadOnlyList<Direction> All { get; } = [Up, Right, Down, Left];

    public Direction Opposite => All.First(other => other.Step == -Step);

    public string ArrowHolder => "Arrow_" + Name;

    /// <summary>Arrow art points along local -z, which is down.</summary>
    public Quaternion ArrowRotation => Rotations.Yaw((Angle + 180) % 360);

    public static Direction? Named(string name) => All.FirstOrDefault(direction => direction.Name == name);

    public override string ToString() => Name;
}
