namespace Gloamhall.Harness;

/// <summary>Plays a floor with the pointer alone, as a person would: every room, every fight, all the loot it can see.</summary>
public sealed class CarefulPlayer(HeadlessGame game, int seed = 1)
{
    private readonly Random whims = new(seed);

    /// <summary>How long it takes to turn the lamp on a new ghost.</summary>
    private const float ReactionSeconds = 0.5f;

    public HashSet<Vector2> Entered { get; } = [];

    /// <summary>The lowest that health and battery have been in a fight, as shares of their maximum.</summary>
    public float LowestHealth { get; private set; } = 1;

    public float LowestBattery { get; private set; } = 1;

    private FloorData Floor => game.Mansion.Floor;

    /// <summary>Plays from the current room until the end screen shows.</summary>
    /// <param name="everyRoom">Otherwise it makes straight for the stair.</param>
    public void PlayFloor(bool everyRoom = true)
    {
        Entered.Add(game.Mansion.curPosition);
        while (!game.HasEnded)
        {
            var routes = FloorRoutes.From(Floor, game.Mansion.curPosition).Where(route => !Entered.Contains(route.Room));
            var goal = routes.OrderBy(route => (Floor[route.Room].dungeonType == Dungeon.DungeonType.Stair) == everyRoom).First();
            game.Walk(goal.FirstStep);
            PlayRoom();
        }
    }

    /// <summary>Plays the rooms on the shortest way to one room, and stops on arriving there.</summary>
    public void GoTo(Vector2 room)
    {
        Entered.Add(game.Mansion.curPosition);
        while (true)
        {
            game.Walk(FloorRoutes.From(Floor, game.Mansion.curPosition).First(route => route.Room == room).FirstStep);
            if (game.Mansion.curPosition == room)
                return;
            PlayRoom();
        }
    }

    /// <summary>Plays the room that the party has just arrived in, until the arrows or the end screen show.</summary>
    public void PlayRoom()
    {
        var room = game.Mansion.curPosition;
        if (Entered.Add(room) && Floor[room].dungeonType == Dungeon.DungeonType.TurnBaseCombat)
            Fight();

        game.Until($"the room at {room} lets the party go on", withinSeconds: 60, happened: () =>
        {
            if (Floor[room].dungeonType == Dungeon.DungeonType.Stair)
                TakeLoot();
            else if (!game.HasEnded)
                AnswerPanels();
            return game.ArrowsShown || game.HasEnded;
        });
        TakeLoot();
    }

    private void Fight()
    {
        while (game.Hero.isAlive && game.Ghosts.Count > 0)
        {
            game.Seconds(ReactionSeconds);
            var ghost = game.Ghosts.MinBy(ghost => Vector3.Distance(ghost.Owner.Position, game.Hero.Owner.Position));
            game.Until("a ghost or the hero falls", () => ghost is null || !Burn(ghost), withinSeconds: 120);
        }

        game.Release();
    }

    /// <returns>Whether there is more burning to do.</returns>
    private bool Burn(DamageReciever ghost)
    {
        LowestHealth = Math.Min(LowestHealth, Math.Max(0f, game.Hero.currentHealth) / game.Hero.maxHealth);
        LowestBattery = Math.Min(LowestBattery, game.Lamp.batteryLife / game.Lamp.maxBatteryLife);
        if (ghost.isDie || !game.Hero.isAlive)
            return false;

        if (game.Lamp.batteryLife <= 0)
        {
            game.Release();
            game.Seconds(1.5f);
        }

        game.HoldLampOn(ghost);
        return true;
    }

    private void TakeLoot()
    {
        var here = game.Mansion.GetCurLabirin().Position;
        foreach (var item in SceneLoader.FindAll<ItemBase>())
        {
            if (game.HasEnded || Vector3.Distance(item.Owner.Position, here) > DungeonSystem.RoomSpacing * 0.6f)
                continue;

            game.Seconds(0.5f);
            game.Tap(item.Owner.Get<ClickableSprite>());
            game.Until($"{item} is picked up", () => !item.Owner.ActiveInScene, withinSeconds: 1);
        }
    }

    // Reads for a moment, and then presses one of whatever the event or the perk overlay offers.
    private void AnswerPanels()
    {
        var hud = game.Hud;
        SceneObject[] panels = PerkManager.instance.IsLive()
            ? [PerkManager.instance.realContent]
            : [hud.introEventPanel, hud.contentEventPanel.Owner, hud.contentConfirmPanel.Owner, hud.spinEventPanel];
        game.Seconds(0.3f);
        var offers = panels.SelectMany(panel => panel.GetAllInChildren<Button>()).Where(HeadlessGame.CanClick).ToList();
        if (offers.Count == 0)
            return;

        // It is curious, so of an intro's rows it takes the first more often than not.
        bool curious = offers[0].Owner.Parent?.Parent == hud.introEventPanel && whims.Next(4) > 0;
        game.Tap(offers[curious ? 0 : whims.Next(offers.Count)].Owner.Get<Box>().ScreenCenter);
    }
}
