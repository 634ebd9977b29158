using Gloamhall.Content;
using Gloamhall.Game.Tests.Home;

namespace Gloamhall.Game.Tests.Boot;

/// <summary>A fault in the game's own code, which no file explains: the player is told in one sentence, and plays on.</summary>
public sealed class UnforeseenErrorTests
{
    private const string Fault = "System.InvalidOperationException: A fault of the game's own";

    [Fact]
    public void A_fault_during_a_floor_is_told_in_one_sentence_at_Home_which_then_starts_a_run()
    {
        using var game = HeadlessGame.OnFloor();
        game.ToleratedErrors.Add(Fault);

        game.Add(new Faulty());
        game.Until("Home tells of the fault", () => game.IsAtHome && Notice.notice.IsLive()
            && Notice.notice.Owner.Scene == SceneLoader.ActiveScene && Notice.notice.Owner.Get<FadeGroup>().Alpha == 1);
        string sentence = Notice.notice.popup.TextAt("txtInfo");
        Assert.Equal("The floor was given up after an error in the game itself (InvalidOperationException in Faulty.Update).",
            sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        Assert.Contains(game.Messages(LogLevel.Error), story => story.StartsWith(Fault) && story.Contains("Faulty.Update"));

        game.Seconds(1);
        game.ReadNotice();
        game.EnterMansion();
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_fault_at_Home_that_recurs_every_frame_is_told_once_and_Home_plays_on()
    {
        using var game = HeadlessGame.ReadyForARun();
        game.ToleratedErrors.Add(Fault);

        game.Add(new Faulty());
        game.Seconds(2);
        string sentence = "An error in the game itself (InvalidOperationException in Faulty.Update) ended one of its steps.";
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        Assert.Equal(sentence, game.ReadNotice());
        Assert.True(game.Messages(LogLevel.Error).Count(story => story.StartsWith(Fault)) > 60, "the fault is not logged");

        game.EnterMansion();
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("A fault of the game's own");
    }
}
