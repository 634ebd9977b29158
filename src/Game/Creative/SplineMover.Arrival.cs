namespace Gloamhall.Game.Creative;

// What the script does at the end of a walk: a fight, an ambush, or the lamp handed back to the player.
public sealed partial class SplineMover
{
    private const float AmbushCameraShift = 7.5f;

    private static readonly Tweenable<Framing, float> CameraShift = new(
        nameof(Framing.TargetOffset),
        framing => framing.TargetOffset.Z,
        (framing, z) => framing.TargetOffset = framing.TargetOffset with { Z = z },
        float.Lerp);

    /// <summary>A fight begins on arrival.</summary>
    public bool scanEnemyAfter;

    /// <summary>This walk does not start by itself when the fight before it ends.</summary>
    public bool afkAfterFight;

    /// <summary>The first variant's ghosts. The second looks for an "EnemyGroup" in what the walk switched on.</summary>
    public SceneObject? groupEnemies;

    /// <summary>The party is ambushed on arrival, and runs straight on.</summary>
    public bool runAfter;

    public SplineMover? splineNext;
    public bool enableThunder;

    private static CreativeManager Flags => CreativeManager.inst;

    private void Arrive()
    {
        BattleManager.Hero.unitAnimator?.SetBool("Move", false);
        if (scanEnemyAfter)
            BeginFight();

        if (runAfter)
        {
            splineNext?.Move();
            SpringAmbush(Creative1Manager.inst);
        }
        else if (lampLighter.ins.IsLive())
        {
            lampLighter.ins.UsingLamp = true;
            lampLighter.ReleaseLoot();
        }

        if (enableThunder)
            Creative1Manager.inst.SetupLightning();
    }

    private static void SpringAmbush(Creative1Manager director)
    {
        if (Flags.PlaysScriptedScene)
        {
            var ghosts = Flags.activatedCreative2 ? director.parentGroupAmbushCreative2 : director.parentGroupAmbushCreative1;
            ghosts.SetActive(true);
            BattleManager.inst.LoadEnemiesByDamageReciever(ghosts);
        }

        director.CallOut("AMBUSH!!!", director.posDmgAmbush.Position);
        CameraShift.To(director.defaultCam, AmbushCameraShift, 0.3f).Eased(Ease.InOutSine);
    }

    private void BeginFight()
    {
        if (Flags.activatedCreative1)
            Engage(groupEnemies);
        if (Flags.activatedCreative2)
        {
            foreach (var scenery in activatedObjectWhenMove)
                Engage(scenery.Children.FirstOrDefault(child => child.Name.Contains("EnemyGroup")));
        }
    }

    private void Engage(SceneObject? ghosts)
    {
        if (ghosts is null)
            return;

        BattleManager.inst.LoadEnemiesByDamageReciever(ghosts);
        BattleManager.inst.curMover = splineNext;
    }
}
