/*
 * Fires single shots from x 0 at dummies, a wall and a removed target, and checks whom they strike
 * and how they end. Launch spawns and arms a shot; a test may then change it before the arena runs
 * any frames, and finally reads the blows, errors and effects that the arena collected. xUnit
 * builds a new instance for each test case, so no two share an arena.
 */
namespace Gloamhall.Game.Tests.Units;

public sealed class ProjectileTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_fast_shot_hits_only_the_first_unit_in_its_way()
    {
        // The dummies are made farthest first, at x 25, 17 and 14, so neither the aim nor the
        // order of creation leads to the right victim.
        var target = arena.Dummy(new(25, 0, 0));
        arena.Dummy(new(17, 0, 0));
        var bystander = arena.Dummy(new(14, 0, 0));
        var shot = Launch("Flame", target.Owner.Child("EffectHit"));
        shot.speed = 10;
        arena.Frames(4);

        Assert.Equal(bystander, arena.Blows.Single().Victim);
        Assert.False(shot.Owner.ActiveSelf);
        Assert.Single(arena.All("Impact"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shot_ends_harmlessly_at_a_wall_or_when_its_target_is_removed(bool wall)
    {
        var target = arena.Dummy(new(25, 0, 0)).Owner;
        var shot = Launch("Flame", target);
        if (wall)
            arena.Add(new BoxCollider { Size = new(1, 9, 9) }).Owner.At(9, 0).OnLayer(Content.Layers.Obstacle);
        else
            target.Destroy();

        // The shot must have ended before the blows are read, as the list would be empty while it
        // was still flying.
        arena.Until("the shot ends", () => shot.isDestroy);
        Assert.Empty(arena.Blows);
    }

    [Fact]
    public void A_shot_that_nobody_threw_is_reported_by_name_when_it_reaches_a_unit()
    {
        var target = arena.Dummy(new(9, 0, 0));
        var shot = Launch("Flame", target.Owner.Child("EffectHit"));
        shot.attacker = null;

        var errors = arena.ErrorsOf(() => arena.Until("the shot lands", () => shot.oneTime));
        Assert.Contains($"Nobody threw \"{shot.Owner.Name}\"", Assert.Single(errors));
        Assert.Empty(arena.Blows);
    }

    [Fact]
    public void A_circling_shot_sweeps_round_its_centre_into_whoever_stands_on_its_ring()
    {
        var victim = arena.Dummy(new(15, 0, -5));
        var wisp = (ProjectileCircling)Launch("Wisp", target: null);
        wisp.centerPoint = new(20, 7, 0);

        // Half a turn at 180 degrees a second, less the victim's girth.
        Assert.InRange(arena.Until("it hits", () => wisp.isDestroy), 0.9f, 1);
        Assert.Equal(victim, arena.Blows.Single().Victim);
        // The ring lies at height 1, neither the 3 of the launch nor the 7 of the centre.
        Assert.Equal(1, wisp.Owner.Position.Y, 1e-4f);
    }

    private static Projectile Launch(string name, SceneObject? target)
    {
        var shot = Template.Load($"Projectiles/{name}").Spawn(new Vector3(0, 3, 0)).Get<Projectile>();
        (shot.target, shot.attacker, shot.attackDamage) = (target, new Unit(), 5);
        return shot;
    }
}
