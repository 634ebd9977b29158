namespace Gloamhall.Content.Rooms;

/// <summary>
/// Does up a floor variant once it has been chosen, so that only the rooms in use are ever built. Given several decors it
/// takes them in turn across the grid, and two neighbours never look alike.
/// </summary>
public sealed class Interior : Component
{
    public required Template[] Decors { get; init; }

    /// <summary>Decors that take the place of the others in the room of a certain event.</summary>
    public required (Dungeon.Event Event, Template Decor)[] Settings { get; init; }

    /// <summary>A variant's object, which folds away with its room.</summary>
    public static SceneObject Variant(string name, IEnumerable<Decor> decors, (Dungeon.Event, Template)[] settings)
    {
        var interior = new Interior { Decors = [.. decors.Select(decor => new Template(decor.Stages))], Settings = settings };
        return PopUp.Around(name, new SceneObject("Inside").With(interior));
    }

    protected override void Start()
    {
        int stepsFromOrigin = (int)MathF.Round((MathF.Abs(Owner.Position.X) + MathF.Abs(Owner.Position.Z)) / RoomSize.Pitch);
        (EventSetting() ?? Decors[stepsFromOrigin % Decors.Length]).Spawn(Owner);
    }

    private Template? EventSetting() => CellVariant.CellUnder(Owner) is { dungeonType: Dungeon.DungeonType.Event } cell
        ? Array.Find(Settings, setting => setting.Event == cell.eventLabirin).Decor
        : null;
}
