namespace Gloamhall.Game.Units;

/// <summary>Carries one hit to whatever its trigger touches first, friend or foe.</summary>
public abstract class Projectile : Component, ITriggerListener
{
    private const float EffectLifeSeconds = 3;
    private const float RemovalSeconds = 4;

    public SceneObject? target;
    public float speed = 10;
    public float scale;
    public int attackDamage;
    /// <summary>The unit credited with the hit, set by whoever throws it as soon as it is made.</summary>
    public Unit? attacker;
    public Template? destroyEffect;

    /// <summary>The hit has been spent. Clearing this arms the projectile again.</summary>
    public bool oneTime;

    public bool isDestroy;

    public void OnTriggerBegin(Collider other) => Hit(other);

    public void OnTriggerStay(Collider other) => Hit(other);

    public virtual void ProjectileMovement() { }

    public virtual void DestroyProjectile()
    {
        isDestroy = true;
        Owner.Destroy(RemovalSeconds);
        Owner.SetActive(false);
    }

    protected override void Start() => Owner.LocalScale = new(scale);

    private void Hit(Collider other)
    {
        if (oneTime)
            return;

        oneTime = true;
        destroyEffect?.Spawn(Owner.Position).Destroy(EffectLifeSeconds);
        if (other.Owner.Find<Unit>() is { } unit)
            unit.TakeDamage(attackDamage, attacker ?? throw new InvalidOperationException($"Nobody threw \"{Owner.Name}\"."));
        DestroyProjectile();
    }
}
