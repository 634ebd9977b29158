namespace Gloamhall.Game.Mansion;

/// <summary>Lets an attack clip hurt the hero from one of its events.</summary>
public sealed class EnemyAttack : Component
{
    public int damage = 50;

    public void GiveDamage() => BattleManager.Hero.SimpleTakeDamage(damage);
}
