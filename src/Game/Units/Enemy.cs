/*
 * Turns a unit into an enemy of a chosen archetype and sends its navigation agent after a target.
 * Wake finds the agent, which may be absent; Start marks the unit as not the player's and scales
 * its stats; Update then passes the target's position to the agent at short intervals. Colour and
 * size are worked out from enemyType when asked for, and are not applied here.
 */
namespace Gloamhall.Game.Units;

public enum EnemyType
{
    Basic,
    Elite,
    Boss,
    Ranged,
    FastMelee,
}

/// <summary>An enemy fighter. Its archetype scales its stats when it starts; it gets no run buffs.</summary>
public class Enemy : Unit
{
    public EnemyType enemyType;
    public int experienceReward = 25;

    /// <summary>What the navigation agent follows.</summary>
    public SceneObject? target;

    public float aggroRange = 5;
    public bool isAggressive = true;
    public float patrolRange = 3;

    /// <summary>Seconds between updates of the agent's destination.</summary>
    private readonly float timer = 0.1f;

    private Vector3 spawnPosition;
    private NavigationAgent? navAgent;
    private float curTimer;

    internal Color GetEnemyColor() => enemyType switch
    {
        EnemyType.Basic => new(0.8f, 0.4f, 0.4f),
        EnemyType.Elite => new(0.6f, 0.3f, 0.8f),
        EnemyType.Boss => new(0.2f, 0.2f, 0.2f),
        EnemyType.Ranged => new(0.4f, 0.8f, 0.4f),
        EnemyType.FastMelee => new(0.8f, 0.8f, 0.4f),
        _ => Color.Red,
    };

    internal float GetEnemyScale() => enemyType switch
    {
        EnemyType.Elite => 1.2f,
        EnemyType.Boss => 1.5f,
        EnemyType.Ranged => 0.9f,
        EnemyType.FastMelee => 0.8f,
        _ => 1,
    };

    protected override void Wake()
    {
        base.Wake();
        navAgent = Owner.Find<NavigationAgent>();
    }

    protected override void Start()
    {
        spawnPosition = Owner.Position;
        IsPlayerUnit = false;
        ApplyEnemyTypeModifiers();
        slowdownAnimation();
    }

    protected override void Update()
    {
        curTimer += Clock.DeltaTime;
        if (curTimer < timer)
            return;

        // Starts again from zero and drops the excess, so the interval stretches to whole frames:
        // at 0.03 seconds a frame, the destination is renewed every 0.12 seconds.
        curTimer = 0;
        // Once the target is gone, the agent keeps the last destination it was given.
        if (target.IsLive())
            navAgent?.Destination = target.Position;
    }

    private void ConfigureEnemyStats() { }

    /// <summary>
    /// Multiplies the fields in place, so it may run only once per enemy: a second run would leave
    /// a Boss with nine times its health instead of three.
    /// </summary>
    private void ApplyEnemyTypeModifiers()
    {
        var factors = enemyType switch
        {
            EnemyType.Elite => new Factors(Health: 1.5f, Damage: 1.3f, Experience: 1.5f),
            EnemyType.Boss => new Factors(Health: 3, Damage: 2, AttackSpeed: 0.8f, Experience: 3),
            EnemyType.Ranged => new Factors(Health: 0.8f, Damage: 1.1f, Range: 2),
            EnemyType.FastMelee => new Factors(Health: 0.7f, AttackSpeed: 1.5f, MoveSpeed: 1.3f),
            _ => new Factors(),
        };
        // These three are whole numbers and are rounded after scaling, while the speeds and the
        // range keep their fractions. A Boss set to 100 health, 10 damage and 25 experience ends
        // with 300, 20 and 75.
        maxHealth = Rounding.ToNearest(maxHealth * factors.Health);
        attackDamage = Rounding.ToNearest(attackDamage * factors.Damage);
        experienceReward = Rounding.ToNearest(experienceReward * factors.Experience);
        attackSpeed *= factors.AttackSpeed;
        moveSpeed *= factors.MoveSpeed;
        attackRange *= factors.Range;
        ApplyUnitTypeModifiers();
    }

    /// <summary>
    /// Each factor defaults to 1, so an archetype names only what it changes, and Basic leaves the
    /// configured stats alone.
    /// </summary>
    private sealed record Factors(
        float Health = 1, float Damage = 1, float AttackSpeed = 1, float MoveSpeed = 1, float Range = 1, float Experience = 1);
}
