using Gloamhall.Content;

namespace Gloamhall.Harness;

public sealed partial class HeadlessGame
{
    public DungeonSystem Mansion => DungeonSystem.inst;

    public UIManager Hud => UIManager.inst;

    public Unit Hero => BattleManager.Hero;

    public lampLighter Lamp => lampLighter.ins;

    public List<DamageReciever> Ghosts => [.. BattleManager.inst.enemies.Select(ghost => ghost.Get<DamageReciever>())];

    public bool ArrowsShown => ControlMovement.inst is { IsDestroyed: false, isOnMoving: false };

    public bool HasEnded => Hud.IsLive() && Hud.gameOverPanel.BlocksPresses;

    public bool HasWon => HasEnded && Hud.gameOverPanel.Owner.Child("Win").ActiveSelf;

    /// <summary>In the start room of a shipped floor with the arrows up, as a player who is past the tutorial.</summary>
    public static HeadlessGame OnFloor(int floor = 0, Action<PlayerData>? save = null, GameMode mode = GameMode.Normal)
    {
        var game = AtHome(PastTheTutorial(floor, save), mode);
        game.EnterMansion();
        return game;
    }

    /// <summary>At Home, as a player who is past the tutorial and about to start a run.</summary>
    public static HeadlessGame ReadyForARun(GameMode mode = GameMode.Normal, AssetOverlay? assets = null) =>
        AtHome(PastTheTutorial(floor: 0, edit: null), mode, assets: assets);

    /// <summary>Like <see cref="OnFloor"/>, on a floor made for the test from rows of tile ids.</summary>
    public static HeadlessGame OnTiles(int[][] rows, Action<PlayerData>? save = null, float secondsPerFrame = FrameSeconds) =>
        OnTileMap(FloorOf(rows).tileMap, save, secondsPerFrame);

    /// <summary>Like <see cref="OnFloor"/>, on a floor whose file the test brings.</summary>
    public static HeadlessGame OnTileMap(TextAsset tileMap, Action<PlayerData>? save = null, float secondsPerFrame = FrameSeconds)
    {
        var game = AtHome(PastTheTutorial(floor: 0, save), secondsPerFrame: secondsPerFrame);
        RES.MapSO()!.floors[0] = new() { tileMap = tileMap };
        game.EnterMansion();
        return game;
    }

    /// <summary>On a floor of one corridor: the start room, and then these rooms one above the other.</summary>
    public static HeadlessGame InCorridor(params int[] tiles) =>
        OnTiles([.. tiles.Prepend(Tile.Start).Reverse().Select(tile => new[] { tile })]);

    /// <summary>Just arrived in a fight room, with the stair beyond it.</summary>
    public static HeadlessGame InFight()
    {
        var game = InCorridor(Tile.Fight, Tile.Stair);
        game.Walk(Direction.Up);
        return game;
    }

    public static FloorData FloorOf(int[][] rows)
    {
        string size = $"\"width\":{rows[0].Length},\"height\":{rows.Length}";
        string data = string.Join(',', rows.SelectMany(row => row));
        return new() { tileMap = new("Test floor", $"{{{size},\"layers\":[{{{size},\"data\":[{data}]}}]}}") };
    }

    /// <summary>From Home: closes any announcement, presses the battle button, and waits for the first arrows.</summary>
    public void EnterMansion()
    {
        StartRun();
        AwaitArrows();
    }

    public void StartRun()
    {
        Until("Home is shown", () => IsAtHome);
        Frames();
        if (HeroManager.Inst.panelUnlockHero.BlocksPresses)
            Click(HeroManager.Inst.buttonConfirmUnlockHero);
        Click(HomeManager.Inst.btnBattle);
    }

    public void AwaitArrows() => Until("the arrows show", () => ArrowsShown);

    public ClickableSprite Arrow(Direction way) =>
        DungeonSystem.FittingsOf(Mansion.GetCurLabirin()).Child(way.ArrowHolder).GetInChildren<ClickableSprite>();

    public void Tap(ClickableSprite clickable) => Tap(OnScreen(clickable));

    /// <summary>Taps an arrow and waits until the party has arrived in the next room.</summary>
    public void Walk(Direction way)
    {
        AwaitArrows();

        // The last room's panels slide away, and the camera comes to rest.
        Seconds(0.3f);
        Tap(Arrow(way));
        Until($"the arrow {way} answers", () => !ArrowsShown, withinSeconds: 0.2f);
        var room = DungeonSystem.FittingsOf(Mansion.GetCurLabirin());
        Until($"the party arrives {way}", () => Vector3.Distance(Mansion.character.Position, room.Position) < 1e-3f);
    }

    /// <summary>Holds the pointer, for one frame, where a ghost stands.</summary>
    public void HoldLampOn(DamageReciever ghost)
    {
        // Aiming close to the hero gives no cone, so a ghost that is near is aimed past.
        const float ShortestAim = 11;
        var toGhost = (ghost.Owner.Position - Hero.Owner.Position).AtHeight(0);
        Hold(OnScreen(Hero.Owner.Position + toGhost.Normalized() * Math.Max(toGhost.Length(), ShortestAim)));
    }

    /// <summary>Burns the nearest ghost until none is left or the floor is lost.</summary>
    public void Fight()
    {
        Until("the fight is over", withinSeconds: 180, happened: () =>
        {
            var nearest = Ghosts.MinBy(ghost => Vector3.Distance(ghost.Owner.Position, Hero.Owner.Position));
            if (!Hero.isAlive || nearest is null)
                return true;
            HoldLampOn(nearest);
            return false;
        });
        Release();
    }

    private static Action<PlayerData> PastTheTutorial(int floor, Action<PlayerData>? edit) => record =>
    {
        (record.playerFloor, record.tutorialFinish) = (floor, true);
        edit?.Invoke(record);
    };
}
