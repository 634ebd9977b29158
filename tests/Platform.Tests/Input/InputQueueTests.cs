/*
 * Queues raw input between frames and checks what the game sees once a frame has run.
 */
namespace Gloamhall.Platform.Tests.Input;

public sealed class InputQueueTests
{
    [Fact]
    public void A_click_within_one_frame_is_a_press_where_it_was_made_and_then_a_release()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        input.PointerAt(new(10, 20));
        input.Button(0, down: true);
        // Press and release in one frame would cancel out, so the release waits for the next
        // frame, and the later move to (900, 900) waits with it.
        input.Button(0, down: false);
        input.PointerAt(new(900, 900));

        host.Frames();
        Assert.Equal(
            (true, true, false, new(10, 20)), (Pointer.WentDown(), Pointer.IsHeld(), Pointer.WentUp(), Pointer.Position));

        host.Frames();
        Assert.Equal(
            (false, false, true, new(10, 20)), (Pointer.WentDown(), Pointer.IsHeld(), Pointer.WentUp(), Pointer.Position));
    }

    [Fact]
    public void Losing_focus_releases_the_pointer_and_a_release_without_its_press_is_not_seen()
    {
        using var host = new HeadlessHost();
        host.Hold(Screen.Center);

        host.Engine.Input.FocusLost();
        // X was never pressed, so its release must be dropped, while the held pointer's release
        // must be seen.
        host.Engine.Input.Key(Key.X, down: false);
        host.Frames();

        Assert.True(Pointer.WentUp());
        Assert.False(Keyboard.WentUp(Key.X));
    }
}
