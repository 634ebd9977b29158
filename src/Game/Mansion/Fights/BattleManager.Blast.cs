/*
 * DoAttack runs the blast over the fight's shared enemies list, then sends the active ghosts
 * lunging at the hero. A ghost in range stays in that list until its shake and pull have finished;
 * Swallow then removes it and may end the fight. The camera shake is a separate routine that
 * DoAttack does not start.
 */
namespace Gloamhall.Game.Mansion;

// An area attack that swallows the ghosts near a point and draws the others in. No control is bound to it.
public sealed partial class BattleManager
{
    private const float LungeFrom = 2;
    private const float LungeLength = 3;
    private const float LungeSpeed = 20;

    /// <summary>The blast's radius.</summary>
    public float attackRange = 5;

    public Template? explosion;
    public Template? fire;

    public void DoAttack(Vector3 pos)
    {
        EffectAttack(enemies, pos);
        EnemiesAttack();
    }

    public void EffectAttack(List<SceneObject> list, Vector3 position)
    {
        explosion?.Spawn(position).Destroy(afterSeconds: 3);
        // Height counts in this distance, and a ghost exactly at attackRange is caught.
        foreach (var ghost in list.Where(ghost => Vector3.Distance(ghost.Position, position) <= attackRange))
        {
            Tweens.Kill(ghost);
            Tweens.Sequence()
                .Then(ghost.Children[0].ShakePosition(0.5f, strength: 0.5f))
                .Then(ghost.MoveTo(position.AtHeight(ghost.Position.Y), 0.25f).Eased(Ease.Linear))
                .OnComplete(() => Swallow(ghost));
        }
    }

    public void EnemiesAttack()
    {
        foreach (var ghost in enemies.Where(ghost => ghost.ActiveInScene))
        {
            // Levelled to the ghost's height, so the lunge is horizontal: from 5 units away it
            // covers 3 in 0.15 seconds and stops 2 short.
            var toHero = Hero.Owner.Position.AtHeight(ghost.Position.Y) - ghost.Position;
            if (toHero.Length() >= LungeFrom)
                ghost.MoveAtSpeedTo(ghost.Position + toHero.Normalized() * LungeLength, LungeSpeed);
        }
    }

    public void ShakeCamera(float intensity, float duration) => StartRoutine(Shake(intensity, duration));

    /// <summary>Rattles the live camera, if it has noise to rattle with.</summary>
    public static IEnumerator<Wait> Shake(float intensity, float duration)
    {
        if (VirtualCamera.Live?.Noise is not { } noise)
            yield break;

        (noise.Frequency, noise.Amplitude) = (1, intensity);
        yield return Wait.Seconds(duration);
        noise.Amplitude = 0;
    }

    private void Swallow(SceneObject ghost)
    {
        Log.Info("Death!");
        // Must precede CheckEndBattle, which returns early while the list holds a live, active
        // ghost.
        enemies.Remove(ghost);
        ghost.Destroy();
        CheckEndBattle();
    }
}
