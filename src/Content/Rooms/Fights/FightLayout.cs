namespace Gloamhall.Content.Rooms;

/// <summary>A ghost or a pickup by its template's short name, and where it starts, measured from the room's centre.</summary>
public readonly record struct Placing(string Name, float X, float Z);

/// <summary>The contents of one fight room.</summary>
public sealed record FightLayout(string Name, Action<Model> Furnish)
{
    public required Placing[] Ghosts { get; init; }

    public Placing[] Loot { get; init; } = [];

    /// <summary>Where the contents' root will be put, if not on the room's centre.</summary>
    public Vector3 Shift { get; init; }

    public SceneObject Build() => Stages().Last()!;

    /// <summary>The furniture in small shares, and then the rest, for a template that is built ahead of need.</summary>
    public IEnumerable<SceneObject?> Stages()
    {
        var furniture = Masonry.Indoors();
        Furnish(furniture);
        yield return null;

        using var pieces = furniture.BuildStages("Pieces").GetEnumerator();
        while (pieces.MoveNext() && pieces.Current is null)
            yield return null;

        yield return new SceneObject(Name)
            .With(new UnderRoof())
            .With(Ghosts.Select(ghost => Place(CharacterTemplates.GhostPrefix, ghost)))
            .With(Loot.Select(loot => Place(LootTemplates.Prefix, loot)))
            .With(PopUp.Around("Furniture", pieces.Current!).At(-Shift).With(new StaysInRoom()));
    }

    private SceneObject Place(string folder, Placing placing) =>
        Template.Load(folder + placing.Name).Part().At(new Vector3(placing.X, 0, placing.Z) - Shift);
}
