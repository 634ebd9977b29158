/*
 * Checks that what happens to a real X11 window reaches the engine correctly: its size, presses,
 * keys and pointer motion. Each test opens a RealWindow and sends input in one of two ways. Do on
 * the game keeps frames running while xdotool works, whereas Do on its Desktop plays none, so the
 * input waits for the next PlayUntil. Swapping one for the other changes what a test proves.
 */
namespace Gloamhall.Window.Tests.Windowing;

public sealed class WindowTests
{
    /// <summary>
    /// Both sizes have the shape 9 to 16, and the lower desktop gets the smaller one.
    /// </summary>
    [LinuxTheory]
    [InlineData(1200, 540, 960)]
    [InlineData(768, 405, 720)]
    public void The_window_opens_upright_at_a_size_that_fits(int desktopHeight, int width, int height)
    {
        using var game = new RealWindow(desktopHeight);
        Assert.Equal((width, height), game.Desktop.SizeOf(game.Id));
    }

    [LinuxFact]
    public void Twenty_instant_clicks_are_twenty_presses()
    {
        using var game = new RealWindow();
        game.Do($"mousemove --window {game.Id} 100 100");

        // All of them arrive between two frames.
        for (int i = 0; i < 20; i++)
            game.Desktop.Do("click --delay 0 1");
        // Sent last, the key marks the end of the queue: once it is held, the clicks before it
        // must have been reported. PlayUntil notes at most one press a pass, so clicks merged into
        // one frame would leave fewer than 20.
        game.Desktop.Do("keydown space");

        game.PlayUntil("the key after the clicks arrives", () => Keyboard.IsHeld(Key.Space));
        Assert.Equal(20, game.Presses.Count);
    }

    [LinuxFact]
    public void The_second_press_of_a_double_click_is_told_as_such_and_a_press_after_a_pause_is_not()
    {
        using var game = new RealWindow();
        game.Do($"mousemove --window {game.Id} 100 100 click --repeat 2 --delay 80 1");
        game.PlayUntil("both presses arrive", () => game.Presses.Count == 2 && !Pointer.IsHeld());
        Assert.Equal(2, Pointer.PressesInARow);

        game.Do("sleep 1 click 1");
        game.PlayUntil("the third press arrives", () => game.Presses.Count == 3 && !Pointer.IsHeld());
        Assert.Equal(1, Pointer.PressesInARow);
    }

    /// <summary>
    /// The picture is 1080 by 1920 units, scaled to fit and centred, with Y upwards. At 1200 by 640
    /// the scale is a third, leaving 420 pixels on each side: (510, 160) gives (510 - 420) * 3 =
    /// 270 and (640 - 160) * 3 = 1440. An x of 240 is left of the picture, hence -540.
    /// </summary>
    [LinuxFact]
    public void A_press_lands_where_it_looks_in_a_window_of_any_shape()
    {
        (int Width, int Height, int X, int Y, Vector2 Meant)[] cases =
        [
            (540, 960, 135, 720, new(270, 480)),
            (1200, 640, 510, 160, new(270, 1440)),
            (270, 1000, 200, 260, new(800, 1920)),
            (1200, 640, 240, 320, new(-540, 960)),
        ];

        using var game = new RealWindow();
        foreach (var (width, height, x, y, meant) in cases)
        {
            game.Presses.Clear();
            game.Do($"windowmove {game.Id} 50 50 windowsize {game.Id} {width} {height}");
            game.PlayUntil("the window has its size", () => game.Desktop.SizeOf(game.Id) == (width, height));
            game.Do($"mousemove --window {game.Id} {x} {y} click 1");
            game.PlayUntil("the press arrives", () => game.Presses.Count > 0);
            // In the window 270 wide, one pixel covers 4 units, so the tolerance is a single pixel
            // there.
            Assert.InRange(Vector2.Distance(meant, game.Presses[0]), 0, 4);
        }
    }

    [LinuxFact]
    public void Minimising_lets_go_of_the_pointer_and_the_keys_and_the_window_comes_back()
    {
        using var game = new RealWindow();
        game.Do($"mousemove --window {game.Id} 100 100 keydown w mousedown 1");
        game.PlayUntil("both are held", () => Pointer.IsHeld() && Keyboard.IsHeld(Key.W));

        game.Do($"windowminimize --sync {game.Id}");
        game.PlayUntil("both are let go", () => !Pointer.IsHeld() && !Keyboard.IsHeld(Key.W));

        // The window never hears of this release. The window manager then takes a moment to slide it back into place.
        game.Do("keyup w mouseup 1");
        game.Do($"windowactivate --sync {game.Id} sleep 1 mousemove --window {game.Id} 100 100 click 1");
        // Two presses are the one held before minimising and the new click.
        game.PlayUntil("a new click arrives", () => game.Presses.Count == 2 && !Pointer.IsHeld());
    }

    [LinuxFact]
    public void A_locked_pointer_keeps_moving_past_the_edge_of_the_screen()
    {
        using var game = new RealWindow();
        float travelled = 0;
        game.FrameEnded += () => travelled += Pointer.Motion.X;
        game.Do($"mousemove --window {game.Id} 100 100");
        Pointer.Locked = true;

        for (int i = 0; i < 20; i++)
            game.Do("mousemove_relative 100 0 sleep 0.05");

        // The twenty moves ask for 2000 in all.
        Assert.InRange(travelled, 1200, 2100);
    }

    [LinuxFact]
    public void Every_key_that_the_game_listens_for_arrives()
    {
        using var game = new RealWindow();
        foreach (var key in Enum.GetValues<Key>())
        {
            // Sent without playing frames, as those played by the game's own Do could use up the
            // moment when the key goes down before the wait looks for it.
            game.Desktop.Do($"key {SymbolOf(key)}");
            game.PlayUntil($"{key} goes down", () => Keyboard.WentDown(key));
        }

        static string SymbolOf(Key key) => key switch
        {
            Key.Space => "space",
            Key.LeftShift => "Shift_L",
            _ when key.ToString() is { Length: 1 } letter => letter.ToLowerInvariant(),
            _ => key.ToString().Replace("Digit", ""),
        };
    }
}
