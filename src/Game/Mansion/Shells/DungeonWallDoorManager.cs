using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Mansion;

/// <summary>Stands a shell in every room of the floor, and opens the walls between neighbours.</summary>
public sealed class DungeonWallDoorManager : Component
{
    [AllowNull] public static DungeonWallDoorManager inst;

    public float tileSize = 1;
    public string upWall = "NorthWall", downWall = "SouthWall", rightWall = "EastWall", leftWall = "WestWall";
    public string upDoor = "NorthDoor", downDoor = "SouthDoor", rightDoor = "EastDoor", leftDoor = "WestDoor";

    /// <summary>Every shell holds a "Mansion_Floor_" child for each of these suffixes; each room shows one at random.</summary>
    public List<string> floor = [];

    public int[,]? tileMap;
    public int mapWidth, mapHeight;
    public Dictionary<(int Row, int Column), SceneObject> roomInstances = [];

    public MapSO? mapSO => RES.MapSO();

    public static void SetWallActive(SceneObject? wall, bool active) => Switch(wall, active, "Wall");

    public static void SetDoorActive(SceneObject? door, bool active) => Switch(door, active, "Door");

    /// <summary>Reads the floor's file as the rooms read it, so that every room gets its shell.</summary>
    public void LoadTextAsset(TextAsset txta) => Finish(BuildShells(txta));

    /// <summary>What <see cref="LoadTextAsset"/> does, a room at a time: every shell placed, then every room's walls.</summary>
    public IEnumerable<SceneObject> BuildShells(TextAsset txta)
    {
        var layer = TileMapConverter.ReadLayer(txta);
        return BuildShells(layer.width, layer.height);
    }

    /// <summary>Only the sizes are used: what each cell holds comes from the floor's grid.</summary>
    public void GenerateDungeon(int[]? tiledData, int width, int height) => Finish(BuildShells(width, height));

    public void GenerateRooms() => Finish(PlaceShells());

    public void ConfigureWallsAndDoors() => Finish(ConfigureShells());

    public void ConfigureRoomWallsAndDoors(SceneObject room, (int Row, int Column) pos)
    {
        var fittings = room.Children[0];
        fittings.Child("Mansion_Floor_" + floor[Rng.Looks.Next(floor.Count)]).SetActive(true);

        // Two neighbours share one door: the western or the northern room holds it.
        SetSide(Direction.Up, upWall, upDoor, holdsDoor: false);
        SetSide(Direction.Right, rightWall, rightDoor, holdsDoor: true);
        SetSide(Direction.Down, downWall, downDoor, holdsDoor: true);
        SetSide(Direction.Left, leftWall, leftDoor, holdsDoor: false);

        void SetSide(Direction side, string wall, string door, bool holdsDoor)
        {
            bool open = IsRoom(new Vector2(pos.Row, pos.Column) + side.Step);
            SetWallActive(fittings.Find(wall), !open);
            SetDoorActive(fittings.Find(door), open && holdsDoor);
        }
    }

    protected override void Wake() => inst = this;

    private static void Finish(IEnumerable<SceneObject> pieces)
    {
        foreach (var _ in pieces)
        {
        }
    }

    private IEnumerable<SceneObject> BuildShells(int width, int height)
    {
        (mapWidth, mapHeight) = (width, height);
        return PlaceShells().Concat(ConfigureShells());
    }

    private IEnumerable<SceneObject> PlaceShells()
    {
        for (int row = 0; row < mapHeight; row++)
        {
            for (int column = 0; column < mapWidth; column++)
            {
                if (IsRoom(new(row, column)) && PlaceShell(row, column) is { } shell)
                    yield return shell;
            }
        }
    }

    private IEnumerable<SceneObject> ConfigureShells()
    {
        foreach (var (pos, room) in roomInstances)
        {
            ConfigureRoomWallsAndDoors(room, pos);
            yield return room;
        }
    }

    private static void Switch(SceneObject? part, bool active, string kind)
    {
        if (part is null)
            Log.Warning($"{kind} component not found!");
        else
            part.SetActive(active);
    }

    private bool IsRoom(Vector2 position) => RES.IsValidDungeonPosition(position.X, position.Y, mapSO);

    private SceneObject? PlaceShell(int row, int column)
    {
        var position = new Vector2(row, column);
        var cell = DungeonSystem.inst.CellAt(position);
        if (RES.Shells() is not { } shells)
            return null;

        // The rest of the floor finds each room by its shell, so a room without one cannot be played.
        var (key, shell) = shells.ShellOf(DungeonSystem.inst.Floor[position]);
        if (shell is null)
        {
            throw new AssetException(
                shells.Name + ".json", $"There is no `{key}`, which the room at row {row}, column {column} needs.");
        }

        return roomInstances[(row, column)] = shell.Spawn(cell.Child("PosDungeon").Position, cell).Named(DungeonSystem.Shell);
    }
}
