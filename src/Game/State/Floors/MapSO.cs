namespace Gloamhall.Game.State;

/// <summary>A map: its floors, indexed by <see cref="PlayerData.playerFloor"/>.</summary>
public sealed class MapSO : DataAsset
{
    public List<FloorData> floors = [];

    public override void OnValidate()
    {
        if (floors.Count == 0)
            throw new InvalidDataException("There are no floors; a run starts on the first.");
        int bare = floors.FindIndex(floor => floor?.tileMap is null);
        if (bare >= 0)
            throw new InvalidDataException($"Floor {bare} has no tile map.");
    }
}

/// <summary>One row of a floor's grid.</summary>
public sealed class Map
{
    public List<Dungeon> dungeons = [];
}
