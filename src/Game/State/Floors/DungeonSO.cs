namespace Gloamhall.Game.State;

/// <summary>The older form of a floor, with its rows written out by hand.</summary>
public sealed class DungeonSO : DataAsset
{
    public List<Dungeon> dungeons0 = [], dungeons1 = [], dungeons2 = [], dungeons3 = [], dungeons4 = [], dungeons5 = [];

    public List<Dungeon> GetDungeonList(int index) => index switch
    {
        0 => dungeons0,
        1 => dungeons1,
        2 => dungeons2,
        3 => dungeons3,
        4 => dungeons4,
        5 => dungeons5,
        _ => throw new IndexOutOfRangeException($"No field named dungeons{index}"),
    };
}
