/*
 * Runs the launcher as a separate process and checks its exit status and what it writes to
 * standard output and standard error. Tests without a desktop cover what is settled before a
 * window is needed: options, help and version. The others open a virtual desktop and take
 * something away, such as the display, OpenGL, file handles, memory, sound or a readable catalog.
 * Those that signal or close a game first wait for a frame or an error box, since the exit status
 * depends on how far the game has come.
 */
using System.Diagnostics;

namespace Gloamhall.Window.Tests.Windowing;

public sealed class LauncherTests
{
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("stray")]
    [InlineData("--mode", "easy")]
    [InlineData("--seed", "lucky")]
    [InlineData("--seed")]
    [InlineData("--save-dir", "")]
    [InlineData("--recording", "--log")]
    public void A_wrong_option_gets_the_usage_and_a_failing_exit(params string[] options)
    {
        // In the last case --log stands where the value of --recording belongs, and that too must
        // be refused.
        using var game = new GameProcess(desktop: null).Start(options);

        Assert.NotEqual(0, game.AwaitExit());
        // Errors is a list of lines, so this asks for a line that is exactly this word, not for
        // one that contains it.
        Assert.Contains("Usage:", game.Errors);
        Assert.DoesNotContain(game.Errors, line => line.Contains("System.", StringComparison.Ordinal));
        Assert.Empty(game.Output);
    }

    [LinuxTheory]
    [InlineData("--save-dir", "Sav\\351", true)]
    [InlineData("--recording", "Rec\\377ding", true)]
    [InlineData("--save-dir", "Sav\\357\\277\\275", false)]
    public void A_path_whose_name_is_not_text_is_refused_but_one_with_the_replacement_character_is_not(
        string option, string octalName, bool refused)
    {
        // The octal escapes become raw bytes. 351 opens a longer UTF-8 sequence that never
        // follows, and 377 occurs nowhere in UTF-8. The bytes 357 277 275 are the valid encoding
        // of the replacement character, so a check that merely looks for that character after
        // decoding would refuse a good path.
        using var folder = new TemporaryFolder();

        // Bytes that are no UTF-8 reach the game only through a program that passes them on as they are.
        var start = new ProcessStartInfo(
            "sh", ["-c", $"exec dotnet \"$0\" {option} \"$(printf '{folder.Path}/{octalName}')\"", GameProcess.Launcher])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = folder.Path + "/data" },
        };
        using var game = Process.Start(start)!;
        // The stream is read to its end before the wait; a child that fills the pipe while nobody
        // reads would otherwise never exit.
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();

        // With both display variables removed, an accepted path ends in failure as well, so only
        // the message below tells the cases apart.
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(refused, errors.Contains($"Option '{option}' needs a path whose name is text", StringComparison.Ordinal));
        // The data folder also points into this folder, so finding it empty shows that a refused
        // path led to no save or other entry here.
        if (refused)
            Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void Help_names_every_option()
    {
        using var game = new GameProcess(desktop: null).Start("--help");

        Assert.Equal(0, game.AwaitExit());
        Assert.All(
            ["--mode", "fog-demo", "--save-dir", "--seed", "--recording", "--log"],
            option => Assert.Contains(option, string.Concat(game.Output)));
    }

    [Fact]
    public void Version_prints_the_version_alone_and_ends_well()
    {
        using var game = new GameProcess(desktop: null).Start("--version");

        Assert.Equal(0, game.AwaitExit());
        // Compares the whole output, so a banner or a second line would fail.
        Assert.Equal(["1.0.0"], game.Output);
        Assert.Empty(game.Errors);
    }

    [LinuxTheory]
    [InlineData(false, "needs a display")]
    [InlineData(true, "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_sentence(bool hasDisplay, string sentence)
    {
        // Without a display this is null, which using accepts, and the game starts with no
        // desktop.
        using var desktop = hasDisplay ? new VirtualDesktop() : null;
        // Mesa reports the version given here, and 2.1 is below the 3.3 that the game asks for.
        // The case without a display fails before that matters.
        using var game = new GameProcess(desktop) { Environment = { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" } }.Start();

        Assert.NotEqual(0, game.AwaitExit());
        Assert.Contains(sentence, Assert.Single(game.Errors));
    }

    [LinuxTheory]
    [InlineData("--nofile=26", "the system lets it open 26 files at once, and it needs 256 (ulimit -n)")]
    [InlineData("--nofile=32", "the system lets it open 32 files at once, and it needs 256 (ulimit -n)")]
    [InlineData("--nofile=128", "the system lets it open 128 files at once, and it needs 256 (ulimit -n)")]
    [InlineData("--nofile=128:255", "the system lets it open 255 files at once, and it needs 256 (ulimit -n)")]
    [InlineData("--as=1610612736", "the system gives it 1.5 GB of memory, and it needs 12 GB (ulimit -v)")]
    [InlineData("--as=4294967296", "the system gives it 4 GB of memory, and it needs 12 GB (ulimit -v)")]
    [InlineData("--as=6442450944", "the system gives it 6 GB of memory, and it needs 12 GB (ulimit -v)")]
    public void Too_few_file_handles_or_too_little_memory_is_told_in_one_sentence(string limit, string sentence)
    {
        using var desktop = new VirtualDesktop();
        // A single number sets the soft and the hard limit alike, while 128:255 sets them apart.
        // That case must report 255, so the soft limit is raised before it is judged. The memory
        // limits are in bytes: 1610612736 is 1.5 * 1024^3, told as 1.5 GB.
        using var game = new GameProcess(desktop) { Limits = [limit] }.Start();

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal([$"Gloamhall cannot start: {sentence}."], game.Errors);
    }

    [LinuxFact]
    public void A_low_soft_limit_of_file_handles_is_raised_to_the_hard_one_and_the_game_plays()
    {
        using var desktop = new VirtualDesktop();
        // The soft limit of 64 is below the 256 needed, but the hard one of 4096 leaves room to
        // raise it.
        using var game = new GameProcess(desktop) { Limits = ["--nofile=64:4096"] }.Start("--log");

        game.AwaitHome();
    }

    [LinuxFact]
    public void Without_any_GL_driver_the_games_own_sentence_comes_last()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop) { Environment = { ["LIBGL_DRIVERS_PATH"] = "/nonexistent" } }.Start();

        Assert.Equal(1, game.AwaitExit());
        // Looks at the last line only, because the graphics libraries may write lines of their own
        // before it.
        Assert.Contains("Gloamhall needs OpenGL 3.3", game.Errors.Last());
    }

    [LinuxTheory]
    [InlineData("key Return")]
    [InlineData("TERM")]
    public void A_hero_catalog_that_cannot_be_read_is_shown_in_an_error_box_and_the_game_ends_failing(string ending)
    {
        string shipped = AssetOverlay.Shipped("Hero/HeroSO.json");
        // The added key is unknown to the catalog's reader, which names it together with its line.
        using var assets = new AssetOverlay()
            .With("Hero/HeroSO.json", shipped.Replace("\"cost\": 10", "\"cost\": 10, \"price\": 1"));
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop) { Assets = assets }.Start();

        // The box takes the focus when it opens; until then, the key goes to the game, which has stopped listening.
        game.AwaitLog("error: Hero/HeroSO.json");
        Assert.False(game.HasEnded, "The game ended without waiting for its error box to be read.");
        // The signal is sent once, so the box has to be up before it; the key can simply be
        // repeated until it lands. A process ended by TERM reports 128 + 15 = 143, whereas closing
        // the box gives the game's own status of 1.
        if (ending == "TERM")
        {
            Patience.Until("the error box is up", () => desktop.ActiveWindowName == "Gloamhall cannot go on");
            game.Signal(ending);
        }
        else
        {
            Patience.Until("the error box is closed with its default button", () =>
            {
                desktop.Do(ending);
                return game.HasEnded;
            });
        }

        // With no frame loop to answer it, the signal ends the game in the system's usual way.
        Assert.Equal(ending == "TERM" ? 143 : 1, game.AwaitExit());
        Assert.Equal(["error: Hero/HeroSO.json: line 8: there is no key `price` here; it may be misspelt."], game.Errors);
    }

    [LinuxTheory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData(null)]
    public void A_signal_or_closing_the_window_ends_the_game_cleanly_even_without_sound(string? signal)
    {
        using var desktop = new VirtualDesktop();
        // No audio driver has this name, so sound cannot start, and the game has to run and end
        // well without it.
        using var game = new GameProcess(desktop) { Environment = { ["SDL_AUDIO_DRIVER"] = "absent" } };
        // Waiting for a frame makes sure that the loop which answers signals and window events is
        // running. The exit is then a clean 0, not the 143 of a process that the signal kills.
        game.Start("--log").AwaitFirstFrame();

        if (signal is null)
            desktop.Do($"windowactivate --sync {desktop.GameWindow} key alt+F4");
        else
            game.Signal(signal);

        Assert.Equal(0, game.AwaitExit());
        // The log shares standard error with real errors, so lines marked as info are allowed and
        // others are not.
        Assert.All(game.Errors, line => Assert.StartsWith("info: ", line));
    }

    [LinuxFact]
    public void The_game_reaches_Home_in_silence_and_saves_in_the_users_own_folder()
    {
        using var desktop = new VirtualDesktop();
        // Started without --log, so both streams must stay empty up to the save.
        using var game = new GameProcess(desktop).Start();

        Patience.Until("the save is written", () => File.Exists(game.UserData.File("Gloamhall/PlayerData.json")));
        Assert.Empty(game.Errors.Concat(game.Output));
    }
}
