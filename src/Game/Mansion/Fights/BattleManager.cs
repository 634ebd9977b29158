using System.Diagnostics.CodeAnalysis;

namespace Gloamhall.Game.Mansion;

/// <summary>Who is fighting in the current room, and what happens when the last ghost is gone.</summary>
public sealed partial class BattleManager : Component
{
    private const int ClearedMilliseconds = 500;
    private const float PuffScale = 4.3f;

    [AllowNull] public static BattleManager inst;

    private static readonly Vector3 PuffOffset = new(0, 1, 2);

    /// <summary>The puff in which a ghost or the hero goes.</summary>
    public required Template deathEffect;

    /// <summary>The lamp's battery gauge.</summary>
    public required Slider flashSlider;

    /// <summary>The pickup banner: its first child holds an image and its second a label.</summary>
    public required SceneObject itemPanel;

    /// <summary>The player's side. The hero is first.</summary>
    public List<Unit> player = [];

    /// <summary>The ghosts of the current fight.</summary>
    public List<SceneObject> enemies = [];

    /// <summary>The scripted walk that follows a creative fight.</summary>
    public SplineMover? curMover;

    private readonly Signal ClearStage = new();

    public static Unit Hero => inst.player[0];

    public void AddClearStage(Action action) => ClearStage.Add(action);

    public void DelClearStage(Action action) => ClearStage.Remove(action);

    /// <summary>Starts a room's fight with the ghosts of the content under <paramref name="parent"/>.</summary>
    public void LoadEnemies(SceneObject parent)
    {
        var occupants = parent.Children is [var content, ..] ? content.Children : [];
        var ghosts = occupants.Where(child => child is { Tag: "Enemy", ActiveInScene: true });
        Engage(ghosts.Select(ghost => ghost.Get<DamageReciever>()));

        // Only a death ends a fight, and here there is nobody to die.
        if (enemies.Count == 0)
            CheckEndBattle();
    }

    public void LoadEnemiesByDamageReciever(SceneObject parent) => Engage(parent.GetAllInChildren<DamageReciever>());

    /// <summary>Drops the current fight unfinished. Its ghosts stay where they are.</summary>
    public void CallOffFight()
    {
        foreach (var ghost in enemies)
            ghost.Find<DamageReciever>()?.move = false;
        enemies.Clear();
    }

    /// <summary>Ends the fight if no ghost is left. The wait is real time, so it also runs out in a pause.</summary>
    public async Step CheckEndBattle()
    {
        if (enemies.Exists(ghost => ghost is { IsDestroyed: false, ActiveSelf: true }))
            return;

        await Delay(ClearedMilliseconds);
        if (!CreativeManager.inst.PlaysScriptedScene)
        {
            ClearStage.Raise();
            DungeonSystem.inst.CloseFight();
        }
        else if (curMover is { afkAfterFight: false })
        {
            curMover.Move();
        }
    }

    public void PuffAt(Vector3 position)
    {
        var puff = deathEffect.Spawn(position + PuffOffset).Scaled(PuffScale).Get<ParticleEmitter>();
        SFXManager.s.Play("Puff");
        puff.Play();
        puff.Owner.Destroy(puff.Duration);
    }

    protected override void Wake() => inst = this;

    protected override void Start()
    {
        AnalyticsBridge.instance.GameStart();
        AnalyticsBridge.instance.StartLevel();
    }

    private void Engage(IEnumerable<DamageReciever> ghosts)
    {
        enemies.Clear();
        foreach (var ghost in ghosts)
        {
            enemies.Add(ghost.Owner);
            ghost.move = true;
        }
    }
}
