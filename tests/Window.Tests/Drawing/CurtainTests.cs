namespace Gloamhall.Window.Tests.Drawing;

public sealed class CurtainTests
{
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
