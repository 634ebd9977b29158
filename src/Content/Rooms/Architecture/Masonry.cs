using static Gloamhall.Content.Rooms.RoomSize;

namespace Gloamhall.Content.Rooms;

/// <summary>
/// Floors, walls and doorways. A wall is drawn along x with its face at z = 0, and <see cref="Against"/> carries it to a
/// side of the room.
/// </summary>
internal static class Masonry
{
    private const float PanelHeight = 4.4f;
    private const float PanelWidth = 3.2f;
    private const float CorniceHeight = 0.9f;
    private const float PostWidth = 1.1f;
    private const float DoorEdge = DoorWidth / 2;

    private static readonly Color Gloom = new(0.5f, 0.44f, 0.68f);

    public static Tiling OuterStone => new("Walls/Stone", 8);

    /// <summary>An empty model, lit as a room is: bright in the middle, gloomy along the walls and under the ceiling.</summary>
    public static Model Indoors() => new() { Ambience = RoomAmbience };

    /// <summary>Draws a piece with its back to a wall. <paramref name="along"/> runs to the right of someone facing it.</summary>
    public static void Against(this Model model, Side side, Action<Model> piece, float along = 0, float standOff = 0)
    {
        using (model.At(Vector3.Zero, new(0, (float)side, 0)))
            model.Put(piece, along, Inner - standOff);
    }

    public static void Floor(this Model model, Tiling covering) =>
        model.Sheet(covering, new(-HalfPitch, 0, -HalfPitch), Vector3.UnitX * Pitch, Vector3.UnitZ * Pitch);

    /// <summary>All four walls, each with an open doorway in its middle.</summary>
    public static void Walls(this Model model, WallStyle style)
    {
        foreach (var side in (Side[])[Side.North, Side.East, Side.West])
            model.Against(side, wall => wall.WallWithDoorway(style));
        model.Against(Side.South, wall => wall.Mirrored(half => half.NearWallBesideDoorway(style)));
    }

    public static void WallWithDoorway(this Model model, WallStyle style)
    {
        model.Mirrored(half => half.Wall(style, DoorEdge, HalfPitch));
        model.Sheet(
            style.Paper, new(-DoorEdge, DoorHeight, 0), Vector3.UnitX * DoorWidth, Vector3.UnitY * (WallHeight - DoorHeight));
        model.Mirrored(CutEnd);
        Cornice(model, style);
        DoorFrame(model, style.Trim);
    }

    /// <summary>A stretch of full-height wall, without its cornice.</summary>
    public static void Wall(this Model model, WallStyle style, float from, float to)
    {
        var run = Vector3.UnitX * (to - from);
        float middle = (from + to) / 2;
        model.Sheet(
            new($"Walls/{style.Panelling}", PanelWidth, PanelHeight), new(from, 0, 0), run, Vector3.UnitY * PanelHeight);
        model.Sheet(style.Paper, new(from, PanelHeight, 0), run, Vector3.UnitY * (WallHeight - PanelHeight));
        model.Sheet(OuterStone, new(to, 0, WallThickness), -run, Vector3.UnitY * WallHeight, cellSize: Pitch);
        model.Block(style.Trim, new(middle, PanelHeight - 0.2f, 0), new(run.X, 0.45f, 0.7f));
        model.Obstacle(run.X, WallThickness, middle, WallThickness / 2);
    }

    /// <summary>The moulding and the dark cut along the top of a whole side.</summary>
    public static void Cornice(this Model model, WallStyle style)
    {
        model.Block(style.Trim, new(0, WallHeight - CorniceHeight, 0), new(2 * Inner, CorniceHeight, 1), 0.25f);
        model.Block(Palette.Plum, new(0, WallHeight - 0.3f, WallThickness / 2), new(Pitch, 0.5f, WallThickness));
    }

    /// <summary>A stretch of the cut-down wall, which is seen from outside.</summary>
    public static void NearWall(this Model model, Color trim, float from, float to)
    {
        var run = Vector3.UnitX * (to - from);
        float middle = (from + to) / 2;
        model.Sheet(OuterStone, new(to, 0, WallThickness), -run, Vector3.UnitY * NearWallHeight, cellSize: Pitch);
        model.Block(trim, new(middle, NearWallHeight - 0.4f, 0.45f), new(run.X, 0.5f, WallThickness + 0.3f), 0.15f);
        model.Obstacle(run.X, WallThickness, middle, WallThickness / 2);
    }

    /// <summary>Closes the end of a wall, which comes into view as the camera slides past it.</summary>
    private static void CutEnd(Model model) => model.Panel(
        Palette.Plum,
        new(Inner + WallThickness / 2, WallHeight / 2, WallThickness / 2),
        new(WallThickness - 0.02f, WallHeight, WallThickness - 0.02f));

    private static void NearWallBesideDoorway(this Model model, WallStyle style)
    {
        const float Post = DoorEdge + 0.8f;
        model.NearWall(style.Trim, DoorEdge, HalfPitch);
        model.Block(style.Trim, new(Post, 0, 0.4f), new(1.6f, NearWallHeight + 1.1f, 1.6f), 0.2f);
        model.Put(Ornaments.Candlestick, new Vector3(Post, NearWallHeight + 1.1f, 0.4f), 0.9f);
    }

    private static void DoorFrame(Model model, Color trim)
    {
        const float Post = DoorEdge + PostWidth / 2 - 0.05f;
        model.Mirrored(half =>
        {
            half.Block(trim, new(Post, 0, 0.3f), new(PostWidth, DoorHeight, 1.5f), 0.15f);
            half.Block(trim, new(Post, 0, 0.2f), new(PostWidth + 0.3f, 1.3f, 1.6f), 0.15f);
        });
        model.Block(trim, new(0, DoorHeight - 0.1f, 0.2f), new(DoorWidth + 2.8f, 0.9f, 1.6f), 0.2f);
        model.Picture("Doors/Fanlight", new(0, DoorHeight + 0.8f, -0.2f), DoorWidth + 0.8f);
    }

    private static Color RoomAmbience(Vector3 point)
    {
        float toWall = Inner - Math.Max(Math.Abs(point.X), Math.Abs(point.Z));
        float atSkirting = Math.Clamp(1 - toWall / 4, 0, 1) * Math.Clamp(1 - point.Y / 3, 0, 1);
        float outward = Math.Min(1, (point.X * point.X + point.Z * point.Z) / (2 * Inner * Inner));
        float aloft = Math.Clamp((point.Y - DoorHeight) / (WallHeight - DoorHeight), 0, 1);
        return Color.Lerp(Color.White, Gloom, Math.Min(1, 0.6f * atSkirting + 0.42f * outward + 0.35f * aloft));
    }
}
