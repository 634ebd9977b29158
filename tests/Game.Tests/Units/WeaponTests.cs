/*
 * Tests what the player attacks with: the automatic weapons of PerkSystem, the slingshot and the
 * dash. For the weapons, Armed builds a system that fires from a hand at height 20, and
 * FirstShotAt adds a target and returns the first teacup thrown at it. Weapons look for enemies in
 * the shared list from RES.EnemyList, so a test starts the firing by adding one there. Expected
 * times and counts are read from the teacup asset and follow its tuning.
 */
using FOW;
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Units;

public sealed class WeaponTests : IDisposable
{
    private readonly Arena arena = new();

    private static PerkSO Teacups => AssetLibrary.Load<PerkSO>("Perk/TeacupToss");

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(10, -2, 25)]
    [InlineData(4, -8, 5)]
    [InlineData(14, 0, 5.71f)]
    [InlineData(10, 9.5f, 45)]
    public void A_thrown_shot_passes_through_its_target_under_gravity(float distance, float rise, float launchDegrees)
    {
        // The factors 0.6 and 0.8 keep the horizontal distance as given, since their squares add
        // up to 1: a distance of 10 becomes x 6 and z 8.
        var target = new Vector3(distance * 0.6f, 20 + rise, distance * 0.8f);
        var cup = FirstShotAt(target);
        var velocity = Ballistics.ArcVelocity(target - new Vector3(0, 20, 0), 9.81f)!.Value;
        Assert.Equal(launchDegrees, float.RadiansToDegrees(MathF.Asin(velocity.Normalized().Y)), 0.01f);

        // The cup moves in steps and may never be exactly level with the target. The last position
        // short of it is kept, and the path is interpolated between that and the first one beyond:
        // from z 7.9 to 8.1 with the target at 8, halfway.
        var before = cup.Position;
        arena.Until("the cup passes the target", () =>
        {
            if (cup.Position.Z < target.Z)
                before = cup.Position;
            return cup.Position.Z >= target.Z;
        });

        var passing = Vector3.Lerp(before, cup.Position, (target.Z - before.Z) / (cup.Position.Z - before.Z));
        AssertNear(target, passing, 0.1f);
    }

    [Theory]
    [InlineData(0, -9)]
    [InlineData(5, 5)]
    [InlineData(3, 30)]
    [InlineData(0, 0)]
    public void Where_there_is_no_arc_the_shot_goes_straight(float distance, float rise)
    {
        var velocity = FirstShotAt(new(distance, 20 + rise, 0)).Get<RigidBody>().Velocity;

        AssertNear(new Vector3(distance, rise, 0).Normalized() * Teacups.projectileSpeed, velocity, 0.2f);
    }

    [Fact]
    public void A_weapon_saves_its_shots_for_an_enemy_and_its_reload_holds_up_the_next_weapon()
    {
        // The second weapon has ammunition to spare and no waiting times of its own, so its count
        // stands still only when something else holds it up.
        var weapons = Armed(Teacups, new PerkSO { maxAmmo = 1000, reloadTime = 0, fireRate = 0 }).weapons;
        arena.Seconds(5);
        Assert.Equal([Teacups.maxAmmo, 1000], weapons.Select(weapon => weapon.currentAmmo));

        RES.EnemyList().Items.Add(arena.Dummy(new(9, 0, 0)).Owner);
        // The first shot goes off at once, so a magazine of five, say, takes four intervals to
        // empty.
        Assert.Equal((Teacups.maxAmmo - 1) * Teacups.fireRate, arena.Until("it reloads", () => weapons[0].onReload), 0.15f);
        int heldUp = weapons[1].currentAmmo;
        arena.Seconds(Teacups.reloadTime - 0.1f);
        Assert.Equal(heldUp, weapons[1].currentAmmo);
        arena.Until("both fire again", () => weapons[0].currentAmmo > 0 && weapons[1].currentAmmo < heldUp, withinSeconds: 0.2f);
    }

    [Fact]
    public void Without_a_fire_point_the_weapons_hold_their_fire()
    {
        var system = arena.Add(new PerkSystem { weaponSOs = [Teacups] });
        system.Initialized();
        RES.EnemyList().Items.Add(arena.Dummy(new(9, 0, 0)).Owner);

        // A weapon that is still loading would not fire either, so the wait for ammunition makes
        // the missing fire point the only thing left to stop it.
        arena.Until("the teacups are loaded", () => system.weapons[0].currentAmmo > 0);
        arena.Seconds(2 * Teacups.fireRate);
        Assert.Equal(Teacups.maxAmmo, system.weapons[0].currentAmmo);
        Assert.Empty(arena.All("Teacup"));
    }

    [Fact]
    public void A_reload_cut_short_by_switching_the_weapons_off_starts_again_when_they_are_on()
    {
        var system = Armed(Teacups);
        var weapon = system.weapons[0];
        RES.EnemyList().Items.Add(arena.Dummy(new(9, 0, 0)).Owner);
        arena.Until("the first reload begins", () => weapon.onReload);

        system.Owner.SetActive(false);
        // The weapons stay off for longer than a whole reload. A reload that was merely lost would
        // leave the count at 0, and the wait below would fail.
        arena.Seconds(Teacups.reloadTime + 1);
        system.Owner.SetActive(true);

        // A count between nothing and full shows both that the reload was completed and that a
        // shot has followed it.
        arena.Until("it fires again", () => weapon.currentAmmo is > 0 && weapon.currentAmmo < Teacups.maxAmmo);
    }

    [Fact]
    public void On_a_floor_the_weapons_fire_from_the_party()
    {
        using var game = HeadlessGame.OnFloor(0);
        var system = game.Add(new PerkSystem());
        game.Frames();

        Assert.Same(DungeonSystem.inst.character, system.firePoint);
    }

    /// <summary>
    /// The aim is cut off at 20, and the light's sight is a quarter of the reach: 8 gives 2, and a
    /// pull of 30 gives 20 and so 5.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 2)]
    [InlineData(30, 20, 5)]
    public void The_slingshot_aims_within_its_range_also_after_a_tap_on_loot(float pull, float reach, float sight)
    {
        var light = new SceneObject("Light").With(new FogOfWarRevealer3D());
        var sling = new SlingShot { groundLayer = LayerMask.Of(Layers.Ground), clickableLayer = LayerMask.Of(Layers.Clickable) };
        var key = new ClickableSprite { itsKey = true, eventID = "key" };
        arena.Add(new FogOfWarWorld());
        arena.Add(new SceneObject("Hero").Tagged("Player"));
        arena.Add(new SceneObject("Key").At(-6, 1).OnLayer(Layers.Clickable).With(new SphereCollider(), key));
        arena.Add(new SceneObject("Sling").With(new LineRenderer(), sling, light));
        List<string> events = [];
        key.onSpriteClick.Add(events.Add);
        sling.SetOnSlingShotRelease(aim => events.Add($"released at {aim.Z:F0}"));
        // Withdrawn is added and taken off again to show that removing one listener leaves the
        // other in place.
        sling.SetOnSlingShotRelease(Withdrawn);
        sling.RemoveOnSlingShotRelease(Withdrawn);
        sling.UseSlingSHot = true;
        arena.Frames();

        // This press begins on the key and is dragged out to where an aim would be. It must count
        // as a tap on the key alone: no light, and no release reported. The next press begins on
        // open ground and does aim.
        arena.Hold(HeadlessGame.OnScreen(key.Owner.Position));
        arena.Hold(HeadlessGame.OnScreen(new Vector3(0, 0, pull)));
        Assert.False(light.ActiveSelf);
        arena.Release();

        arena.Hold(HeadlessGame.OnScreen(new Vector3(0, 0, pull)));
        Assert.Equal(reach, light.Position.Z, 0.01f);
        Assert.Equal(sight, light.Get<FogOfWarRevealer3D>().ViewRadius, 0.01f);
        arena.Release();

        Assert.Equal(1, arena.Until("the light goes out", () => !light.ActiveSelf), 0.05f);
        Assert.Equal(["key", $"released at {reach}"], events);
        Assert.Equal(light.Position, sling.GetLastPos);

        void Withdrawn(Vector3 aim) => events.Add("withdrawn");
    }

    [Fact]
    public void A_dash_knocks_back_what_is_in_reach_swallows_about_half_and_shakes_the_camera()
    {
        var noise = arena.Add(new VirtualCamera { Noise = new() }).Noise!;
        // The crowd stands exactly 5 from the point dashed to and the onlooker 5.1, which puts the
        // edge of the reach between them.
        List<SceneObject> crowd = [.. Enumerable.Range(0, 100).Select(_ => arena.Add(new SceneObject("Near").At(55, 0)))];
        var onlooker = arena.Add(new SceneObject("Far").At(55.1f, 0));
        var figure = arena.Add(new SceneObject("Figure"));
        var player = arena.Add(new MansionPlayer { playerPos = figure, enemyTes = [.. crowd, onlooker] });

        player.Dash(new(50, 0, 0));
        Assert.Equal(0.5f, arena.Until("the camera shakes", () => noise.Amplitude == 2), 0.02f);
        arena.Seconds(1);

        Assert.Equal((0, 55.1f), (noise.Amplitude, onlooker.Position.X));
        // Those still active are pushed 1.5 further out, from 55 to 56.5; the swallowed ones end
        // up at the dash point itself.
        Assert.All(crowd, enemy => Assert.Equal(enemy.ActiveSelf ? 56.5f : 50, enemy.Position.X));
        // For 100 even chances the standard deviation is 5, so these bounds lie three of them
        // either side of 50.
        Assert.InRange(crowd.Count(enemy => enemy.ActiveSelf), 35, 65);
    }

    private PerkSystem Armed(params PerkSO[] perks)
    {
        var hand = arena.Add(new SceneObject("Hand").At(0, 20));
        var system = arena.Add(new PerkSystem { weaponSOs = [.. perks], firePoint = hand });
        system.Initialized();
        return system;
    }

    private SceneObject FirstShotAt(Vector3 target)
    {
        // The target is listed before the weapon is armed, so that the first cup already has it to
        // aim at.
        RES.EnemyList().Items.Add(arena.Add(new SceneObject("Target").At(target)));
        Armed(Teacups);
        arena.Until("a cup is thrown", () => arena.All("Teacup").Count > 0);
        return arena.All("Teacup")[0];
    }
}
