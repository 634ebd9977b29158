namespace Gloamhall.Content.Rooms;

/// <summary>A side of a room. Its value is the yaw that turns a piece's back to that side.</summary>
public enum Side
{
    North = 0,
    East = 90,
    South = 180,
    West = 270,
}
