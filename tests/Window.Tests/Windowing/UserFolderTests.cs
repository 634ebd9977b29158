/*
 * Checks how the save folder is chosen, first by calling UserFolders with made-up variables and
 * then by starting the game where no choice is left. The table test fills its placeholders from a
 * temporary folder and from ListedHome, which asks the system's user database. The process test
 * checks the exit code, the sentence printed and that nothing was created.
 */
using System.Diagnostics;
using Gloamhall.Desktop.Windowing;

namespace Gloamhall.Window.Tests.Windowing;

/// <summary>Where the save goes when no folder is given: never the working folder, and never the root of the disk.</summary>
public sealed class UserFolderTests
{
    /// <summary>Who runs the tests, as the user database lists them, since an environment may say anything.</summary>
    private static string ListedHome
    {
        get
        {
            using var id = Process.Start(new ProcessStartInfo("id", "-u") { RedirectStandardOutput = true })!;
            string user = id.StandardOutput.ReadToEnd().Trim();
            using var entry = Process.Start(new ProcessStartInfo("getent", ["passwd", user]) { RedirectStandardOutput = true })!;
            // An entry has its home folder in the sixth field:
            // player:x:1000:1000::/home/player:/bin/sh gives /home/player. A user without an entry
            // gives an empty line, and the index throws.
            return entry.StandardOutput.ReadToEnd().Trim().Split(':')[5];
        }
    }

    /// <summary>
    /// Each row holds XDG_DATA_HOME, HOME and the folder expected. An absolute data home other than
    /// / wins, then a HOME that is absolute, exists and is not /, then the listed home.
    /// </summary>
    public static TheoryData<string?, string?, string> Folders => new()
    {
        { "/data/of/the/user", "{home}", "/data/of/the/user/Gloamhall" },
        { null, "{home}", "{home}/.local/share/Gloamhall" },
        { "", "{home}", "{home}/.local/share/Gloamhall" },
        { "relative/data", "{home}", "{home}/.local/share/Gloamhall" },
        { "/", "{home}", "{home}/.local/share/Gloamhall" },

        // Absolute, so it is the user's choice, and a save that cannot be written there says why.
        { "/proc/unwritable", "{home}", "/proc/unwritable/Gloamhall" },
        { null, null, "{listed}/.local/share/Gloamhall" },
        { "", "", "{listed}/.local/share/Gloamhall" },
        { null, "relative/home", "{listed}/.local/share/Gloamhall" },
        { null, "/", "{listed}/.local/share/Gloamhall" },
        { null, "{home}/missing", "{listed}/.local/share/Gloamhall" },
    };

    [LinuxTheory]
    [MemberData(nameof(Folders))]
    public void The_save_folder_follows_the_desktops_rule(string? dataHome, string? home, string folder)
    {
        using var homeFolder = new TemporaryFolder();
        // Null stays null, for a variable that is not set, as opposed to an empty one.
        string? Filled(string? text) => text?.Replace("{home}", homeFolder.Path).Replace("{listed}", ListedHome);
        var variables = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Filled(dataHome), ["HOME"] = Filled(home) };

        // The lookup replaces the real environment, and the dictionary throws if any variable but
        // these two is asked for.
        string found = UserFolders.DataOf("Gloamhall", name => variables[name]);

        Assert.Equal(Filled(folder), found);
        Assert.NotEqual("/Gloamhall", found);
        Assert.StartsWith("/", found);
    }

    [NobodyFact]
    public void Where_no_folder_can_hold_the_save_the_game_says_so_and_ends_without_making_one()
    {
        using var game = new GameProcess(desktop: null) { AsPlayer = true, Environment = { ["XDG_DATA_HOME"] = "" } };
        // With both variables empty, only the listed home remains, and the one listed for nobody
        // does not exist.
        game.Environment["HOME"] = "";

        game.Start();

        Assert.Equal(1, game.AwaitExit());
        Assert.Equal(
            ["Gloamhall finds no folder to keep its save in, since XDG_DATA_HOME is no absolute path and no home folder that "
                + "it can write to is given by HOME or by the user database; start it with --save-dir and the folder to keep "
                + "it in."],
            game.Errors);
        Assert.Empty(Directory.GetFileSystemEntries(game.UserData.Path));
    }
}
