namespace Gloamhall.Window.Tests.Drawing;

public sealed class CurtainTests
{
    private const int LargestFloor = 9;

    // Drawn from the splash on, on a machine that can barely keep up, where the rehearsal and the art's uploads take the
    // most seconds. Home's fader waits for the draw states; Home's meshes show no art, as the art that it orders is the
    // mansion's, made ahead.
    [Fact]
    public void On_a_slow_machine_the_largest_floor_opens_only_once_its_draw_states_and_its_art_are_done_and_Home_too()
    {
        using var game = new HeadlessGame(save: save => (save.playerFloor, save.tutorialFinish) = (LargestFloor, true))
        {
            SecondsPerFrame = HeadlessHost.SlowFrameSeconds,
        };
        var display = game.Display;
        var device = display.Device;
        game.FrameEnded += () => display.Draw(Screen.Width, Screen.Height);
        int listed = RehearsalTests.ListedStates().Count();

        game.Until("Home's fader begins to clear", () => HomeManager.Inst.IsLive() && VantorKits.k.fader.Alpha < 1);
        Assert.True(device.StatesRehearsed >= listed, $"Home's fader clears after {device.StatesRehearsed} of {listed} states.");
        Assert.Equal(0, device.RehearsalsLeft);

        game.Until("Home is shown", () => game.IsAtHome);
        int rehearsedAtHome = device.StatesRehearsed;
        game.StartRun();
        game.Until("the floor is being built", () => DungeonSystem.inst.IsLive() && DungeonSystem.inst.IsBuilding);
        var curtain = SceneLoader.FindObject("Curtain")!.Get<FadeGroup>();
        game.Until("the curtain opens", () => curtain.Alpha < 1, withinSeconds: 60);

        Assert.True(
            device.StatesRehearsed - rehearsedAtHome == listed && device.RehearsalsLeft == 0,
            $"The curtain opens after {device.StatesRehearsed - rehearsedAtHome} of {listed} states rehearsed for the floor.");
        Assert.False(display.Art.IsReceiving, "The curtain opens while the floor's art is still on its way to the GPU.");
    }

    // The floor's art is uploaded a share a frame; a slow machine's frames count more seconds each, so the curtain's few
    // tenths of a second are over before the share has been through all of it.
    [Theory]
    [InlineData(HeadlessHost.FrameSeconds)]
    [InlineData(HeadlessHost.SlowFrameSeconds)]
    public void The_mansions_curtain_opens_once_the_floors_art_is_all_on_the_GPU(float secondsPerFrame)
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true, secondsPerFrame: secondsPerFrame);
        var display = game.Display;
        game.FrameEnded += () => display.Draw(Screen.Width, Screen.Height);

        game.StartRun();
        game.Until("the floor is being built", () => DungeonSystem.inst.IsLive() && DungeonSystem.inst.IsBuilding);
        var curtain = SceneLoader.FindObject("Curtain")!.Get<FadeGroup>();
        game.Until("the curtain opens", () => curtain.Alpha < 1);
        Assert.False(display.Art.IsReceiving, "The curtain opens while the floor's art is still on its way to the GPU.");
    }
}
