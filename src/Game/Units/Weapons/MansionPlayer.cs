/*
 * Chains a dash and its blow through tween completions: Dash moves playerPos, its arrival calls
 * DoAttack, and EffectAttack sends the listed enemies within attackRange through KnockBack and
 * then MaybeSwallow. The position of the blow is handed down the chain, so an enemy is drawn to
 * where the hero struck, even if he has moved since.
 */
namespace Gloamhall.Game.Units;

/// <summary>A prototype of a dash attack, which knocks back the enemies in reach and swallows about half of them.</summary>
public sealed class MansionPlayer : Component
{
    private const float KnockBackDistance = 1.5f;
    private const float KnockBackSeconds = 0.2f;
    private const float SwallowSeconds = 0.5f;
    private const float EscapeChance = 0.5f;
    private const float ShakeIntensity = 2;
    private const float ShakeSeconds = 0.2f;

    public List<SceneObject> enemyTes = [];
    public required SceneObject playerPos;
    public float speedEnemy = 10;

    /// <summary>Units per second.</summary>
    public float speedPlayer = 100;

    public float attackRange = 5;

    public void Dash(Vector3 target) => playerPos.MoveAtSpeedTo(target, speedPlayer).Eased(Ease.Linear).OnComplete(DoAttack);

    public void DoAttack()
    {
        EffectAttack(enemyTes, playerPos.Position);
        ShakeCamera(ShakeIntensity, ShakeSeconds);
    }

    public void EffectAttack(List<SceneObject> enemys, Vector3 position)
    {
        foreach (var enemy in enemys)
        {
            if (enemy.IsLive() && Vector3.Distance(enemy.Position, position) <= attackRange)
                KnockBack(enemy, position);
        }
    }

    public void ShakeCamera(float intensity, float duration) => StartRoutine(BattleManager.Shake(intensity, duration));

    public void MoveEnemy() { }

    private static void KnockBack(SceneObject enemy, Vector3 from)
    {
        // A move still running from before would compete with the knock-back for the enemy's
        // position.
        Tweens.Kill(enemy);
        // Flattened, so the push keeps the enemy's height: one standing 3 units east of the blow
        // ends 4.5 units east.
        var away = (enemy.Position - from).AtHeight(0).Normalized();
        enemy.MoveTo(enemy.Position + away * KnockBackDistance, KnockBackSeconds)
            .Eased(Ease.InOutQuad)
            .OnComplete(() => MaybeSwallow(enemy, from));
    }

    private static void MaybeSwallow(SceneObject enemy, Vector3 into)
    {
        if (Rng.Value < EscapeChance)
            return;

        // The enemy is deactivated at the end, not destroyed, so it stays in its list.
        enemy.MoveTo(into.AtHeight(enemy.Position.Y), SwallowSeconds)
            .Eased(Ease.InSine)
            .OnComplete(() => enemy.SetActive(false));
    }
}
