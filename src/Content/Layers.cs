namespace Gloamhall.Content;

/// <summary>What each scene-object layer is for.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>What the lamp aims at.</summary>
    public const int Ground = 1;

    /// <summary>Walls and large furniture: what stops light.</summary>
    public const int Obstacle = 2;

    /// <summary>What the lamp's tap picks up. Door arrows are not on it.</summary>
    public const int Clickable = 3;

    /// <summary>The unseen edge of each room, which keeps its own light in.</summary>
    public const int RoomEdge = 4;
}
