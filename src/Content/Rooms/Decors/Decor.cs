namespace Gloamhall.Content.Rooms;

/// <summary>
/// One way of doing up a room. It all belongs to the floor variant, so rooms of the same kind differ in more than their floor.
/// </summary>
public sealed record Decor(Tiling Floor, WallStyle Walls, Action<Model> Furnish)
{
    public SceneObject Build() => Stages().Last()!;

    /// <summary>The build in small shares, for a template that is built ahead of need.</summary>
    public IEnumerable<SceneObject?> Stages()
    {
        var model = Masonry.Indoors();
        model.Floor(Floor);
        model.Walls(Walls);
        yield return null;

        Furnish(model);
        yield return null;

        foreach (var stage in model.BuildStages("Interior"))
            yield return stage;
    }
}
