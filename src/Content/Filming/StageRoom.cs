namespace Gloamhall.Content.Filming;

/// <summary>One of the mansion's shells, put up by a screenplay instead of by the floor controller.</summary>
internal sealed class StageRoom
{
    private readonly SceneObject fittings;

    /// <summary>The <paramref name="cell"/> is a row and a column, as on a floor's grid.</summary>
    public StageRoom(FilmSet set, Vector2 cell)
    {
        (Set, Cell) = (set, cell);
        Root = Shells.Build(set.Shell).At(cell.Y * RoomSize.Pitch, 0, -cell.X * RoomSize.Pitch);
        fittings = Root.Children[0];
        fittings.Child("Mansion_Floor_" + Shells.FloorVariants[0]).SetActive(true);
    }

    public FilmSet Set { get; }

    public Vector2 Cell { get; }

    public SceneObject Root { get; }

    public Vector3 Center => Root.LocalPosition;

    /// <summary>Takes a side's dead end away. Of two neighbours, the western or the northern one hangs the door.</summary>
    public void Open(Direction way)
    {
        var side = (Side)way.Angle;
        fittings.Child($"{side}Wall").SetActive(false);
        fittings.Child($"{side}Door").SetActive(side is Side.East or Side.South);
    }

    /// <summary>Starts off, and holds nothing yet.</summary>
    public SceneObject ArrowHolder(Direction way) => fittings.Child(way.ArrowHolder);

    /// <summary>Puts things into the room that are not drawn while its roof is on. Returns their holder.</summary>
    public SceneObject Furnish(string name, params SceneObject[] contents)
    {
        var holder = new SceneObject(name).With(new UnderRoof()).With(contents);
        Root.With(holder);
        return holder;
    }

    /// <summary>A lit room shows every ghost and painting in it, so its light waits until they are dealt with.</summary>
    public void LightWhen(Func<bool> isDone) => Root.With(OnCue.Around(RoomLight.Build(), isDone));
}
