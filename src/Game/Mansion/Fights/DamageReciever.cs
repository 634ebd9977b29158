using FOW;

namespace Gloamhall.Game.Mansion;

/// <summary>A ghost. Once its room's fight has begun it drifts to the lamp and bites, and it burns while it is lit.</summary>
public sealed class DamageReciever : Component
{
    private const float BiteRange = 2;
    private const float BiteWindUp = 0.9f;
    private const float ShrinkSeconds = 0.2f;

    public int health = 30;
    public int damageAttack = 5;

    /// <summary>Seconds between bites, counted only while in range.</summary>
    public float attackCooldown = 2;

    /// <summary>World units per second; half that while lit.</summary>
    public float moveSpeed = 5;

    /// <summary>Some light is on the ghost.</summary>
    public bool isRecievingDamage;

    public FogOfWarHider? fogOfWarHider;

    /// <summary>The ghost's fight has begun.</summary>
    public bool move;

    public bool isDie;

    /// <summary>Its sparks, which shrinking ghosts do without.</summary>
    public SceneObject? damageHit;

    private AnimationController anim => field ??= Owner.Child("Enemy").Get<AnimationController>();
    private float currentCooldown;

    /// <summary>Raised as a bite's wind-up begins, in the light or out of it.</summary>
    public event Action? BiteBegan;

    private static bool Shrinks => CreativeManager.inst.shrinkEnemy;

    /// <summary>The model's controller; none while the fog shows only a silhouette.</summary>
    private AnimationController? VisibleModel => anim.Owner.ActiveInScene ? anim : null;

    public void SetRecieveingDamage(bool active)
    {
        // A hider that is switched off reports itself revealed, but a ghost that is put away is not in the light.
        isRecievingDamage = active && Owner.ActiveInScene;
        if (Owner.ActiveInScene && lampLighter.ins.IsLive())
            lampLighter.ins.AddEnemyToAttack(this);
    }

    public void TakeDamage(int damage)
    {
        if (!move || !isRecievingDamage || isDie)
            return;

        HurtFlash.Play(Owner);
        if (Shrinks)
            Owner.ScaleTo(Owner.LocalScale / 2, ShrinkSeconds).Eased(Ease.OutBounce);
        health -= damage;
        if (health <= 0)
            Die();
    }

    /// <summary>
    /// Once begun, a bite lands wherever the two are by then, unless the ghost is gone or its fight was called off.
    /// </summary>
    public IEnumerator<Wait> Attack()
    {
        VisibleModel?.Play("Attack");
        BiteBegan?.Invoke();
        yield return Wait.Seconds(BiteWindUp);
        if (move)
            BattleManager.Hero.SimpleTakeDamage(damageAttack);
    }

    protected override void Wake()
    {
        if (Shrinks)
            damageHit?.SetActive(false);
    }

    protected override void Start()
    {
        fogOfWarHider = Owner.Find<FogOfWarHider>();
        fogOfWarHider?.OnActiveChanged += SetRecieveingDamage;
    }

    protected override void OnDestroyed() => fogOfWarHider?.OnActiveChanged -= SetRecieveingDamage;

    protected override void Update()
    {
        if (isDie)
            return;

        bool drifted = move && lampLighter.ins.IsLive() && Hunt(lampLighter.ins.Owner.Position);
        VisibleModel?.SetBool("Move", drifted);
    }

    /// <returns>Whether the ghost had to move.</returns>
    private bool Hunt(Vector3 lamp)
    {
        if (Vector3.Distance(Owner.Position, lamp) <= BiteRange)
        {
            BiteWhenReady();
            return false;
        }

        float speed = isRecievingDamage ? moveSpeed / 2 : moveSpeed;
        Owner.Position = Vectors.MoveTowards(Owner.Position, lamp, speed * Clock.DeltaTime);
        return true;
    }

    private void BiteWhenReady()
    {
        if (currentCooldown > 0)
        {
            currentCooldown -= Clock.DeltaTime;
            return;
        }

        currentCooldown = attackCooldown;
        StartRoutine(Attack());
    }

    private void Die()
    {
        if (Shrinks)
            Owner.ScaleTo(0, ShrinkSeconds).Eased(Ease.OutBounce);
        isDie = true;
        lampLighter.ins.RemoveEnemyToAttack(this);
        BattleManager.inst.enemies.Remove(Owner);
        BattleManager.inst.CheckEndBattle();
        VisibleModel?.Play("Die");
    }
}
