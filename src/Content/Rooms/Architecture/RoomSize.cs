namespace Gloamhall.Content.Rooms;

/// <summary>A room's measurements, in world units from the middle of its floor.</summary>
public static class RoomSize
{
    /// <summary>From one room's centre to the next.</summary>
    public const float Pitch = DungeonSystem.RoomSpacing;
    public const float HalfPitch = Pitch / 2;

    /// <summary>To the inner face of a wall.</summary>
    public const float Inner = 15;
    public const float WallThickness = HalfPitch - Inner;
    public const float WallHeight = 16;

    /// <summary>The wall nearest the camera is cut down to this, so that it hides nothing.</summary>
    public const float NearWallHeight = 2.4f;
    public const float DoorWidth = 8;
    public const float DoorHeight = 10.4f;

    /// <summary>The height of every floor in the world.</summary>
    public const float FloorLevel = 0.28f;

    /// <summary>How far below the floors the garden lies.</summary>
    public const float GardenDepth = 6;
}
