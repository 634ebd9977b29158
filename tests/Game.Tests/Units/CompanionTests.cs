/*
 * Things that accompany a fight are checked here: sprite depth, billboards, following orbs, pet
 * shots and timed spells. Each test places its objects in a fresh Arena, lets frames or seconds
 * pass so that their components run, and then reads positions, rotations or recorded blows. The
 * pet and spell tests also put a dummy into the battle manager's player list, which is where the
 * code under test looks for a hero.
 */
namespace Gloamhall.Game.Tests.Units;

public sealed class CompanionTests : IDisposable
{
    private readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("Home", 0)]
    [InlineData("Elsewhere", -185)]
    public void A_heros_sprites_share_one_pivot_along_the_worlds_depth_axis(string scene, float offset)
    {
        static SceneObject Part(string name) =>
            new SceneObject(name).With(new SpriteRenderer { Material = new("Custom/SpriteUnifiedDepth") });
        // The quarter turn tells the axes apart: an offset along the hero's own depth axis would
        // show up in X instead of Z.
        var hero = new SceneObject("Hero").At(1, 2, 3).Turned(0, 90, 0).With(
            new HeroDepthController(), Part("Hat"), Part("Boot").At(0, -2));
        SceneLoader.Register(scene, () => [hero]);
        SceneLoader.Load(scene);
        arena.Frames(2);
        // One sprite is destroyed before the hero moves, so the controller must cope with a part
        // that is gone and still update the other.
        hero.Child("Hat").Destroy();
        hero.At(4, 2, 3);
        arena.Frames();

        var block = new PropertyBlock();
        hero.Child("Boot").Get<SpriteRenderer>().GetPropertyBlock(block);
        // The boot sits two below the hero, yet its pivot is the hero's own position. In the
        // second scene Z becomes 3 - 185 = -182.
        Assert.Equal(new Vector4(4, 2, 3 + offset, 0), block.GetVector("_PivotWorldPos"));
    }

    [Fact]
    public void A_billboard_lies_square_to_the_view_and_a_look_at_particle_points_at_the_camera()
    {
        var art = new SceneObject("Art").With(new LookAtCamera());
        var spark = new SceneObject("Spark").With(new LookAtConstraint(), new LookAtParticle());
        // The tilted parent makes sure that both children set their rotation in the world and do
        // not inherit this one.
        arena.Add(new SceneObject("Tilted").At(20, 0).Turned(-25, 90, 25).With(art, spark));
        arena.Frames(2);

        var camera = Camera.Main.Owner;
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(camera.Rotation, art.Rotation)), 1e-4f);
        Assert.Equal(1, Vector3.Dot((camera.Position - spark.Position).Normalized(), spark.Forward), 1e-4f);
    }

    [Fact]
    public void A_follower_reaches_its_place_at_its_speed_and_holds_still_in_its_fighting_stance()
    {
        var place = arena.Add(new SceneObject("Place").At(3, 0));
        var orb = arena.Add(new FollowSmooth { target = place, offset = new(2, 0, 0) });
        // The goal is 3 + 2 = 5 along X, and the orb covers that distance in one second.
        Assert.Equal(1, arena.Until("the orb arrives", () => orb.Owner.Position == new Vector3(5, 0, 0)), 0.02f);

        orb.onFightingStance = true;
        // The goal moves to 11, so an orb that still followed would leave 5.
        place.At(9, 0);
        arena.Seconds(1);
        Assert.Equal(5, orb.Owner.Position.X);
    }

    /// <summary>
    /// The hero's critical flag doubles the orb's 7 to 14 for each of three shots. A healer fires
    /// none, and Repeat with 0 gives the empty list to match.
    /// </summary>
    [Theory]
    [InlineData(PetUnit.PetType.Mage, 3)]
    [InlineData(PetUnit.PetType.Healer, 0)]
    public void An_orbs_shots_count_as_the_heros(PetUnit.PetType type, int hits)
    {
        BattleManager.inst.player.Add(arena.Dummy(new(-9, 0, 0), new() { hasCrit = true }));
        var shot = Template.Load("Projectiles/Flame").Part();
        shot.Get<Projectile>().target = arena.Dummy(new(9, 0, 0)).Owner;
        var orb = arena.Add(new PetUnit { petType = type, projectile = new(shot), projectileCount = 3, attackDamage = 7 });

        orb.Shoot();
        arena.Seconds(2);

        Assert.Equal(Enumerable.Repeat(14, hits), arena.Blows.Select(blow => blow.Damage));
    }

    [Fact]
    public void Timed_casting_waits_for_a_hero_and_then_shows_its_effect_on_them_without_hurting_anyone()
    {
        var hex = Content.Fighters.Spellbook.Hex();
        var caster = arena.Fighter("Mummy", edit: mummy => mummy.Owner.Add(new AbilityCasting { abilities = [hex] }));
        // With no hero in the battle the cast timer must not build up, or the spell would go off
        // as soon as one joined.
        arena.Seconds(5);
        Assert.Equal(0, hex.curT);

        BattleManager.inst.player.Add(arena.Dummy(new(7, 0, 0)));
        // The wait is measured from the hero's arrival and has to last the full casting time.
        Assert.Equal(hex.castingTimer, arena.Until("it casts", () => arena.All("RuneMark").Count > 0), 0.05f);
        var effect = arena.All("RuneMark").Single();
        Assert.Equal((new Vector3(7, 0, 0), new Vector3(3)), (effect.Position, effect.LocalScale));
        Assert.Equal("CastingSpell", caster.Owner.GetInChildren<AnimationController>().CurrentState);

        arena.Seconds(5.1f);
        Assert.True(effect.IsDestroyed);
        Assert.Empty(arena.Blows);
    }
}
