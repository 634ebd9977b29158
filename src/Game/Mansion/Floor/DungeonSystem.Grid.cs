namespace Gloamhall.Game.Mansion;

// The floor as scene objects: cell (row, column) is child `column` of child `row` of groupEnvi.
public sealed partial class DungeonSystem
{
    /// <summary>A cell's child that holds its walls, doors and arrows.</summary>
    public const string Shell = "Dungeon";

    /// <summary>A cell's child that holds its ghosts, prop and loot.</summary>
    public const string Contents = "Target3D";

    private const float CellHeight = 0.28f;

    private readonly HashSet<SceneObject> litCells = [];

    /// <summary>Where a shell keeps its walls, doors, arrow holders and stand points.</summary>
    public static SceneObject FittingsOf(SceneObject cell) => cell.Child(Shell).Children[0];

    public SceneObject CellAt(Vector2 position) => groupEnvi.Children[(int)position.X].Children[(int)position.Y];

    public SceneObject GetCurLabirin() => CellAt(curPosition);

    /// <summary>The directions in which a cell has a neighbour to walk to.</summary>
    public IEnumerable<Direction> ExitsOf(Vector2 position) => Direction.All.Where(way => Floor.HasRoomAt(position + way.Step));

    public void SetupLabirinFirst(bool dontDestroy)
    {
        foreach (var _ in BuildGrid())
        {
        }
    }

    /// <summary>Leaves only the shell of every visited room.</summary>
    public void UpdateLabirin3d()
    {
        foreach (var position in labirinAlreadyClear)
            DeactiveChild(CellAt(position));
    }

    public void DeactiveChild(SceneObject cell)
    {
        foreach (var child in cell.Children.Where(child => child.Name != Shell))
            child.SetActive(false);
    }

    /// <summary>Once per room, however often the party passes: the fog has only so many lights.</summary>
    public void LightCurrentRoom()
    {
        if (litCells.Add(GetCurLabirin()))
            fogRevealRoom.Spawn(GetCurLabirin().Child(Shell).Position);
    }

    /// <summary>Puts the party in a cell at once.</summary>
    public void PlacePartyAt(SceneObject cell) => (character.Position, character.Rotation) = (cell.Position, Quaternion.Identity);

    /// <summary>
    /// Builds the grid a piece at a time, in the order that the whole build takes: every row's cells, then the rooms'
    /// shells and their walls, then the visited rooms hidden. The rooms' set-ups go on once the last piece is in.
    /// </summary>
    private IEnumerable<SceneObject> BuildGrid()
    {
        for (int row = 0; row < Floor.MapTotal(); row++)
        {
            var rowObject = new SceneObject($"Row_{row}").At(0, 0, -RoomSpacing * row);
            groupEnvi.With(rowObject);
            for (int column = 0; column < Floor.GetDungeonList(row).Count; column++)
                yield return BuildCell(rowObject, new(row, column));
        }

        foreach (var shell in DungeonWallDoorManager.inst.BuildShells(Floor.tileMap))
            yield return shell;

        UpdateLabirin3d();
        furnishing.Open();
    }

    private SceneObject BuildCell(SceneObject rowObject, Vector2 position)
    {
        var cell = spherePrefab.Spawn(rowObject).At(RoomSpacing * position.Y, CellHeight, 0);
        var contents = cell.Child(Contents);
        contents.SetActive(true);
        contents.DestroyChildren();
        cell.Find(Shell)?.Destroy();
        if (Floor.HasRoomAt(position))
            SetupPrefab3D(Floor[position], cell, position);
        return cell;
    }
}
