namespace Gloamhall.Game.Mansion;

public sealed partial class lampLighter
{
    /// <summary>Damage of one burn.</summary>
    public float attack = 10;

    /// <summary>Seconds between burns.</summary>
    public float attackRate = 0.2f;

    /// <summary>Every living ghost that has been lit at least once. Each decides for itself whether a burn hurts it.</summary>
    public List<DamageReciever> enemyToAttack = [];

    /// <summary>Game time of the next burn.</summary>
    private double currentRate;

    public void AttackEnemy()
    {
        if (!Clock.HasReached(currentRate))
            return;

        currentRate = Clock.Time + attackRate;

        // Backwards, because a ghost that dies leaves the list.
        for (int i = enemyToAttack.Count - 1; i >= 0; i--)
        {
            SFXManager.s.Play("Hit/HitFlashlight");
            if (enemyToAttack[i].IsLive())
                enemyToAttack[i].TakeDamage((int)attack);
        }
    }

    public void AddEnemyToAttack(DamageReciever ghost)
    {
        if (!ghost.isDie && !enemyToAttack.Contains(ghost))
            enemyToAttack.Add(ghost);
    }

    /// <summary>The end of a ghost that has been burnt out.</summary>
    public void RemoveEnemyToAttack(DamageReciever ghost)
    {
        enemyToAttack.Remove(ghost);
        if (!CreativeManager.inst.shrinkEnemy)
            BattleManager.inst.PuffAt(ghost.Owner.Position);
        ghost.Owner.ScaleTo(0.1f, 0.1f).Eased(Ease.InBack).OnComplete(ghost.Owner.Destroy);
    }
}
