/*
 * Checks which analytics events reach the log, and in what order, with a bare bridge in one test
 * and a whole run in the other. Events picks them out by their prefix.
 */
namespace Gloamhall.Game.Tests.Boot;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_from_before_the_service_is_ready_are_dropped_not_queued()
    {
        using var host = new HeadlessHost();
        var bridge = host.Add(new AnalyticsBridge());

        // No frame has run yet, so the service is not ready and this event must not turn up later.
        bridge.StartMenu();
        host.Frames();
        bridge.LevelFailed();

        Assert.Equal(["level failed: player dead"], Events(host));
    }

    [Fact]
    public void A_run_reports_the_menu_its_start_with_the_level_number_and_its_end()
    {
        using var game = HeadlessGame.OnFloor(save: save => save.tempLevel = 7);

        game.Hud.GameOver(true);

        Assert.Equal(["main menu loaded", "gameplay started", "level started: 7", "level completed"], Events(game));
    }

    private static IEnumerable<string> Events(HeadlessHost host)
    {
        const string Prefix = "analytics: ";
        return host.Messages(LogLevel.Info).Where(line => line.StartsWith(Prefix)).Select(line => line[Prefix.Length..]);
    }
}
