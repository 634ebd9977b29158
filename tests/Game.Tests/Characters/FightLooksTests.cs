/*
 * Plays short scenes between the hero, her lamp and ghosts, and checks that what is drawn agrees
 * with what happens: burning, bites, falls, materials and distances. `InEmptyRoom` gives a room
 * with the lamp on, `Summon` puts a ghost at an offset from the hero, and game time is then run on
 * until an effect shows. The test of the cone's edge starts from `InFight` instead and uses a
 * ghost found there.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Characters;

public sealed class FightLooksTests
{
    /// <summary>
    /// Tries eight directions, 0 to 315 degrees in steps of 45, with a ghost 10 units from the hero
    /// each time.
    /// </summary>
    [Theory]
    [InlineData("Wren")]
    [InlineData("Barnaby")]
    [InlineData("Isolde")]
    public void Holding_the_pointer_on_a_ghost_as_it_is_drawn_burns_it_on_every_side(string hero)
    {
        using var game = InEmptyRoom(save => save.myHero = [new() { ID = hero, isUnlock = true, isEquipped = true }]);

        foreach (string kind in (string[])["Wisp", "Countess"])
        {
            for (int degrees = 0; degrees < 360; degrees += 45)
            {
                var ghost = Summon(game, kind, Rotations.Yaw(degrees).Turn(new(0, 0, 10)));
                (ghost.moveSpeed, ghost.health) = (0, 1000);
                game.Frames(2);
                // Aims at the figure as drawn, not at the ghost's own position, because a player
                // points at what is seen.
                game.Hold(HeadlessGame.OnScreen(ghost.Owner.Child("EnemyOnFog/Figure").Position));
                game.Until($"the {kind} at {degrees} degrees burns", () => ghost.health < 1000, withinSeconds: 0.7f);
                game.Release();
                // Clears the room and lets half a second pass, so that the next ghost is met
                // alone.
                ghost.Owner.Destroy();
                game.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void A_ghost_that_bites_from_inside_furniture_can_still_be_burnt()
    {
        using var game = InEmptyRoom();
        var ghost = Summon(game, "Wisp", new(8, 0, 0));
        // Taken as centred 6 units to the side and 10 wide, the box spans 1 to 11: the ghost
        // summoned at 8 starts inside it, the hero stands outside.
        game.Add(new SceneObject("Wardrobe").At(game.Hero.Owner.Position + new Vector3(6, 0, 0)).OnLayer(Layers.Obstacle)
            .With(new BoxCollider { Size = new(10, 20, 20) }));

        game.HoldLampOn(ghost);

        game.Until("the ghost pops", () => ghost.isDie);
    }

    [Fact]
    public void A_bite_is_announced_in_the_dark_and_stays_announced_when_the_light_finds_the_ghost()
    {
        using var game = InEmptyRoom();
        var ghost = Summon(game, "Brute", new(1.5f, 0, 0));
        game.Seconds(0.3f);
        Assert.Equal("Attack", ghost.Owner.GetInChildren<AnimationController>().CurrentState);

        game.HoldLampOn(ghost);
        game.Until("the bite lands", () => game.Hero.currentHealth < game.Hero.maxHealth);

        // Looked up anew, since the light may bring another figure to the fore than the one
        // animated in the dark.
        var lit = ghost.Owner.GetInChildren<AnimationController>();
        Assert.Equal(("Enemy", "Attack"), (lit.Owner.Name, lit.CurrentState));
        // The bite lands three quarters into the attack, give or take 0.04. Had the lit figure
        // begun the attack afresh, its time would lag behind.
        Assert.Equal(0.75f, lit.NormalizedTime, 0.04f);
        Assert.Equal("Hit0", game.Hero.unitAnimator?.CurrentState);
    }

    [Fact]
    public void The_hero_falls_at_a_fatal_bite_and_is_on_her_feet_after_the_in_place_restart()
    {
        using var game = InEmptyRoom();
        game.Hero.SimpleTakeDamage(game.Hero.currentHealth);
        game.Seconds(0.9f);
        Assert.Equal("Die0", game.Hero.unitAnimator?.CurrentState);

        game.Mansion.Init(true);

        // Being alive is not enough: the animation must have left the fall as well.
        game.Until("she stands again", () => game.Hero.isAlive && game.Hero.unitAnimator?.CurrentState == "Idle");
    }

    /// <summary>
    /// The number is the distance beyond the end of the fade: -7 lies well inside the light, 0.5
    /// just outside it.
    /// </summary>
    [Theory]
    [InlineData(-7, true)]
    [InlineData(0.5f, false)]
    public void A_ghost_aimed_past_burns_only_where_the_cone_still_shows_light(float pastTheFade, bool burns)
    {
        using var game = HeadlessGame.InFight();
        var (ghost, cone) = (game.Ghosts[0], game.Lamp.revealer);
        // The other ghosts are switched off so that they cannot disturb the measurement; this one
        // is made to stand still and outlast the burning.
        game.Ghosts.Skip(1).ToList().ForEach(other => other.Owner.SetActive(false));
        (ghost.moveSpeed, ghost.health, ghost.Owner.Position) = (0, 1000, game.Hero.Owner.Position - Vectors.Forward * 12);
        // The press begins on the hero and then moves ahead of her, which aims the lamp before the
        // ghost is put in its way.
        game.Hold(HeadlessGame.OnScreen(game.Hero.Owner.Position));
        game.Hold(HeadlessGame.OnScreen(game.Hero.Owner.Position + Vectors.Forward * 10));
        game.Seconds(1);

        // Away from the camera, where a ghost's body stands further off than its feet.
        var away = cone.Owner.Forward.AtHeight(0).Normalized();
        // The lamp's position is brought down to the hero's height, so that the distance is
        // measured along the floor.
        var eye = cone.Owner.Position.AtHeight(game.Hero.Owner.Position.Y);
        ghost.Owner.Position = eye + away * (cone.ViewRadius + cone.SoftenDistance + pastTheFade);
        game.Seconds(1);

        Assert.Equal((burns, burns), (ghost.isRecievingDamage, ghost.health < 1000));
    }

    /// <summary>
    /// A blow alone leaves 50 gold more than before; with a bite on top the gold stays as it was.
    /// In both cases the loss may be reported only once.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_hero_struck_down_by_a_blow_loses_the_floor_once(bool bittenAsWell, int killRewards)
    {
        using var game = InEmptyRoom();
        int gold = game.Save.currency.gold;

        game.Hero.TakeDamage(game.Hero.currentHealth, game.Hero);
        if (bittenAsWell)
            game.Hero.SimpleTakeDamage(1);
        game.Until("the floor is lost", () => game.HasEnded, withinSeconds: 5);
        // Time for a second report of the loss to turn up, which `Assert.Single` would then catch.
        game.Seconds(3);

        Assert.False(game.HasWon);
        Assert.Single(game.Messages(LogLevel.Info), line => line == "analytics: level failed: player dead");
        Assert.Equal(gold + killRewards * 50, game.Save.currency.gold);
    }

    [Fact]
    public void After_a_blow_every_part_of_the_hero_has_its_own_material_and_the_lamp_still_glows()
    {
        using var game = InEmptyRoom();
        var parts = game.Hero.Owner.GetAllInChildren<SpriteRenderer>();
        Material[] before = [.. parts.Select(part => part.Material)];
        // With a single shared material the comparison below would pass even if the blow had mixed
        // the parts up.
        Assert.True(before.Distinct().Count() > 1, "the hero is drawn with one material only");

        game.Hero.TakeDamage(1, game.Hero);
        game.Seconds(0.5f);

        Assert.Equal(before, parts.Select(part => part.Material));
    }

    [Fact]
    public void Ghosts_that_come_by_the_same_path_are_drawn_clear_of_the_hero_and_of_each_other()
    {
        using var game = InEmptyRoom();
        var ghosts = Enumerable.Range(0, 4).Select(_ => Summon(game, "Wisp", new(0, 0, -8))).ToList();

        game.Seconds(4);

        // The hero comes first, then the four ghosts as drawn. Each is compared with those before
        // it, so the five make ten pairs, and the first has nothing to compare.
        Vector3[] drawn = [game.Hero.Owner.Position, .. ghosts.Select(ghost => ghost.Owner.Child("EnemyOnFog").Position)];
        for (int i = 0; i < drawn.Length; i++)
            Assert.All(drawn[..i], other => Assert.InRange(Vector3.Distance(drawn[i], other), 2, 12));
    }

    /// <summary>
    /// The caller owns the game and must dispose it. `save` can change the player's data for the
    /// test.
    /// </summary>
    private static HeadlessGame InEmptyRoom(Action<PlayerData>? save = null)
    {
        var game = HeadlessGame.OnTiles([[Tile.Start], [Tile.Stair]], save);

        // As in a fight, no door arrow is there to take a press that was meant for the lamp.
        SceneLoader.Unload(SceneNames.Arrows);
        // Unloading takes effect over frames, so the lamp is switched on only once the arrows are
        // gone.
        game.Until("the arrows are gone", () => !ControlMovement.inst.IsLive());
        game.Lamp.UsingLamp = true;
        return game;
    }

    /// <summary>
    /// The offset counts from where the hero stands at this moment. `move` is set so that the ghost
    /// acts by itself; a test that needs it still sets its speed to 0.
    /// </summary>
    private static DamageReciever Summon(HeadlessGame game, string kind, Vector3 fromHero)
    {
        var ghost = Template.Load($"Ghosts/{kind}").Spawn(game.Hero.Owner.Position + fromHero).Get<DamageReciever>();
        ghost.move = true;
        return ghost;
    }
}
