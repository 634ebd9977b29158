namespace Gloamhall.Game.Mansion;

// The two ways a floor opens: freshly built, or restarted as it stands.
public sealed partial class DungeonSystem
{
    private const int BeatMilliseconds = 1000;
    private const int PanMilliseconds = 1500;

    /// <summary>Cells, shells and walls go up so many in a frame.</summary>
    private readonly Pacer building = new(perFrame: 48);

    /// <summary>Whether the grid is still being built, behind the curtain.</summary>
    public bool IsBuilding { get; private set; }

    private async Step BeginFloor()
    {
        // The scene's first frame is heavy enough as it is.
        IsBuilding = true;
        try
        {
            while (!Owner.Scene!.Entry.IsFirstFrameOver)
                await NextFrame();
            foreach (var _ in BuildGrid())
                await building.Take(Owner.Scene);
        }
        finally
        {
            IsBuilding = false;
        }

        target = GetCurLabirin();

        // A visited room hides its contents, and without the finish item the floor could not be won.
        if (Floor[posStair].dungeonType != Dungeon.DungeonType.Stair)
            labirinAlreadyClear.Add(posStair);

        if (!IsCreative)
        {
            PanIntroTo(CellAt(posStair), seconds: 0);
            await Delay(BeatMilliseconds);
        }

        PlacePartyAt(target);
        if (!IsCreative)
        {
            await Delay(100);
            PanIntroTo(target, PanMilliseconds / 1000f);
        }

        // The seconds are the least that the opening takes. A slow machine takes longer to furnish the rooms, and the hero
        // comes in once the last of them, the start room's arrows among them, is ready.
        await Delay(PanMilliseconds);
        while (IsFurnishing)
            await NextFrame();

        RES.SetActiveCam(defaultCam);
        ActivatedCurrentLabirin(onStart: true);
        StartRoutine(CharacterManager.inst.SpawnUnitTurnbase());
    }

    private void PanIntroTo(SceneObject cell, float seconds) =>
        targetIntroCam.MoveTo(cell.Position.AtHeight(targetIntroCam.Position.Y), seconds);

    private async Step RestartInPlace()
    {
        // Arrows and choices that were up belong to the room the party is leaving.
        SceneLoader.Unload(SceneNames.Arrows);
        PutEventAway();
        HeroDepthController.BringToFront();
        await Delay(BeatMilliseconds);

        var failedPanel = UIManager.inst.failedPanel;
        RES.ShowHideCanvasGroup(true, failedPanel);
        failedPanel.Owner.GetAllInChildren<ParticleEmitter>().ForEach(emitter => emitter.Play());
        SFXManager.s.Play("Failed");
        await Delay(BeatMilliseconds);

        // The arrows that the revival brings back need their room.
        while (IsFurnishing)
            await NextFrame();

        RES.ShowHideCanvasGroup(false, failedPanel);
        BattleManager.inst.CallOffFight();
        curPosition = Floor.FirstPosition();
        target = GetCurLabirin();
        BattleManager.Hero.unitAnimator?.CrossFade("Idle", 0.1f);
        character.Rotation = Quaternion.Identity;
        character.MoveTo(target.Position, 0.1f).OnComplete(ReviveHero);
    }

    private void ReviveHero()
    {
        Tweens.CompleteAll();
        var hero = BattleManager.Hero;
        hero.isAlive = true;
        hero.ApplyUnitTypeModifiers();
        hero.unitAnimator?.CrossFade("Idle", 0.05f);

        // A room that was closing has brought its arrows back meanwhile.
        SceneLoader.Unload(SceneNames.Arrows);
        HideArrows(curLabirin);
        RES.SetActiveCam(defaultCam);
        RES.GoNext(usingEffectParticle: true);
        CharacterManager.inst.isGameOver = false;
        UIManager.inst.ReopenFloor();
    }
}
