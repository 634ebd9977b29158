namespace Gloamhall.Game.Tests.Hud;

public sealed class CurrencyCounterTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.OnFloor(save: record => record.currency.gem = 12);

    private static UICurrencyManager Counters => UICurrencyManager.Instance;

    private static string Shown =>
        string.Join(' ', new[] { Counters.gold!, Counters.gem! }.Select(pill => pill.Child("txtValue").Get<Label>().Text));

    public void Dispose() => game.Dispose();

    [Fact]
    public void CountersChangeOnlyWhenRefreshed()
    {
        game.Save.currency.gold = -5;
        game.Frames();
        Assert.Equal("0 12", Shown);

        Counters.RefreshCurrency();
        Assert.Equal("-5 12", Shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardFliesFromItsSourceToTheCounterRingsAndCleansUp(bool fromTheWorld)
    {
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
