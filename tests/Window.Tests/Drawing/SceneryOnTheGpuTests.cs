/*
 * Plays three floors in one game and checks after each that the GPU holds no more objects than
 * Home needed at the start.
 */
namespace Gloamhall.Window.Tests.Drawing;

public sealed class SceneryOnTheGpuTests
{
    private const int FramesBetweenPictures = 60;
    private const int Floors = 3;

    [Fact]
    public void A_floors_art_and_meshes_leave_the_GPU_as_Home_loads_even_before_Home_is_drawn()
    {
        using var game = HeadlessGame.AtHome(save => save.tutorialFinish = true);
        var display = game.Display;
        game.Until("the mansion's templates are built", () => SceneLoader.FindObject("TemplateWarmUp") is null);
        display.Draw();
        // Counted once, after Home's first draw, so that leftovers of several floors add up
        // against the same limit.
        int forHome = display.GpuObjects;

        // The mansion is drawn now and then, and Home never again, as in a run that draws only every few seconds.
        game.FrameEnded += () =>
        {
            // Home is left undrawn on purpose: the floor's objects must go through the loading
            // alone, without a draw at Home to clear them out.
            if (Clock.Frame % FramesBetweenPictures == 0 && !game.IsAtHome)
                display.Draw();
        };
        var evening = new LongEvening(game);
        for (int floor = 1; floor <= Floors; floor++)
        {
            evening.PlayAFloor();
            Assert.True(
                display.GpuObjects <= forHome,
                $"Back at Home from floor {floor}, the GPU holds {display.GpuObjects} objects, more than Home's {forHome}.");
        }
    }
}
