using FOW;

namespace Gloamhall.Content.Filming;

// What can happen in the room that the latest walk leads to.
internal sealed partial class Screenplay
{
    private const float FleeingSpeed = 20;

    /// <summary>Every burn halves a shrinking ghost, so it starts large and is gone before it is too small to aim at.</summary>
    private const float ShrinkingSize = 1.25f;

    private const int ShrinkingHealth = 30;

    /// <summary>A film cannot wait for a recharge, so even the Countess falls within one battery of the weakest lamp.</summary>
    private const int MostHealth = 240;

    private const float SmokeSize = 0.34f;

    private static readonly Vector3 AmbushMark = new(0, 0, 3);
    private static readonly Vector3 BackMark = new(0, 0, -6);
    private static readonly Vector3 PuzzleMark = new(0, 0, -3.5f);
    private static readonly Vector3 EaselPlace = new(-7.6f, 0, 4.5f);
    private static readonly Vector3 ChestPlace = new(7.4f, 0, 4.5f);

    public bool GhostsShrink { get; init; }

    /// <summary>Off until the ambush is sprung.</summary>
    public SceneObject Ambushers { get; } = new SceneObject("EnemyGroup").Off();

    /// <summary>Where the ambush is called out.</summary>
    public SceneObject AmbushCall { get; } = new SceneObject("AmbushCall").At(0, 14.5f, 13);

    /// <summary>Where the locked arrow asks for its key.</summary>
    public SceneObject LockCall { get; } = new SceneObject("LockCall").At(0, 2, 3);

    public SceneObject Chest { get; } = StageProps.Chest().At(ChestPlace);

    private static Creative1Manager Director => Creative1Manager.inst;

    private static bool ArrowIsLocked => CreativeManager.inst.usingKey && !Director.isKeyUsed;

    public Screenplay Fight(params Placing[] ghosts)
    {
        Haunt(new("EnemyGroup"), ghosts).SetActive(false);
        return this;
    }

    /// <summary>Ghosts burst out ahead of the hero, who runs back across the room and turns to fight them.</summary>
    public Screenplay Ambush(params Placing[] ghosts)
    {
        EndWalkAt(AmbushMark);
        LatestWalk.runAfter = true;
        Room.Root.With(AmbushCall);

        // An ambush names no walk to follow its fight, so the flight takes the same ghosts on again when it ends.
        AddWalk(FleeingSpeed, Room.Center + BackMark).ease = Ease.OutQuad;
        Haunt(Ambushers, ghosts);
        foreach (var ghost in Ambushers.Children)
            ghost.With(EffectTemplates.Smoke().Scaled(SmokeSize));
        return this;
    }

    /// <summary>The lamp draws a key out of a painting; it opens the chest, which holds the key to the door.</summary>
    public Screenplay KeyPuzzle(string sitter)
    {
        EndWalkAt(PuzzleMark);
        var easel = KeyPainting.Build(sitter).At(EaselPlace);
        Room.Furnish("Puzzle", easel, Chest.With(OnCue.Around(StageProps.Beckoning(), () => Director.isChestUnlocked)));
        Room.LightWhen(() => Director.isKeyUsed);

        var painting = easel.Get<HiderPaintingFOW>();
        var isHere = PartyHasArrived();
        Cues.Add(new($"Locked! {Stress("Shine the lamp")} on the painting", () => isHere() && !painting.onlyReveal));
        Cues.Add(new($"{Stress("Tap the key")} to take it", () => isHere() && !Director.isChestUnlocked));
        Cues.Add(new($"It fits the chest. {Stress("Tap to open it!")}", () => isHere() && !Director.isKeyUsed));
        return this;
    }

    /// <summary>The winged key that ends a floor ends the film too.</summary>
    public Screenplay Prize()
    {
        EndWalkAt(BackMark);
        LatestWalk.activatedObjectWhenMove.Add(Room.Furnish("Prize", Template.Load("Loot/Finish").Part()).Off());
        Cues.Add(new($"You made it! {Stress("Tap the winged key")}", PartyHasArrived()));
        return this;
    }

    /// <summary>The first variant is handed the group, and the second finds it in a holder that the walk switches on.</summary>
    /// <returns>That holder.</returns>
    private SceneObject Haunt(SceneObject group, Placing[] ghosts)
    {
        var holder = Room.Furnish("Haunt", group.With(ghosts.Select(Cast)));
        (LatestWalk.scanEnemyAfter, LatestWalk.groupEnemies) = (true, group);
        LatestWalk.activatedObjectWhenMove.Add(holder);
        Room.LightWhen(() => group.Children.Count == 0);

        var isHere = PartyHasArrived();
        Cues.Add(new($"{Stress("Hold and drag")} to burn the ghosts!", () => isHere() && BattleManager.inst.enemies.Count > 0));
        return holder;
    }

    private SceneObject Cast(Placing placing)
    {
        var ghost = Template.Load($"Ghosts/{placing.Name}").Part().At(placing.X, 0, placing.Z);
        var brain = ghost.Get<DamageReciever>();
        brain.health = Math.Min(brain.health, GhostsShrink ? ShrinkingHealth : MostHealth);
        return GhostsShrink ? ghost.Scaled(ShrinkingSize) : ghost;
    }

    private void Lock(SceneObject arrowHolder) =>
        arrowHolder.With(LockCall, OnCue.Around(StageProps.Padlock(), () => ArrowIsLocked));
}
