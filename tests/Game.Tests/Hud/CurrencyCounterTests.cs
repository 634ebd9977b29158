/*
 * Checks the gold and gem counters on a headless floor: when their text changes, where reward
 * sprays start and head, and what a missing counter answers. xUnit builds the class anew for each
 * case, so each gets its own game, begun with 12 gems, and Dispose ends it. The static helpers
 * read the current UICurrencyManager instance, so they need that game to be running.
 */
namespace Gloamhall.Game.Tests.Hud;

public sealed class CurrencyCounterTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.OnFloor(save: record => record.currency.gem = 12);

    private static UICurrencyManager Counters => UICurrencyManager.Instance;

    private static string Shown =>
        string.Join(' ', new[] { Counters.gold!, Counters.gem! }.Select(pill => pill.TextAt("txtValue")));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Counters_change_only_when_refreshed()
    {
        game.Save.currency.gold = -5;
        // Passing frames leave the new gold unseen; once refreshed, -5 is shown as it is, not
        // raised to zero.
        game.Frames();
        Assert.Equal("0 12", Shown);

        Counters.RefreshCurrency();
        Assert.Equal("-5 12", Shown);
    }

    [Fact]
    public void The_silent_sprays_start_where_they_are_asked_and_clean_up()
    {
        var icon = RES.GetIconItemSO().gem!;

        Counters.AnimCurrency(game.Hero.Owner.Position, icon);
        Counters.AnimCurrencyCanvas(new(100, 200, 0), icon, Counters.gemPosition);

        var sprays = Counters.rewardEmitterRoot.GetAllInChildren<RewardEmitter>();
        // Children come in the order of the calls: the first start is converted from world to
        // screen, the second is already on screen.
        Assert.Equal([HeadlessGame.OnScreen(game.Hero.Owner.Position), new(100, 200)],
            sprays.Select(spray => spray.Owner.Position.AsVector2()));
        Assert.Equal(Counters.gemPosition, sprays[1].Attractor!.Position);

        game.Seconds(sprays[0].Duration + 0.1f);
        Assert.Empty(Counters.rewardEmitterRoot.Children);
    }

    [Fact]
    public void A_missing_counter_is_reported_and_stands_at_the_origin()
    {
        Counters.gold = null;

        var errors = game.ErrorsOf(() => Assert.Equal(Vector3.Zero, Counters.goldPosition));

        Assert.Equal(["Gold transform is not assigned in UICurrencyManager."], errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reward_flies_from_its_source_to_the_counter_rings_and_cleans_up(bool fromTheWorld)
    {
        // A source in the world must be converted to screen coordinates, while a HUD panel already
        // stands in them.
        var source = fromTheWorld ? game.Hero.Owner : game.Hud.posZeroPanel;
        game.Heard.Clear();

        Counters.FlyGold(source);

        var emitter = Counters.rewardEmitterRoot.GetInChildren<RewardEmitter>();
        Assert.Equal(fromTheWorld ? HeadlessGame.OnScreen(source.Position) : source.Position.AsVector2(),
            emitter.Owner.Position.AsVector2());
        Assert.Equal(Counters.goldPosition, emitter.Attractor!.Position);

        game.Seconds(3.1f);
        Assert.Contains(game.Heard, clip => clip.Contains("DropCoin"));
        Assert.Empty(Counters.rewardEmitterRoot.Children);
    }
}
