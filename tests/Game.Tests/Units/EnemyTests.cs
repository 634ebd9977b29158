/*
 * Enemies are checked for the stats their type gives them at start, for their looks, and for how
 * they follow a target. Stats are set on a new Enemy before the first frame, because the scaling
 * happens when it starts; colour and size need no start and are read straight from the object.
 * Movement is checked by letting game time pass and reading positions.
 */
namespace Gloamhall.Game.Tests.Units;

public sealed class EnemyTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Each row multiplies the base values: an elite has 1.5 times the health, and ties go to the
    /// even number, so 37.5 becomes 38 and 52.5 becomes 52. The second elite row shows that
    /// experience scales from its own base of 25 and does not depend on health.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.Basic, 25, 25, 10, 1, 3, 2, 25)]
    [InlineData(EnemyType.Elite, 25, 38, 13, 1, 3, 2, 38)]
    [InlineData(EnemyType.Elite, 35, 52, 13, 1, 3, 2, 38)]
    [InlineData(EnemyType.Boss, 25, 75, 20, 0.8f, 3, 2, 75)]
    [InlineData(EnemyType.Ranged, 25, 20, 11, 1, 3, 4, 25)]
    [InlineData(EnemyType.FastMelee, 100, 70, 10, 1.5f, 3.9f, 2, 25)]
    public void An_archetype_scales_the_stats_that_the_enemy_starts_with(
        EnemyType type, int baseHealth, int health, int damage, float attackSpeed, float moveSpeed, float range, int experience)
    {
        // currentHealth is set to 1 on purpose below, since starting must fill it to the scaled
        // maximum.
        var enemy = arena.Add(new Enemy { enemyType = type, attackDamage = 10 });
        (enemy.maxHealth, enemy.currentHealth) = (baseHealth, 1);
        arena.Frames();

        Assert.Equal((health, health, damage), (enemy.maxHealth, enemy.currentHealth, enemy.attackDamage));
        Assert.Equal((attackSpeed, range, experience), (enemy.attackSpeed, enemy.attackRange, enemy.experienceReward));
        Assert.Equal(moveSpeed, enemy.moveSpeed, 1e-5f);
    }

    [Fact]
    public void Every_archetype_has_a_colour_and_a_size_of_its_own()
    {
        List<Enemy> enemies = [.. Enum.GetValues<EnemyType>().Select(type => new Enemy { enemyType = type })];

        Assert.Distinct(enemies.Select(enemy => enemy.GetEnemyColor()));
        // The sizes are listed in the order of the enum's values, so a new archetype needs its
        // size at the matching place.
        Assert.Equal([1, 1.2f, 1.5f, 0.9f, 0.8f], enemies.Select(enemy => enemy.GetEnemyScale()));
    }

    [Fact]
    public void An_enemy_stands_until_it_has_a_target_and_then_follows_it()
    {
        var enemy = arena.Fighter("Skeleton");
        arena.Seconds(1);
        Assert.Equal(Vector3.Zero, enemy.Owner.Position);

        var lure = enemy.target = arena.Add(new SceneObject("Lure").At(12, 0));
        // Twelve units in two seconds is a speed of six. Moving the lure afterwards shows that its
        // position is read again on the way and not only once.
        Assert.Equal(2, arena.Until("it reaches the lure", () => enemy.Owner.Position.X > 11.99f), 0.15f);
        lure.At(12, 0, 6);
        arena.Until("it follows the lure", () => enemy.Owner.Position.Z > 5.99f);
    }
}
