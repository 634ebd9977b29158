/*
 * Plays the lamp and the ghost fights without a screen. Each test builds a HeadlessGame, steers
 * the pointer through Aim or HoldLampOn, lets game time pass and then reads the lamp's cone, the
 * ghosts or the hero. Tests of the lamp outside a fight start from AfterAFight, because the lamp
 * stays off until a fight has begun. BattleManager is reached through its static inst, so it is
 * read only after the game is up.
 */
namespace Gloamhall.Game.Tests.Mansion;

public sealed class LampTests
{
    [Fact]
    public void The_lamp_is_off_until_the_first_fight()
    {
        using var game = HeadlessGame.InCorridor(Tile.Fight, Tile.Stair);

        Aim(game, new(9, 0, 9), seconds: 1);

        Assert.False(game.Lamp.revealer.Enabled);
        // A full second of aiming has passed, so an unchanged battery shows that a lamp that is
        // off drains nothing.
        Assert.Equal(game.Lamp.maxBatteryLife, game.Lamp.batteryLife);
    }

    /// <summary>
    /// The circle takes up about 4 of the distance: 10 - 4 leaves a reach of 6, while a pointer at
    /// 3 lies inside it and gives 0, not a negative reach.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(10, 6)]
    public void The_cone_reaches_as_far_as_the_pointer_is_beyond_the_heros_circle(float distance, float reach)
    {
        using var game = AfterAFight();

        Aim(game, Vectors.Right * -distance, seconds: 3);

        var (lamp, cone) = (game.Lamp, game.Lamp.revealer);
        Assert.Equal(reach, cone.ViewRadius, 0.5f);
        // The angle grows in step with the radius, so half of maxRadius gives half of
        // maxViewAngle.
        Assert.Equal(cone.ViewRadius * lamp.maxViewAngle / lamp.maxRadius, cone.ViewAngle, 0.01f);
        Assert.Equal(180, game.Hero.Owner.Child("Char").Children[0].LocalRotation.ToEuler().Y, 0.01f);
    }

    [Fact]
    public void An_empty_battery_gutters_out_and_a_rest_brings_the_light_back_for_good()
    {
        using var game = AfterAFight();
        game.Lamp.batteryLife = 1;

        Aim(game, new(9, 0, 9), seconds: 0.6f);
        // Both must be exactly 0: the drain stops there instead of running below, and the slider
        // follows it.
        Assert.Equal((0, 0), (game.Lamp.batteryLife, BattleManager.inst.flashSlider.Value));

        game.Release();
        game.Lamp.batteryLife = 50;
        Aim(game, new(9, 0, 9), seconds: 2);
        Assert.Equal(1, game.Lamp.revealer.Opacity);

        // The pointer is still held down, so only the empty battery can put the light out.
        game.Lamp.batteryLife = 0;
        game.Seconds(2);
        Assert.Equal(0, game.Lamp.revealer.Opacity);
    }

    [Fact]
    public void Only_a_lit_ghost_burns_and_it_comes_at_half_speed()
    {
        using var game = HeadlessGame.InFight();
        var ghost = game.Ghosts[0];
        (ghost.health, ghost.moveSpeed) = (1000, 1);
        // ToList gives the loop its own copy, which stays valid even if switching a ghost off
        // changes game.Ghosts.
        game.Ghosts.Skip(1).ToList().ForEach(other => other.Owner.SetActive(false));
        float DriftInOneSecond()
        {
            var from = ghost.Owner.Position;
            game.Seconds(1);
            return Vector3.Distance(from, ghost.Owner.Position);
        }

        ghost.Owner.Position = game.Hero.Owner.Position + Vectors.Forward * 9;
        Assert.Equal(1, DriftInOneSecond(), 0.02f);
        Assert.Equal(1000, ghost.health);

        game.HoldLampOn(ghost);
        game.Until("the first burn", () => ghost.health < 1000);
        Assert.Equal(0.5f, DriftInOneSecond(), 0.02f);
        // Six burns are the one that ended the wait plus five in the second after it, about one
        // every 0.2 seconds. Each takes the attack cut down to a whole number.
        Assert.Equal(1000 - 6 * (int)game.Lamp.attack, ghost.health);
    }

    [Fact]
    public void A_fight_ends_once_half_a_second_after_its_last_ghosts_die_together()
    {
        using var game = HeadlessGame.InFight();
        int cleared = 0;
        BattleManager.inst.AddClearStage(() => cleared++);
        // With one health, no speed and one shared spot, all the ghosts burn in the same cone and
        // die together, which is when a fight could be ended twice.
        foreach (var ghost in game.Ghosts)
            (ghost.health, ghost.moveSpeed, ghost.Owner.Position) = (1, 0, game.Hero.Owner.Position + Vectors.Forward * 7);

        game.HoldLampOn(game.Ghosts[0]);
        game.Until("they die", () => game.Ghosts.Count == 0);
        // Until returns the seconds it waited, so this measures the gap between the last death and
        // the clearing.
        Assert.Equal(0.5f, game.Until("the room is cleared", () => cleared > 0), 0.02f);

        game.Release();
        game.AwaitArrows();
        Assert.Equal((1, 0), (cleared, game.Save.currency.gold));
    }

    [Fact]
    public void A_bite_begun_as_the_fight_is_called_off_never_lands()
    {
        using var game = HeadlessGame.InFight();
        var ghost = game.Ghosts[0];
        game.Ghosts.Skip(1).ToList().ForEach(other => other.Owner.SetActive(false));
        bool began = false;
        ghost.BiteBegan += () => began = true;
        ghost.Owner.Position = game.Hero.Owner.Position + Vectors.Right * 1.5f;
        // Waiting for the event puts the calling off between the start of the bite and its damage.
        game.Until("the ghost winds up", () => began);

        BattleManager.inst.CallOffFight();
        game.Seconds(2);

        Assert.Equal(game.Hero.maxHealth, game.Hero.currentHealth);
    }

    [Fact]
    public void A_fight_room_without_a_ghost_ends_at_once()
    {
        // Tiles are listed from the start upwards while rows count down: the start is (2, 0), the
        // fight (1, 0) and the stair (0, 0).
        using var game = HeadlessGame.InCorridor(Tile.Fight, Tile.Stair);
        // Emptied before the hero enters, so no death can ever bring about the end of the fight.
        game.Mansion.CellAt(new(1, 0)).Child(DungeonSystem.Contents).DestroyChildren();

        game.Walk(Direction.Up);

        game.Until("the arrows return", () => game.ArrowsShown, withinSeconds: 2);
    }

    [Fact]
    public void A_restart_just_after_the_last_ghost_leaves_nothing_to_fire_into_the_new_floor()
    {
        using var game = HeadlessGame.InFight();
        game.Fight();

        game.Hud.Restart();
        // Longer than the half second between the last death and the clearing, so a leftover timer
        // would have fired by now.
        game.Seconds(2);

        Assert.DoesNotContain("Go Next", game.Messages(LogLevel.Info));
    }

    [Fact]
    public void The_blast_swallows_the_ghosts_in_its_reach_and_draws_the_others_in()
    {
        using var game = HeadlessGame.InFight();
        var (near, far, hero) = (game.Ghosts[0], game.Ghosts[1], game.Hero.Owner.Position);
        game.Ghosts.ForEach(ghost => (ghost.moveSpeed, ghost.Owner.Position) = (0, hero + Vectors.Forward * 12));
        // Must follow the loop, which puts this ghost at 12 with the rest.
        near.Owner.Position = hero + Vectors.Right * 4;

        BattleManager.inst.DoAttack(hero);
        game.Seconds(1);

        Assert.False(near.IsLive());
        // The speed is 0, so the blast alone has moved the ghost, from 12 to 9.
        Assert.Equal(9, Vector3.Distance(hero, far.Owner.Position), 0.01f);
    }

    [Fact]
    public void A_clip_s_event_can_bite_and_the_camera_can_be_rattled_for_a_while()
    {
        using var game = HeadlessGame.InCorridor(Tile.Stair);
        var rig = game.Add(new VirtualCamera { Noise = new() });
        RES.SetActiveCam(rig);
        game.Frames();

        new EnemyAttack().GiveDamage();
        BattleManager.inst.ShakeCamera(intensity: 3, duration: 0.5f);

        Assert.Equal((game.Hero.maxHealth - 50, 3), (game.Hero.currentHealth, rig.Noise!.Amplitude));
        game.Seconds(0.6f);
        Assert.Equal(0, rig.Noise.Amplitude);
    }

    [Fact]
    public void A_lamp_that_is_steered_goes_the_way_the_pointer_moves_and_never_narrower_than_its_least()
    {
        using var game = AfterAFight();
        game.Lamp.followCursor = false;
        Aim(game, Vectors.Right * 9, seconds: 0.3f);

        game.Hold(Pointer.Position - new Vector2(20, 0));

        var (lamp, cone) = (game.Lamp, game.Lamp.revealer);
        Assert.Equal((lamp.minRadius, true), (cone.ViewRadius, cone.ViewAngle >= lamp.minViewAngle));
        // The cone pointed right; a drag of only 20 pixels to the left turns it round, because it
        // follows the movement and not the pointer's place.
        Assert.Equal(-1, cone.Owner.Forward.X, 0.01f);
    }

    /// <summary>
    /// Leaves a lamp that has been switched on and no ghosts to disturb it. The caller disposes the
    /// game.
    /// </summary>
    private static HeadlessGame AfterAFight()
    {
        var game = HeadlessGame.InFight();
        game.Fight();
        game.AwaitArrows();
        return game;
    }

    // The press begins on the hero, so that it takes neither an arrow nor loot.
    private static void Aim(HeadlessGame game, Vector3 fromHero, float seconds)
    {
        game.Hold(HeadlessGame.OnScreen(game.Hero.Owner.Position));
        game.Hold(HeadlessGame.OnScreen(game.Hero.Owner.Position + fromHero));
        game.Seconds(seconds);
    }
}
