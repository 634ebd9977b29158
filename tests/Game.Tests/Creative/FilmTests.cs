/*
 * Plays the scripted scene through with different heroes and checks sounds, captions and callouts
 * on the way. The two variants share the helpers below but call them in a different order: the
 * first meets the ambush before the puzzle, the second after it. Each helper begins by waiting for
 * its own part of the scene, so a call out of order runs into a timeout. A third test loses on
 * purpose and restarts.
 */
using Gloamhall.Content;

namespace Gloamhall.Game.Tests.Creative;

/// <summary>Both variants from Home to the end screen.</summary>
public sealed class FilmTests
{
    [Theory]
    [InlineData("Wren")]
    [InlineData("Barnaby")]
    [InlineData("Isolde")]
    public void The_first_variant_plays_to_its_prize(string hero)
    {
        using var film = new Film(GameMode.Creative1, hero);
        // Confirms that the hero equipped at Home is the one the scene spawned, before anything is
        // played.
        Assert.Equal(hero, film.Game.Hero.unitName);

        film.WinFight();
        film.TakeArrow(0);
        SurviveAmbush(film);
        SolvePuzzle(film);
        TakePrize(film);

        // Shrinking ghosts go without a puff.
        Assert.Equal((0, 1), (film.Game.TimesHeard("Puff"), film.Game.TimesHeard("Lightning")));
    }

    [Theory]
    [InlineData("Wren")]
    [InlineData("Barnaby")]
    [InlineData("Isolde")]
    public void The_second_variant_plays_to_its_prize(string hero)
    {
        using var film = new Film(GameMode.Creative2, hero);

        film.WinFight();
        film.TakeArrow(0);
        SolvePuzzle(film);
        SurviveAmbush(film);
        TakePrize(film);

        Assert.Equal((7, 2), (film.Game.TimesHeard("Puff"), film.Game.TimesHeard("Lightning")));
    }

    [Fact]
    public void A_lost_film_restarts_from_its_opening()
    {
        using var film = new Film(GameMode.Creative2);
        // Nobody touches the pointer, so the hero is left to lose; the wait gets a limit long
        // enough for that.
        film.Game.Until("the ghosts win", () => film.Game.HasEnded, withinSeconds: 120);

        film.Game.Click(film.Game.Hud.restartButton);
        film.Game.Frames(2);
        // Passes only if the restart has put things back: a fight begins, no arrow shows, and the
        // hero lives through it.
        film.WinFight();

        film.TakeArrow(0);
    }

    private static void SurviveAmbush(Film film)
    {
        film.Game.Until("the ambush is sprung", () => film.Callouts.Contains("AMBUSH!!!"));
        Assert.NotEmpty(film.Game.Ghosts);
        // Ghosts are present while the lamp is still away; WinFight then waits until it is in use.
        Assert.False(film.Game.Lamp.UsingLamp, "the hero runs before she fights");

        film.WinFight();
        Assert.Equal(7.5f, film.Director.defaultCam.TargetOffset.Z);
    }

    private static void SolvePuzzle(Film film)
    {
        var (game, director) = (film.Game, film.Director);
        var (arrow, chest) = (director.arrow[1], director.chest[0]);
        film.AwaitArrow(1);
        // Kept from before the light falls on the painting, to show afterwards that the material
        // has been swapped.
        var picture = film.Painting.mesh.Materials[1];

        film.Tap(arrow);
        film.Tap(chest);
        game.Seconds(0.5f);
        // Exact equality: one hint for the arrow and one for the chest, both still floating after
        // half a second, and no other text.
        Assert.Equal([Film.KeyHint, Film.KeyHint], film.Callouts);
        Assert.True(arrow.ActiveInScene && chest.ActiveInScene);
        Assert.Empty(film.FreedKeys);
        Assert.Contains("painting", film.Caption);

        // The refused taps have left the lamp free, and a second light frees no second key.
        film.ShineOnPainting();
        film.ShineOnPainting();
        var key = Assert.Single(film.FreedKeys);
        Assert.NotSame(picture, film.Painting.mesh.Materials[1]);

        // The second tap comes while the key is being taken and must not count as another grab;
        // the sound counts at the end would show it.
        film.Tap(key);
        film.Tap(key);
        game.Until("the key is taken", () => director.isChestUnlocked, withinSeconds: 1);
        // The painting's key unlocks only the chest, so the arrow must go on refusing until the
        // chest has been opened.
        film.Tap(arrow);
        game.Seconds(0.5f);
        Assert.True(arrow.ActiveInScene, "the painting's key does not fit the door");
        Assert.Contains("chest", film.Caption);

        film.Tap(chest);
        film.Tap(chest);
        game.Until("the chest has flown to the hero", () => !chest.ActiveInScene, withinSeconds: 3);
        film.TakeArrow(1);
        // With key and chest each tapped twice, one opening and two grabs show that the repeated
        // taps did nothing.
        Assert.Equal((1, 2), (film.Game.TimesHeard("OpenChest"), film.Game.TimesHeard("GrabItem")));
    }

    private static void TakePrize(Film film)
    {
        film.Game.Until("the last room is reached", () => film.Caption.Contains("winged key"));
        film.Game.Seconds(0.5f);
        film.Tap(Film.OnStage<ItemFinish>().Single().Owner);
        film.Game.Until("the film is won", () => film.Game.HasWon, withinSeconds: 1);
        // Counted from the start of the film, and the same for both variants although their order
        // differs.
        Assert.Equal(4, film.Game.TimesHeard("OpenDoor"));

        film.Game.Click(film.Game.Hud.homeButton);
        film.Game.Until("Home is shown", () => film.Game.IsAtHome);
    }
}
