namespace Gloamhall.Content.Rooms;

/// <summary>
/// One way of doing up a room. It all belongs to the floor variant, so rooms of the same kind differ in more than their floor.
/// </summary>
public sealed record Decor(Tiling Floor, WallStyle Walls, Action<Model> Furnish)
{
    public SceneObject Build() => Stages().Last()!;

    /// <summary>The build in three shares of about the same size, for a template that is built ahead of need.</summary>
    public IEnumerable<SceneObject?> Stages()
    {
        var model = Masonry.Indoors();
        model.Floor(Floor);
        model.Walls(Walls);
        yield return null;

        Furnish(model);
        yield return null;

        yield return model.Build("Interior");
    }
}
