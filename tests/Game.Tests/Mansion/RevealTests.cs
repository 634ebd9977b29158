/*
 * Checks how objects react to the fog of war: hidden until lit, revealed for good, and shown again
 * when a reaction lets go of them. The first test moves a prop in and out of the hero's light; the
 * second calls ModifyHiddenObjects directly on a bare host.
 */
using FOW;

namespace Gloamhall.Game.Tests.Mansion;

public sealed class RevealTests
{
    [Fact]
    public void A_prop_stands_black_and_half_hidden_until_its_first_light_and_then_stays()
    {
        using var game = HeadlessGame.InCorridor(Tile.Stair);
        // At 200 units the prop lies outside the hero's light.
        var prop = new SceneObject("Prop").At(game.Hero.Owner.Position + Vectors.Right * 200).With(
            new SceneObject("Shape").With(new SpriteRenderer().As(out var shape)), new SceneObject("Detail"));
        var reaction = new HiderChildrenFOW
        {
            ObjectsToHide = [prop],
            hideNameObject = ["", "Detail"],
            usingColorRevealFog = true,
        };
        game.Add(prop.With(new FogOfWarHider(), reaction));
        game.Seconds(0.2f);
        Assert.Equal((false, Color.Black), (reaction.isAlreadyReveal, shape.Color));

        // First into the light, then back out: the second pass shows that the reveal is not
        // undone.
        foreach (float fromHero in new[] { 1, 200 })
        {
            prop.Position = game.Hero.Owner.Position + Vectors.Right * fromHero;
            game.Seconds(0.2f);
            Assert.Equal((true, Color.White), (reaction.isAlreadyReveal, shape.Color));
        }
    }

    [Fact]
    public void A_reaction_that_is_given_other_objects_shows_the_ones_it_gives_up()
    {
        using var host = new HeadlessHost();
        static SceneObject Ghost() => new SceneObject("Ghost").With(new SceneObject("Enemy"), new SceneObject("EnemyOnFog"));
        var (first, second, third) = (Ghost(), Ghost(), Ghost());
        var silhouette = host.Add(new HiderAlphaDisablerFOW { ObjectsToHide = [first] });
        var parts = host.Add(new HiderChildrenFOW { ObjectsToHide = [third], hideNameObject = ["Enemy"] });

        silhouette.ModifyHiddenObjects([second]);
        parts.ModifyHiddenObjects([]);

        // The first and third were given up and show their Enemy again; the second was just taken
        // on and hides it.
        Assert.Equal([true, false, true], new[] { first, second, third }.Select(ghost => ghost.Child("Enemy").ActiveSelf));
    }
}
