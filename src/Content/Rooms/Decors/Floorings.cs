/*
 * Names a floor texture and the size of its pattern; a colour is joined to the name, so
 * Tiles("Marble") asks for "Floors/TilesMarble".
 */
namespace Gloamhall.Content.Rooms;

/// <summary>Floor coverings, each at the size that suits its pattern.</summary>
internal static class Floorings
{
    public static Tiling Boards => new("Floors/Boards", 16);

    public static Tiling Parquet => new("Floors/Parquet", 8);

    public static Tiling Flagstones => new("Floors/Flagstones", 16);

    public static Tiling Tiles(string colors = "") => new($"Floors/Tiles{colors}", RoomSize.HalfPitch);

    /// <summary>
    /// Dividing by 1.5 fits three repeats into two half pitches.
    /// </summary>
    public static Tiling Carpet(string colors = "") => new($"Floors/Carpet{colors}", RoomSize.HalfPitch / 1.5f);
}
