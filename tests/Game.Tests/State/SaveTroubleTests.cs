/*
 * Runs the whole headless game against storage that refuses a save or holds something else, and
 * checks what the player is told and what is left on the disk. Each test arranges the storage,
 * lets the game reach Home, and compares the notice or the lines on standard error with the
 * expected sentences. A game made with the constructor has not yet looked at the save, so storage
 * can still be changed until the first call of Until; AtHome returns only once Home is reached, so
 * its folder must be ready beforehand. Paths in the expected sentences come from DATA.SavePath or
 * from the folder handed to the game.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text;
using static Gloamhall.Game.Tests.Home.HomeScreen;

namespace Gloamhall.Game.Tests.State;

/// <summary>Saves that cannot be read or written, met by the whole game: Home is reached, and its notice says why.</summary>
public sealed class SaveTroubleTests
{
    /// <summary>Where this process writes the save before it takes the save's place.</summary>
    private static string Draft => $"{DATA.SavePath}.{Environment.ProcessId}.tmp";

    /// <summary>
    /// An alert takes one line, so the length of the array is the number of alerts. Empty entries
    /// are dropped, or the line break at the end would count as one more.
    /// </summary>
    private static string[] Alerts(HeadlessGame game) => game.Alerts.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void A_failing_save_is_told_as_it_starts_to_fail_and_what_it_missed_is_written_by_the_next_save_that_works()
    {
        // Wren is at index 0 and Barnaby at index 1, which the checks of myHero[1] below rely on.
        // The 500 gems are the mark by which an unsaved purchase is recognised.
        using var game = new HeadlessGame(save: save =>
            (save.currency.gem, save.myHero) = (500, [Record("Wren", equipped: true), Record("Barnaby")]));

        // Even for root, a folder where the draft belongs stops every write until it goes.
        Directory.CreateDirectory(Draft);
        game.Until("Home is shown", () => game.IsAtHome);
        Assert.Contains($"could not be saved, because {Draft} is a folder.", game.ReadNotice());
        Assert.Single(Alerts(game));

        // With the folder gone, the next save is the one made by choosing Barnaby. Its success
        // also ends the first spell of failure, so a later failure is told anew.
        Directory.Delete(Draft);
        game.OpenRoster();
        game.ClickCard("Barnaby");
        game.Click(Roster.buttonChoose);
        Assert.True(game.SavedOnDisk.myHero[1].isEquipped, "Barnaby is equipped on the disk once saving works again");

        // The device of a full disk, for one write: a draft that fails is removed.
        File.CreateSymbolicLink(Draft, "/dev/full");
        // The link at the draft's path spoils just one write, because the failed draft is removed
        // together with it. The save after that creates an ordinary draft and works.
        game.OpenRoster();
        game.Click(Roster.buttonUpgrade);
        game.Click(Roster.buttonConfirmUpgrade);
        // The notice fades in, so the test waits for full opacity before it reads the text.
        game.Until("the notice is up", () => Notice.notice.Owner.Get<FadeGroup>().Alpha == 1);
        Assert.Contains("could not be saved, because the disk is full", game.ReadNotice());
        // The upgrade stands in memory although its save failed: Barnaby is at level 2 there,
        // while the disk still has the 500 gems from before the purchase.
        Assert.Equal((2, 500), (game.Save.myHero[1].level, game.SavedOnDisk.currency.gem));

        game.Click(Roster.buttonCloseUpgrade);
        // Choosing Wren causes the next save. It writes the whole record, so the upgrade that the
        // failed save missed reaches the disk with it.
        game.ClickCard("Wren");
        game.Click(Roster.buttonChoose);
        Assert.Equal(SaveFormat.Write(game.Save), File.ReadAllText(DATA.SavePath));
        Assert.Equal(2, game.SavedOnDisk.myHero[1].level);
        // One alert for each time that saving began to fail; the saves that worked added none.
        Assert.Equal(2, Alerts(game).Length);
    }

    /// <summary>
    /// These have to be told apart before they are read. Opening a pipe that has no writer blocks,
    /// /dev/zero and /dev/full yield zeros without end, and /dev/null would pass for an empty save.
    /// </summary>
    public static TheoryData<string, string> NoOrdinaryFiles => new()
    {
        { "a named pipe", "is a device, a pipe or a socket, not a save" },
        { "/dev/zero", "is a device, a pipe or a socket, not a save" },
        { "/dev/full", "is a device, a pipe or a socket, not a save" },
        { "/dev/null", "is a device, a pipe or a socket, not a save" },
        { "a folder", "is a folder, not a save" },
    };

    [Theory]
    [MemberData(nameof(NoOrdinaryFiles))]
    public void A_save_that_is_no_ordinary_file_is_left_alone_and_Home_is_reached(string what, string sentence)
    {
        using var game = new HeadlessGame();
        // WaitForExit makes sure that the pipe exists before the game looks for its save. Names
        // other than the pipe and the folder are device paths, and the save becomes a link to
        // them.
        if (what == "a named pipe")
            Process.Start("mkfifo", DATA.SavePath).WaitForExit();
        else if (what == "a folder")
            Directory.CreateDirectory(DATA.SavePath + "/inside");
        else
            File.CreateSymbolicLink(DATA.SavePath, what);

        game.Until("Home is shown", () => game.IsAtHome);

        string notice = game.ReadNotice();
        // The notice and standard error carry the same sentence, with "error: " in front of it
        // only in the latter.
        Assert.Equal($"error: {notice}", Assert.Single(Alerts(game)));
        Assert.Equal($"{DATA.SavePath} {sentence}, so it is left as it is and this game will not be saved.", notice);
        // GetFileSystemEntries is used because GetFiles would not list a folder. The pattern also
        // matches drafts, so a single entry shows that none was left.
        Assert.Equal([DATA.SavePath], Directory.GetFileSystemEntries(SaveFolder.Path, "PlayerData.json*"));
    }

    /// <summary>
    /// Keys are matched by exact case, so Currency and MyHero count as unknown. One known key is
    /// enough to make a save: {"exp":1} is read as one elsewhere in these tests.
    /// </summary>
    [Theory]
    [InlineData("""{"asd":"sdf"}""")]
    [InlineData("{}")]
    [InlineData("""{"Currency":{"gem":5},"MyHero":[]}""")]
    public void An_object_with_none_of_the_saves_keys_is_kept_byte_for_byte_and_told(string json)
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(folder.File("PlayerData.json"), json);
        using var game = HeadlessGame.AtHome(saveFolder: folder.Path);

        string kept = folder.File("PlayerData.kept-1.json");
        Assert.Equal(
            $"The save {DATA.SavePath} could not be read (the file holds none of the save's keys); it is kept as {kept}.",
            game.ReadNotice());
        Assert.Equal(json, File.ReadAllText(kept));
        // The empty ID shows that a fresh record was saved in the place of the one kept.
        Assert.Equal("", game.SavedOnDisk.ID);
    }

    /// <summary>What the runtime and the system say of files, none of which may reach the player.</summary>
    private static readonly string[] SystemsWords =
        ["Could not find", "The file '", "already exists", "No such", "Permission denied", "Access to the path", " : '"];

    /// <summary>Storage that is not what a save needs, and what the game says of each, with {save} and {folder}.</summary>
    public static TheoryData<string, string> StorageSentences => new()
    {
        { "a file given as the folder", "The game could not be saved, because {folder} is a file, not a folder; until there "
            + "is a folder in its place, the game is kept only while it runs." },
        { "/proc/self as the folder", "The game could not be saved, because /proc/self takes no new files, or has gone. It "
            + "is saved as soon as it can be; until then, it is kept only while the game runs." },
        { "a socket", "{save} is a device, a pipe or a socket, not a save, so it is left as it is and this game will not be "
            + "saved." },
        { "/dev/tty", "{save} is a device, a pipe or a socket, not a save, so it is left as it is and this game will not be "
            + "saved." },
        { "/proc/self/status", "{save} is made by the system as it is read, not a save, so it is left as it is and this game "
            + "will not be saved." },
        { "a save of 65 MB", "The save {save} could not be read, because it is too large, at 65 MB; it is kept as "
            + "{folder}/PlayerData.kept-1.json." },
        { "a link to no folder as the folder", "The game could not be saved, because {folder} is a symbolic link to a folder "
            + "that is not there. It is saved as soon as it can be; until then, it is kept only while the game runs." },
        { "a file on the way to the folder", "The game could not be saved, because a file stands where a folder on the way to "
            + "{save} belongs. It is saved as soon as it can be; until then, it is kept only while the game runs." },
        { "a folder of too long a path", "{save} cannot be read, because its path is too long, so it is left as it is and "
            + "this game will not be saved." },
        { "a save in UTF-16", "The save {save} could not be read (it is not UTF-8 text); it is kept as "
            + "{folder}/PlayerData.kept-1.json." },
    };

    [Theory]
    [MemberData(nameof(StorageSentences))]
    public void What_the_storage_refuses_is_told_in_the_games_own_words_naming_each_place_once(string what, string sentences)
    {
        using var scratch = new TemporaryFolder();
        // Cases not listed use the scratch folder itself, and only the save inside it is odd. The
        // long path has 25 names of 200 letters, 5025 characters with the slashes. Each name is
        // within Linux's limit of 255 bytes, but the whole exceeds the 4096 allowed for a path.
        string folder = what switch
        {
            "a file given as the folder" => scratch.File("save"),
            "/proc/self as the folder" => "/proc/self",
            "a link to no folder as the folder" => scratch.File("linked"),
            "a file on the way to the folder" => scratch.File("save") + "/Gloamhall",
            "a folder of too long a path" => scratch.Path + string.Concat(Enumerable.Repeat("/" + new string('d', 200), 25)),
            _ => scratch.Path,
        };
        string save = folder + "/PlayerData.json";
        // Made for every case but bound only in one. Binding creates the socket's file, and the
        // using keeps the socket open until the game is disposed.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // A folder of too long a path and /proc/self need no preparation. The test for a leading
        // slash also compares the folder, because "/proc/self as the folder" begins with a slash
        // too but must not get a link.
        if (what == "a file given as the folder")
            File.WriteAllText(folder, "");
        else if (what == "a link to no folder as the folder")
            File.CreateSymbolicLink(folder, scratch.File("unmounted"));
        else if (what == "a file on the way to the folder")
            File.WriteAllText(scratch.File("save"), "");
        else if (what == "a socket")
            socket.Bind(new UnixDomainSocketEndPoint(save));
        else if (what.StartsWith('/') && folder == scratch.Path)
            File.CreateSymbolicLink(save, what);
        else if (what == "a save of 65 MB")
        {
            using var file = File.OpenWrite(save);
            // Sets the length without writing any content: 65 times 2^20 is 68157440 bytes, which
            // the game reports as 65 MB. The block closes the file before the game starts.
            file.SetLength(65L << 20);
        }
        else if (what == "a save in UTF-16")
            File.WriteAllText(save, """{"exp":1}""", Encoding.Unicode);

        using var game = HeadlessGame.AtHome(saveFolder: folder);
        // Home can be reached before the first save is tried, so this waits until as many alerts
        // have come as sentences are expected, here one for each case.
        game.Until("a save point has passed", () => Alerts(game).Length >= sentences.Split('\n').Length);

        // Cuts the level off the front: in "error: The game" the colon is at index 5, so the text
        // begins at 7. A line without ": " would lose its first letter.
        string[] told = [.. Alerts(game).Select(line => line[(line.IndexOf(": ", StringComparison.Ordinal) + 2)..])];
        Assert.Equal(sentences.Replace("{save}", save).Replace("{folder}", folder).Split('\n'), told);
        foreach (string sentence in told)
        {
            Assert.All(SystemsWords, words => Assert.DoesNotContain(words, sentence));
            // Splitting by the path gives one part more than the number of times it occurs, so two
            // parts mean that it is named once.
            Assert.True(sentence.Split(save).Length <= 2, $"The save is named once: {sentence}");
            // Matches a second opening bracket before the first is closed, which would be a remark
            // nested in a remark.
            Assert.DoesNotMatch(@"\([^)]*\(", sentence);
        }
    }

    [Fact]
    public void A_purse_below_nothing_is_raised_to_nothing_at_Home_and_told()
    {
        // Only the balances are raised to 0. The -5 in gemSpent stays, since spending is counted
        // in negative numbers. Oil and heart are not below 0, so the warning does not name them.
        using var game = HeadlessGame.AtHome(save: save =>
            (save.currency.gold, save.currency.gem, save.currency.gemSpent) = (-1, int.MinValue, -5));

        var purse = game.SavedOnDisk.currency;
        Assert.Equal((0, 0, -5), (purse.gold, purse.gem, purse.gemSpent));
        Assert.Contains(
            "warning: The save held less than nothing of gold (-1) and gems (-2147483648), which is raised to 0.",
            Alerts(game));
    }

    [Fact]
    public void Drafts_that_killed_writes_left_go_at_the_next_save_that_works_and_nothing_else_does()
    {
        using var folder = new TemporaryFolder();
        // A stray is the save's own name followed by .tmp, with or without a process number
        // between them. The other names each miss by one trait: a kept copy, a word where the
        // number belongs, and the draft of a different file.
        string[] strays = ["PlayerData.json.tmp", "PlayerData.json.4242.tmp"];
        string[] others = ["PlayerData.kept-1.json", "PlayerData.json.notes.tmp", "Other.json.4242.tmp"];
        foreach (string name in strays.Concat(others))
            File.WriteAllText(folder.File(name), "{}");

        using var game = HeadlessGame.AtHome(saveFolder: folder.Path);

        // Both sides are sorted the same way and compared in full, so a stray that stays and a
        // file that wrongly goes are both caught.
        Assert.Equal(
            [.. others.Append("PlayerData.json").Append("PlayerData.lock").Order()],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
    }
}
