namespace Gloamhall.Content.Rooms;

/// <summary>Switches on the one child that suits the floor's cell, for a template that serves several kinds of room.</summary>
internal sealed class CellVariant : Component
{
    /// <summary>The child's name. The first child stands in for one that is missing, and outside a floor.</summary>
    public required Func<Dungeon, string> ChildFor { get; init; }

    /// <summary>The cell of the floor that an object stands in.</summary>
    public static Dungeon? CellUnder(SceneObject thing)
    {
        if (!DungeonSystem.inst.IsLive())
            return null;

        var rooms = DungeonSystem.inst.groupEnvi.ToLocal(thing.Position) / DungeonSystem.RoomSpacing;
        var position = Vector2.Round(new(-rooms.Z, rooms.X));
        return DungeonSystem.inst.Floor.HasRoomAt(position) ? DungeonSystem.inst.Floor[position] : null;
    }

    protected override void Start()
    {
        SceneObject? suited = CellUnder(Owner) is { } cell ? Owner.Find(ChildFor(cell)) : null;
        (suited ?? Owner.Children[0]).SetActive(true);
    }
}
