using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Mansion;

/// <summary>
/// The floor controller. It builds the grid and brings the hero in; from then on taps drive it, not frames:
/// an arrow starts a move, the arrival starts whatever the room holds, and that ends in <see cref="RES.GoNext"/>.
/// </summary>
public sealed partial class DungeonSystem : Component
{
    /// <summary>World units from one room's centre to the next.</summary>
    public const float RoomSpacing = 32.14f;

    [AllowNull] public static DungeonSystem inst;

    /// <summary>Holds the rows, which hold the cells.</summary>
    public required SceneObject groupEnvi;

    /// <summary>The party's root, moved from room to room.</summary>
    public required SceneObject character;

    public required SceneObject targetIntroCam;
    public required VirtualCamera introCam, defaultCam;
    public VirtualCamera? topDownCam, creative1Cam, creative2Cam, creative3Cam;
    public int initialZCombatFirstSetup;
    public SceneObject? defaultParentPlayer;

    /// <summary>A cell: "Target3D" will hold its contents, and its shell will stand at "PosDungeon".</summary>
    public required Template spherePrefab;

    public SceneObject? fow;

    /// <summary>Where the hero stood when the last move began. Doors swing away from it.</summary>
    public Vector3 lastPositionPlayer;

    /// <summary>The light left burning in a room whose arrows have shown.</summary>
    public required Template fogRevealRoom;

    /// <summary>The name of the current or last move's direction.</summary>
    public string curArah = Direction.Up.Name;

    public int offsetPrefab3D;
    public float yOffsetLabirinIdle;
    public bool isTurnBase = true;
    public bool readyToPlay;
    public Color originalColor = Color.White;
    public Color darkColor = Color.Grey;

    /// <summary>The cell that the party is in or on its way to.</summary>
    public SceneObject target { get => field ??= GetCurLabirin(); set; }

    /// <summary>The party's row and column.</summary>
    public Vector2 curPosition;

    /// <summary>The cell that the intro shows first.</summary>
    public Vector2 posStair;

    /// <summary>The visited cells.</summary>
    public List<Vector2> labirinAlreadyClear = [];

    /// <summary>The hero's normal local scale.</summary>
    public Vector3 posScaleCharacter;

    public MapSO mapSO => field ??= RES.MapSO() ?? throw new InvalidOperationException("There is no map to play.");

    /// <summary>The shell of the room whose arrows showed last; before any have, the current room's.</summary>
    public SceneObject curLabirin { get => field ??= GetCurLabirin().Child(Shell); set; }

    public ItemIconSO iconSO => RES.GetIconItemSO();

    public IsiDungeonSO isiDungeonSO =>
        field ??= RES.GetIsiDungeonSO() ?? throw new InvalidOperationException("There is nothing to put in the rooms.");

    public Vector3 posCharacter;

    /// <summary>The floor being played. A win moves the save on to another floor while this one is still on screen.</summary>
    public FloorData Floor => field ??= mapSO.floors[DATA.d.playerData.playerFloor];

    private static bool IsCreative => CreativeManager.inst.activateCreative;

    /// <summary>
    /// The stair of the floor that the save points at, for the scene to frame. (0, 0) before the game has booted.
    /// </summary>
    public static Vector2 CurrentStair() =>
        (DATA.d.IsLive() ? RES.SavedFloor()?.PositionsOf(Dungeon.DungeonType.Stair).FirstOrDefault() : null) ?? Vector2.Zero;

    /// <summary>What the floor reads as it wakes, a catalog a read.</summary>
    private static readonly Action[] ReadsOnWaking =
        [() => RES.MapSO(), () => RES.GetIsiDungeonSO(), () => RES.Shells(), .. RES.RunCatalogReads];

    /// <summary>
    /// The catalogs that waking reads, a catalog a read, for Home to read ahead so that a press on Play does not wait for
    /// them. A catalog that cannot be read is left for the floor to give up on as it opens.
    /// </summary>
    public static IReadOnlyList<Action> ReadAhead() => ReadsOnWaking;

    /// <param name="isRestart">Revives the hero in the start room of the floor as it stands, instead of building it.</param>
    public void Init(bool isRestart)
    {
        StopAllRoutines();
        RES.SetActiveCam(IsCreative ? defaultCam : introCam);
        curPosition = Floor.FirstPosition();
        labirinAlreadyClear = [curPosition];
        curArah = Direction.Up.Name;
        ForgetPerks();

        if (isRestart)
            RestartInPlace();
        else
            BeginFloor();
    }

    /// <summary>The run's perks go with the buffs they gave, so no level is shown or counted that the hero lacks.</summary>
    private static void ForgetPerks()
    {
        DATA.d.playerData.buffStats = new();
        DATA.d.playerData.myPerks.Clear();
        DATA.d.SaveData();
    }

    public void ActivatedCurrentLabirin(bool onStart) => StartRoutine(LanjutanActivatedLabirin(onStart));

    /// <summary>
    /// Settles the party in the current room. At the start of a floor it then brings up the HUD and the arrows.
    /// </summary>
    public IEnumerator<Wait> LanjutanActivatedLabirin(bool onStart)
    {
        character.Rotation = Quaternion.Identity;
        foreach (var unit in BattleManager.inst.player)
            unit.Owner.Rotation = CharacterManager.HeroTilt;
        curLabirin = GetCurLabirin().Child(Shell);
        yield return Wait.Seconds(0.2f);

        BattleManager.Hero.unitAnimator?.CrossFade("Fly", 0.1f);
        yield return Wait.Seconds(0.5f);

        if (onStart)
        {
            SceneLoader.LoadAdditive(SceneNames.Hud);
            SceneLoader.LoadAdditive(SceneNames.Arrows);
        }
    }

    protected override void Wake()
    {
        if (!BootGuard.Admits(this))
            return;

        inst = this;
        posCharacter = character.Position;
        labirinAlreadyClear.Clear();
        // Taken now, while the save still points at the floor that this scene plays.
        _ = (Floor, isiDungeonSO);
        foreach (var read in ReadsOnWaking)
            read();
    }

    protected override void Start() => Init(isRestart: false);
}
