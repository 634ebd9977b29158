namespace Gloamhall.Content.Tutorial;

/// <summary>
/// The tutorial's controls. A lesson ends when the player has done what it asks, and begins when there is cause.
/// </summary>
public sealed class TutorialCues : Component
{
    /// <summary>Lets the camera come to rest on a room before anything is aimed at it.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>A press this long is the player trying the lamp, and needs no tap to continue first.</summary>
    private const float HoldSeconds = 0.2f;

    private bool tapped;
    private float heldSeconds;

    public required TutorialManager Tutorial { get; init; }

    public required TutorialAnchors Anchors { get; init; }

    public required Button Trigger { get; init; }

    public required Button Skip { get; init; }

    private static DungeonSystem Floor => DungeonSystem.inst;

    private static List<SceneObject> Ghosts => BattleManager.inst.enemies;

    protected override void Wake()
    {
        Trigger.Clicked.Add(() => tapped = true);
        Skip.Clicked.Add(Tutorial.SkipTutorial);
        Tutorial.OnTutorialStart.Add(() => StartRoutine(Teach()));
        Tutorial.OnTutorialComplete.Add(StopAllRoutines);
    }

    protected override void Update()
    {
        bool tryingTheLamp = Trigger.IsRunning || IsAt(Lesson.Try);
        heldSeconds = Pointer.IsHeld() && tryingTheLamp ? heldSeconds + Clock.RealDeltaTime : 0;
        if (Tutorial.IsTutorialActive && UIManager.inst.gameOverPanel.BlocksPresses)
            Tutorial.CompleteTutorial();
    }

    private static ClickableSprite? LootInThisRoom() => SceneLoader.FindAll<ItemBase>()
        .Where(item => Vector3.Distance(item.Owner.Position, Floor.character.Position) < DungeonSystem.RoomSpacing * 0.6f)
        .Select(item => item.Owner.Find<ClickableSprite>())
        .FirstOrDefault(loot => loot is { IsRunning: true, curObject: not null });

    private IEnumerator<Wait> Teach()
    {
        yield return Wait.For(StartRoutine(TeachWalking()));
        yield return Wait.For(StartRoutine(TeachFighting()));
        yield return UntilTapped(Lesson.Recharge);
        if (LootInThisRoom() is { } loot)
            yield return Wait.For(StartRoutine(TeachLooting(loot)));

        Show(Lesson.Stair);
        yield return UntilTapped(Lesson.Stair);
        Tutorial.NextTutorialStepButton();
    }

    private IEnumerator<Wait> TeachWalking()
    {
        var room = Floor.curPosition;
        var arrow = DungeonSystem.FittingsOf(Floor.GetCurLabirin()).Child(Floor.ExitsOf(room).First().ArrowHolder);
        while (Floor.curPosition == room)
        {
            Anchors.Mark(TutorialAnchors.Arrow, arrow.Position);
            yield return Wait.Frame;
        }

        // The next lesson waits to be called, so this only clears the screen.
        Tutorial.NextTutorialStepButton();
    }

    private IEnumerator<Wait> TeachFighting()
    {
        yield return Wait.Until(() => Ghosts.Count > 0);
        yield return Wait.Seconds(SettleSeconds - Tutorial.stepTransitionDelay);
        Show(Lesson.Aim);
        yield return Wait.Until(() => IsAt(Lesson.Aim));

        var hero = BattleManager.Hero.Owner.Position;
        var nearest = Ghosts.MinBy(ghost => Vector3.Distance(ghost.Position, hero));
        Anchors.MarkFight(hero, nearest?.Position ?? hero);
        tapped = false;
        yield return Wait.Until(() => tapped || heldSeconds > HoldSeconds);

        // A player who tapped on has not tried the lamp yet, and is not told to keep holding it.
        if (tapped)
        {
            Show(Lesson.Try);
            yield return Wait.Until(() => IsAt(Lesson.Try) && heldSeconds > HoldSeconds);
        }

        Show(Lesson.Burn);
        yield return Wait.Until(() => IsAt(Lesson.Burn) && Ghosts.Count == 0);
        Show(Lesson.Recharge);
    }

    private IEnumerator<Wait> TeachLooting(ClickableSprite loot)
    {
        var room = Floor.curPosition;
        Anchors.Mark(TutorialAnchors.Loot, loot.Owner.Position + Vectors.Up * 1.5f);
        Show(Lesson.Loot);
        yield return Wait.Until(() => IsAt(Lesson.Loot) && (loot.curObject is null || Floor.curPosition != room));
    }

    private Wait UntilTapped(Lesson lesson)
    {
        tapped = false;
        return Wait.Until(() => IsAt(lesson) && tapped);
    }

    private void Show(Lesson lesson) => Tutorial.NextTutorialStep(setManualTriggerShowUp: true, (int)lesson);

    // The stage counts the steps begun.
    private bool IsAt(Lesson lesson) => Tutorial.CurrentStepIndex == (int)lesson + 1;
}
