namespace Gloamhall.Game.Tests.Hud;

public sealed class NoticeTests
{
    [Fact]
    public void A_second_notice_replaces_the_first_and_one_ok_closes_it_even_in_a_pause()
    {
        using var game = HeadlessGame.OnFloor();
        var (notice, pause) = (Notice.notice, game.Hud.pauseButton);
        Clock.TimeScale = 0;

        notice.NotifUp("First", "Old news");
        notice.NotifUp("Second", "New news");
        game.Seconds(0.5f);
        Assert.Equal("Second", notice.popup.TextAt("Header/txtTitle"));
        Assert.Equal("New news", notice.popup.TextAt("txtInfo"));
        Assert.False(HeadlessGame.CanClick(pause));

        game.Heard.Clear();
        game.Click(notice.popup.Child("Button_Ok"));
        Assert.Single(game.Heard);
        Assert.True(HeadlessGame.CanClick(pause));

        game.Seconds(0.2f);
        Assert.Equal(0, notice.Owner.Get<FadeGroup>().Alpha);
    }
}
