using System.Text.Json.Serialization;

namespace Gloamhall.Game.State;

/// <summary>One floor. Its tile map is parsed on first use. A cell's position is (row, column).</summary>
public sealed class FloorData : IShared
{
    /// <summary>The most rows or columns that a floor has. No floor that anyone would draw comes near it.</summary>
    public const int LargestSide = 32;

    /// <summary>Health added to every enemy unit on the floor.</summary>
    public int scalingHp = 1;

    [JsonIgnore]
    public Vector2 firstPosition;

#pragma warning disable CS8618 // The catalog supplies it: a map that leaves one out is refused as it loads.
    public TextAsset tileMap;
#pragma warning restore CS8618

    [JsonIgnore]
    public List<Map> newMaps = [];

    public Dungeon this[Vector2 position] => GetDungeonList((int)position.X)[(int)position.Y];

    public int MapTotal() => Rows().Count;

    public List<Dungeon> GetDungeonList(int index) => Rows()[index].dungeons;

    public Vector2 FirstPosition()
    {
        Rows();
        return firstPosition;
    }

    /// <summary>Whether a position lies inside the grid and holds a room.</summary>
    public bool HasRoomAt(Vector2 position) =>
        position is { X: >= 0, Y: >= 0 }
        && position.X < MapTotal()
        && position.Y < GetDungeonList(0).Count
        && this[position].dungeonType != Dungeon.DungeonType.Nothing;

    /// <summary>The positions of every cell of one kind, row by row.</summary>
    public IEnumerable<Vector2> PositionsOf(Dungeon.DungeonType type) =>
        from row in Enumerable.Range(0, MapTotal())
        from column in Enumerable.Range(0, GetDungeonList(row).Count)
        where GetDungeonList(row)[column].dungeonType == type
        select new Vector2(row, column);

    private List<Map> Rows() => newMaps.Count > 0 ? newMaps : newMaps = TileMapConverter.LoadTileMap(tileMap, out firstPosition);
}
