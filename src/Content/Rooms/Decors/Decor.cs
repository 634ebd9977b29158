namespace Gloamhall.Content.Rooms;

/// <summary>
/// One way of doing up a room. It all belongs to the floor variant, so rooms of the same kind differ in more than their floor.
/// </summary>
public sealed record Decor(Tiling Floor, WallStyle Walls, Action<Model> Furnish)
{
    public SceneObject Build()
    {
        var model = Masonry.Indoors();
        model.Floor(Floor);
        model.Walls(Walls);
        Furnish(model);
        return model.Build("Interior");
    }
}
