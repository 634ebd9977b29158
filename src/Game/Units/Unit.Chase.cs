namespace Gloamhall.Game.Units;

// The self-driven fight: find a target, close in, and start an attack animation at a fixed rate.
public partial class Unit
{
    private const float ArrivalDistance = 0.1f;
    private const float JumpPower = 2;
    private const float JumpSeconds = 0.75f;

    /// <summary>How far short of its target a jumping attacker lands.</summary>
    private const float LandingGap = 1;

    private bool doMove;
    private bool isPlayingAnimation;
    private float lastAttackTime;
    private Vector3 originalPosJump;

    /// <summary>Raised with the unit that was hit.</summary>
    public event Action<Unit, int>? OnDamageDealt;

    public event Action<Unit>? OnAnimationComplete;

    /// <summary>An attack is under way, which holds up the next.</summary>
    public bool IsPlayingAnimation => isPlayingAnimation;

    private float AttackInterval => 1 / attackSpeed;

    public void ActivateCombat() => isCombatActive = true;

    public void DeactivateCombat() => isCombatActive = false;

    public bool CanAttack() => isAlive && Clock.HasReached(lastAttackTime + AttackInterval);

    /// <summary>Chases a unit and attacks it whenever it is in reach, unless a chase is already on.</summary>
    public void MoveTo(Unit? pos)
    {
        if (doMove)
            return;

        doMove = true;
        StartRoutine(DoingMove(pos));
    }

    public void PerformAttack(Unit? target)
    {
        if (!target.IsLive() || !target.isAlive || isPlayingAnimation || !isCombatActive)
            return;

        lastAttackTime = (float)Clock.Time;
        curTarget = target;
        StartRoutine(AttackAnimation(target));
    }

    /// <summary>An attack whose hit comes from here, for clips that carry no events.</summary>
    public IEnumerator<Wait> PlayAttackAnimationWithDamage(Unit? target)
    {
        if (isPlayingAnimation)
            yield break;

        isPlayingAnimation = true;
        int damage = CalculateDamage(attackDamage);
        yield return Wait.For(StartRoutine(AttackAnimation(target)));
        if (target.IsLive() && target.isAlive)
        {
            target.TakeDamage(damage, this);
            OnDamageDealt?.Invoke(target, damage);
        }

        isPlayingAnimation = false;
        OnAnimationComplete?.Invoke(this);
    }

    /// <summary>An enemy chases the target it was given. Anyone else stands, and attacks the nearest enemy in reach.</summary>
    private void FindTarget()
    {
        if (!isAlive)
            return;

        bool isEnemy = Owner.Find<Enemy>() is not null;
        if (!isEnemy)
            curTarget = NearestLivingEnemy() ?? curTarget;
        if (!curTarget.IsLive())
            return;

        if (isEnemy)
            MoveTo(curTarget);
        else if (CheckAttack(curTarget))
            ManualAttack(curTarget);
    }

    /// <summary>The search ends at the first entry of the shared list that is not a unit.</summary>
    private Unit? NearestLivingEnemy() =>
        RES.EnemyList().Items
            .Select(entry => entry.IsLive() ? entry.Find<Unit>() : null)
            .TakeWhile(enemy => enemy is not null)
            .OfType<Unit>()
            .Where(enemy => enemy.isAlive)
            .MinBy(DistanceTo);

    private IEnumerator<Wait> DoingMove(Unit? target)
    {
        while (isAlive && target.IsLive())
        {
            if (CheckAttack(target))
                ManualAttack(target);
            else
                WalkToward(target);

            yield return Wait.Frame;
            if (DistanceTo(target) <= ArrivalDistance)
                break;
        }

        StopMoveAnim();
        doMove = false;
    }

    private void WalkToward(Unit target)
    {
        MoveAnim();
        Face(target);
        Owner.Position += (target.Owner.Position - Owner.Position).AtHeight(0).Normalized() * moveSpeed * Clock.DeltaTime;
    }

    private bool CheckAttack(Unit target) => DistanceTo(target) <= attackRange;

    private void ManualAttack(Unit target)
    {
        if (!Clock.HasReached(nextAttackTime))
            return;

        StopMoveAnim();
        PerformAttack(target);
        nextAttackTime = (float)Clock.Time + AttackInterval;
    }

    /// <summary>Starts the clip. It is the clip's last event that lets the unit attack again.</summary>
    private IEnumerator<Wait> AttackAnimation(Unit? target)
    {
        if (!target.IsLive())
            yield break;

        isPlayingAnimation = true;
        Face(target);
        if (animator is not null)
        {
            StopMoveAnim();
            if (jumping)
                JumpAt(target.Owner.Position).OnComplete(TriggerAttack);
            else
                TriggerAttack();
            yield return Wait.Frame;
        }

        OnAnimationComplete?.Invoke(this);
    }

    private void TriggerAttack() => animator?.SetTrigger("Attack");

    private Tween JumpAt(Vector3 target)
    {
        originalPosJump = Owner.Position;
        return JumpTo(target + (Owner.Position - target).Normalized() * LandingGap);
    }

    private Tween JumpTo(Vector3 landing) => Owner.JumpTo(landing, JumpPower, JumpSeconds).Eased(Ease.Linear);

    private void Face(Unit target) => Owner.LookAt(target.Owner.Position.AtHeight(Owner.Position.Y));

    private float DistanceTo(Unit other) => Vector3.Distance(Owner.Position, other.Owner.Position);
}
