namespace Gloamhall.Game.Mansion;

// Walking to the next room, and what starts on arrival.
public sealed partial class DungeonSystem
{
    private const float WalkSeconds = 0.8f;

    public void Move() => StartRoutine(StartMove());

    /// <summary>One move in the direction <see cref="curArah"/>.</summary>
    public IEnumerator<Wait> StartMove()
    {
        var roomLeft = curLabirin;
        if (Direction.Named(curArah) is not { } way || !Floor.HasRoomAt(curPosition + way.Step))
        {
            Log.Info("Cannot move - position out of bounds!");
            yield break;
        }

        curPosition += way.Step;
        target = GetCurLabirin();
        var room = FittingsOf(target);
        RES.RotatePlayer2D(false, character);
        room.Child(way.Opposite.ArrowHolder).SetActive(false);
        yield return Wait.Seconds(0.05f);

        MoveAnims(true);
        foreach (var member in character.Children.Where(child => child.Find<Unit>() is not null))
            member.LookAt(target.Position.AtHeight(member.Position.Y));

        var stepAside = StepHeroAside(room.Child("PlayerPos_" + way.Opposite.Name).Position - room.Position);
        character.MoveTo(room.Position, WalkSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            stepAside.Complete();
            Arrive(roomLeft);
        });
        yield return Wait.Seconds(0.1f);
    }

    public void MoveAnims(bool move)
    {
        Log.Info($"Bergerak : {move}");
        foreach (var unit in character.GetAllInChildren<Unit>())
        {
            if (move)
                unit.MoveAnim();
            else
                unit.StopMoveAnim();
        }
    }

    public void CheckDungeon()
    {
        if (labirinAlreadyClear.Contains(curPosition))
            StartRoutine(AlreadyHere());
        else
            TriggerEvent(Floor[curPosition]);
    }

    /// <summary>Starts what a new room holds. The stair room starts nothing: only its finish item leads on.</summary>
    public void TriggerEvent(Dungeon dungeon)
    {
        var sequence = dungeon.dungeonType switch
        {
            Dungeon.DungeonType.Event => IntroEventPeristiwa(dungeon),
            Dungeon.DungeonType.Portal => CharacterManager.inst.Teleport(dungeon),
            Dungeon.DungeonType.TurnBaseCombat => CombatEvent(dungeon),
            _ => null,
        };
        if (sequence is not null)
            StartRoutine(sequence);
    }

    public IEnumerator<Wait> AlreadyHere()
    {
        StartRoutine(RES.AnimateIntroEvent(UIManager.inst.alreadyHere, delay: 0.2f, disableHide: true));
        yield return Wait.Seconds(0.5f);

        RES.ShowHideCanvasGroup(false, UIManager.inst.alreadyHere);
        CloseRoom();
    }

    public IEnumerator<Wait> CombatEvent(Dungeon dungeon)
    {
        if (lampLighter.ins.IsLive())
            lampLighter.ins.UsingLamp = true;
        BattleManager.inst.LoadEnemies(GetCurLabirin().Child(Contents));
        SFXManager.s.Play("Trumpet");
        yield break;
    }

    /// <summary>Puts the room's contents away and brings the arrows back.</summary>
    public void CloseRoom()
    {
        RES.GoNext(usingEffectParticle: false);
        UpdateLabirin3d();
    }

    /// <summary>Like <see cref="CloseRoom"/>, and the distance fog draws back.</summary>
    public void CloseFight()
    {
        CloseRoom();
        CharacterManager.inst.SetFogRange(80, 100, onFight: false);
    }

    private static void HideArrows(SceneObject shell)
    {
        foreach (var holder in shell.Children[0].Children.Where(child => child.Name.Contains("Arrow")))
            holder.SetActive(false);
    }

    // The hero's part of the walk runs on real time and the party's on game time. Measured from the party,
    // it ends on the stand point however a pause pulls the two apart.
    private Tween StepHeroAside(Vector3 offsetFromParty)
    {
        var hero = BattleManager.Hero.Owner;
        var standPoint = CharacterManager.inst.characterGroup.ToLocal(character.Position + offsetFromParty);
        return hero.MoveLocalTo(standPoint, WalkSeconds).Eased(Ease.Linear).Unscaled();
    }

    private void Arrive(SceneObject roomLeft)
    {
        // A restart completes the walk as it tears the floor down; the room it led to is not started.
        if (SceneLoader.IsReplacing)
            return;

        lampLighter.ReleaseLoot();
        if (ControlMovement.inst.IsLive())
            ControlMovement.inst.isOnMoving = false;
        MoveAnims(false);
        foreach (var cell in groupEnvi.Children.SelectMany(row => row.Children))
            ChangeMaterialSpriteColor(cell.Child(Contents), darkColor);

        CheckDungeon();

        // A portal is never visited, so that it always teleports.
        if (Floor[curPosition].dungeonType != Dungeon.DungeonType.Portal)
            labirinAlreadyClear.Add(curPosition);
        HideArrows(roomLeft);
        roomLeft.RotateTo(Quaternion.Identity, 0.1f).Eased(Ease.OutBack).Unscaled();
    }
}
