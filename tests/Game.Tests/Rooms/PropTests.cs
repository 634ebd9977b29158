/*
 * Checks the props and prizes that a tile puts in a room: which figures appear, how they leave,
 * and when a tap may take them. Most floors are small tile layouts, searched by object name or
 * component. Taking the prize ends the floor, so `HasEnded` shows whether a tap got through.
 */
namespace Gloamhall.Game.Tests.Rooms;

public sealed class PropTests
{
    /// <summary>
    /// Each case names an object that its tile must show and one that must be missing from the
    /// whole scene.
    /// </summary>
    [Theory]
    [InlineData(Tile.DevilOffer, "Imp", "Pedlar")]
    [InlineData(Tile.Trade, "Pedlar", "Lurker")]
    [InlineData(Tile.Cave, "Lurker", "Pedlar")]
    [InlineData(Tile.IcePet, "Ice", "Elemental")]
    [InlineData(Tile.PlainPet, "Fire", "Elemental")]
    [InlineData(Tile.Chest, "Lid", "Keeper")]
    public void A_prop_shows_its_own_event_and_keeps_its_colours(int tile, string shown, string absent)
    {
        using var game = HeadlessGame.OnTiles([[Tile.Start, tile, Tile.Stair]]);
        game.Walk(Direction.Right);
        game.Seconds(0.5f);

        var contents = game.Mansion.GetCurLabirin().Child(DungeonSystem.Contents);
        var renderers = contents.GetAllInChildren<Renderer>();
        // Half a second after entry no part may still wear this tint; sprites hold it in `Color`
        // and meshes in the material's `_BaseColor`.
        var grey = game.Mansion.darkColor;
        Assert.True(SceneLoader.FindObject(shown) is not null && SceneLoader.FindObject(absent) is null, $"Only {shown} shows.");
        Assert.DoesNotContain(renderers.OfType<SpriteRenderer>(), sprite => sprite.Color == grey);
        Assert.DoesNotContain(renderers.OfType<MeshRenderer>(), mesh => mesh.Material.GetColor("_BaseColor") == grey);
    }

    [Fact]
    public void A_prop_leaves_in_smoke_when_its_event_closes_but_not_when_the_floor_is_left()
    {
        using var game = HeadlessGame.InCorridor(Tile.Shop, Tile.Rest, Tile.Stair);
        game.Walk(Direction.Up);
        game.Mansion.CloseRoom();
        Assert.NotNull(SceneLoader.FindObject("Smoke"));
        game.Until("the smoke has cleared", () => SceneLoader.FindObject("Smoke") is null, withinSeconds: 2);

        SceneLoader.Load(SceneNames.Home);
        game.Frames(2);
        // The shop's closing accounts for one such sound. A second would mean that a prop also
        // went off when Home was loaded.
        Assert.Single(game.Heard, clip => clip.StartsWith("SFX/Puff") || clip.StartsWith("SFX/GrabItem"));
    }

    [Fact]
    public void The_prize_cannot_be_snatched_while_the_intro_shows_it()
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        game.StartRun();
        game.Until("the prize is laid out", () => SceneLoader.FindAll<ItemFinish>().Count > 0);
        var prize = SceneLoader.FindAll<ItemFinish>()[0].Owner.Get<ClickableSprite>();

        // The condition also acts: it taps the prize at each check while the intro camera is live,
        // then reports whether the arrows show.
        game.Until("the arrows show", () =>
        {
            if (VirtualCamera.Live == game.Mansion.introCam)
                game.Tap(prize);
            return game.ArrowsShown;
        });

        Assert.True(prize.Owner.ActiveInScene && !game.HasEnded);
    }

    [Fact]
    public void A_tap_on_the_roof_of_the_next_room_does_not_take_what_is_under_it()
    {
        using var game = HeadlessGame.OnTiles([[Tile.Start], [Tile.Stair]]);
        var prize = Assert.Single(SceneLoader.FindAll<ItemFinish>()).Owner.Get<ClickableSprite>();

        game.Tap(HeadlessGame.OnScreen(prize.Owner.Position));
        game.Seconds(1);
        Assert.False(game.HasEnded);

        game.Walk(Direction.Down);
        // The same prize now wins the floor, which shows that it could be taken once the hero was
        // in its room.
        game.Tap(prize);
        game.Until("the floor is won", () => game.HasWon);
    }
}
