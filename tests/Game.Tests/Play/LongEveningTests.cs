/*
 * Takes a census after one floor as the baseline, plays five more, and requires an equal census,
 * so whatever piles up per floor fails.
 */
namespace Gloamhall.Game.Tests.Play;

public sealed class LongEveningTests
{
    [Fact]
    public void Floor_after_floor_leaves_nothing_behind()
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        var evening = new LongEvening(game);
        evening.PlayAFloor();
        var afterTheFirst = LongEvening.TakeCensus();

        for (int floor = 2; floor <= 6; floor++)
            evening.PlayAFloor();

        Assert.Equal(afterTheFirst, LongEvening.TakeCensus());
    }
}
