/*
 * Puts saves, links, lock files and folders into awkward states around real game processes, and
 * checks both the exact sentence on standard error and what is left on disk. Some tests prepare
 * the state before Start, while others wait until the running game has saved and then disturb its
 * files. Several waits also end when the process does, so that the assertions after them judge a
 * game that quit early. The two lock tests share AwaitRefusal to see a second copy turned away.
 */
using System.Diagnostics;
using System.Text;

namespace Gloamhall.Window.Tests.Windowing;

/// <summary>
/// Saves that the game did not write, met by the real game with the log off: none is ever written over, and what is
/// kept or left is told on standard error in one sentence.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed class SaveKeepingTests
{
    /// <summary>
    /// Kept as bytes so that files can be compared exactly. Where the game rewrites the save, level
    /// 9 and 1,000,000 gems still identify it.
    /// </summary>
    private static readonly byte[] Played =
        Encoding.UTF8.GetBytes(SaveFormat.Write(new PlayerData { currentLevel = 9, currency = { gem = 1_000_000 } }));

    /// <summary>Space reloads the scene, saving first, and X wipes the save, keeping it aside: two save points.</summary>
    private static void Press(VirtualDesktop desktop, string keys) =>
        desktop.Do($"windowactivate --sync {desktop.GameWindow} key {keys}");

    /// <summary>
    /// PlayerData.json gives PlayerData.kept-1.json in the same folder. The number is fixed, so
    /// only the first copy kept is looked at.
    /// </summary>
    private static string Kept(string save) => Path.ChangeExtension(save, "kept-1.json");

    /// <summary>
    /// Home's heroes join one after the other, each with a save of its own. Another program's save replaces the game's once
    /// they have, as a save of the game's at the same moment would be written over what it had checked.
    /// </summary>
    private static bool HaveAllJoined(string save)
    {
        // The wait starts polling before the game has saved for the first time.
        if (!File.Exists(save))
            return false;
        var record = SaveFormat.Read(File.ReadAllText(save));
        // The number expected comes from the shipped hero list and the save's own level: at level
        // 1, a hero with unlockLevel 1 counts and one with unlockLevel 2 does not.
        int joining = System.Text.Json.JsonDocument.Parse(AssetOverlay.Shipped("Hero/HeroSO.json")).RootElement
            .GetProperty("heroes").EnumerateArray()
            .Count(hero => hero.GetProperty("unlockLevel").GetInt32() <= record.currentLevel);
        return record.myHero.Count(hero => hero.isUnlock) == joining;
    }

    /// <summary>
    /// The game meets a save that it cannot read and must go on leaving it alone after the
    /// permissions come back, though it then passes save points. It runs as a player because root
    /// is not held back by file modes.
    /// </summary>
    [PlayerTheory]
    [InlineData("the save")]
    [InlineData("its folder")]
    public void A_save_unreadable_at_start_is_told_and_still_there_after_save_points_once_it_can_be_read(string unreadable)
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop) { AsPlayer = true };
        string folder = game.UserData.File("Gloamhall"), save = folder + "/PlayerData.json";
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(save, Played);
        game.GiveToPlayer(folder);
        string locked = unreadable == "the save" ? save : folder;
        File.SetUnixFileMode(locked, UnixFileMode.None);

        game.Start();
        string sentence = $"error: {save} cannot be read, because the game has no permission to use it, so it is left as it "
            + "is and this game will not be saved.";
        Patience.Until("the game says that the save cannot be read", () => game.Errors.Contains(sentence) || game.HasEnded);
        // The execute bit matters when the folder was locked, since nothing inside a folder can be
        // reached without it.
        File.SetUnixFileMode(locked, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // Both keys are sent again on each pass, as one that comes while a scene loads is lost.
        // The warning about the wipe shows that the save points were passed.
        Patience.Until("the wiped save is kept", () =>
        {
            Press(desktop, "space x");
            return game.Errors.Any(line => line.StartsWith("warning: The save was wiped", StringComparison.Ordinal));
        });

        // The wipe made a copy, yet the save itself must hold the same bytes, neither replaced nor
        // removed.
        Assert.Equal(Played, File.ReadAllBytes(save));
        Assert.Equal(Played, File.ReadAllBytes(Kept(save)));
        Assert.False(game.HasEnded, "The game plays on.");
    }

    [PlayerTheory]
    [InlineData("a folder of root's")]
    public void A_folder_that_the_player_may_not_write_in_is_named_when_the_game_cannot_be_saved(string folderOf)
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop) { AsPlayer = true };
        string folder = game.UserData.File("Gloamhall");
        Directory.CreateDirectory(folder);
        // Made by root, the folder is root's and is never handed to the player, which is enough.
        // Otherwise the player owns it, so the write bit has to go.
        if (!GameProcess.IsRoot)
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        game.Start();
        string sentence = $"error: The game could not be saved, because the game has no permission to use {folder}. It is "
            + "saved as soon as it can be; until then, it is kept only while the game runs.";
        Patience.Until($"the game says that {folderOf} takes no save", () => game.Errors.Contains(sentence) || game.HasEnded);
        // The whole list is compared, so the same error told twice, or a second one beside it,
        // fails the test.
        Assert.Equal([sentence], game.Errors);
    }

    [LinuxFact]
    public void A_save_replaced_under_the_running_game_is_kept_aside_at_the_next_save_point()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop).Start();
        string save = game.UserData.File("Gloamhall/PlayerData.json");
        Patience.Until("Home has saved every hero who joins", () => HaveAllJoined(save));

        // Written beside the save and then renamed over it, so that the game finds either its own
        // save or the whole of the other, never a half-written file.
        File.WriteAllBytes(save + ".theirs", Played);
        File.Move(save + ".theirs", save, overwrite: true);
        string sentence = $"error: {save} was changed by something other than this game since it was read; what it held is "
            + $"kept as {Kept(save)}, and this game is saved in its place.";
        Patience.Until("the game says that it kept the other save", () =>
        {
            // Again until it is heard: a key that comes while a scene loads is lost.
            Press(desktop, "space");
            return game.Errors.Contains(sentence);
        });
        // Space may have been pressed several times by now. The first save point that notices the
        // change keeps the other save, and the single sentence below shows that later ones did not
        // report it again.
        Assert.Equal(Played, File.ReadAllBytes(Kept(save)));
        Assert.Equal([sentence], game.Errors);
    }

    [LinuxFact]
    public void A_save_that_is_a_link_is_still_one_after_a_save_and_the_file_that_it_leads_to_has_the_save()
    {
        using var desktop = new VirtualDesktop();
        using var synced = new TemporaryFolder();
        using var game = new GameProcess(desktop);
        string save = game.UserData.File("Gloamhall/PlayerData.json"), target = synced.File("PlayerData.json");
        // The game has not run yet, so the folder that is to hold the link must be made here.
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllBytes(target, Played);
        File.CreateSymbolicLink(save, target);

        game.Start();
        // The target starts as exactly these bytes, so another length means that the game has
        // written through the link.
        Patience.Until("the game's save reaches the link's file", () => File.ReadAllBytes(target).Length != Played.Length);

        // Saving by renaming a new file over the path would turn the link into a plain file and
        // leave the target as it was.
        Assert.Equal(target, new FileInfo(save).LinkTarget);
        var record = SaveFormat.Read(File.ReadAllText(target));
        // The level and the gems show that the game read the save through the link and played on
        // from it, instead of starting anew.
        Assert.Equal((9, 1_000_000), (record.currentLevel, record.currency.gem));
        Assert.NotEmpty(record.myHero);
        Assert.Empty(game.Errors);
    }

    [LinuxFact]
    public void A_save_with_half_a_character_is_kept_byte_for_byte_and_named_with_its_line()
    {
        using var desktop = new VirtualDesktop();
        using var game = new GameProcess(desktop);
        string save = game.UserData.File("Gloamhall/PlayerData.json");
        byte[] halfACharacter = Encoding.UTF8.GetBytes("{\"currency\":{\"gem\":1000000},\n\"\\uDFAA\": 0}");
        Directory.CreateDirectory(Path.GetDirectoryName(save)!);
        File.WriteAllBytes(save, halfACharacter);

        game.Start();
        string sentence = $"error: The save {save} could not be read (line 2: \\uDFAA is half of a pair that writes one "
            + $"character, and a text cannot hold one half alone); it is kept as {Kept(save)}.";
        Patience.Until("the game names the save and its line", () => game.Errors.Contains(sentence) || game.HasEnded);

        Assert.Equal(halfACharacter, File.ReadAllBytes(Kept(save)));
        Assert.Equal([sentence], game.Errors);
    }

    /// <summary>
    /// The test picks its steps by comparing these texts or their last word, so a reworded row can
    /// lose its effect and still pass.
    /// </summary>
    public static TheoryData<string> WaysIn =>
    [
        "the lock file deleted", "the folder made anew", "the runtime's file locks off for the first",
        "the runtime's file locks off for the second", "the runtime's file locks off for both",
    ];

    /// <summary>
    /// The refusal must not depend on the lock file's name or on the runtime's locks alone. With
    /// those locks off for both copies, something else has to tell the second that the first is
    /// running.
    /// </summary>
    [LinuxTheory]
    [MemberData(nameof(WaysIn))]
    public void A_second_copy_is_refused_whatever_was_done_to_the_folder_or_the_runtimes_locks(string way)
    {
        // This .NET setting turns off the advisory locks that the runtime takes on files it opens
        // on Unix. It is set before Start, because a process gets its environment when it starts.
        const string NoLocks = "DOTNET_SYSTEM_IO_DISABLEFILELOCKING";
        using var desktop = new VirtualDesktop();
        using var first = new GameProcess(desktop);
        if (way.EndsWith("first", StringComparison.Ordinal) || way.EndsWith("both", StringComparison.Ordinal))
            first.Environment[NoLocks] = "1";
        first.Start();
        string folder = first.UserData.File("Gloamhall");
        Patience.Until("the first copy has saved", () => File.Exists(folder + "/PlayerData.json"));
        // On Linux this removes only the name, and a file that the first copy holds open lives on.
        // The second copy would then create a new file, on which the first holds no lock.
        if (way == "the lock file deleted")
            File.Delete(folder + "/PlayerData.lock");
        if (way == "the folder made anew")
        {
            // The first copy may be writing a draft there meanwhile.
            Patience.Until("the folder is deleted", () =>
            {
                try
                {
                    Directory.Delete(folder, recursive: true);
                    return true;
                }
                catch (IOException)
                {
                    return false;
                }
            });
            Directory.CreateDirectory(folder);
        }

        using var second = new GameProcess(desktop);
        if (way.EndsWith("second", StringComparison.Ordinal) || way.EndsWith("both", StringComparison.Ordinal))
            second.Environment[NoLocks] = "1";
        // The folder is passed on because each GameProcess has user data of its own, and the two
        // would otherwise never meet.
        second.Start("--save-dir", folder);

        AwaitRefusal(desktop, second, folder);
        Assert.False(first.HasEnded, "The first copy plays on.");
    }

    [PlayerTheory]
    [InlineData("a folder")]
    [InlineData("a file of root's that only root may read")]
    [InlineData("a named pipe")]
    public void A_lock_file_that_cannot_be_opened_is_named_and_neither_stops_saves_nor_lets_a_second_copy_in(string what)
    {
        using var desktop = new VirtualDesktop();
        using var first = new GameProcess(desktop) { AsPlayer = true };
        string folder = first.UserData.File("Gloamhall"), save = folder + "/PlayerData.json";
        string lockFile = folder + "/PlayerData.lock";
        Directory.CreateDirectory(folder);
        // Handed over before the lock path is made, so that a lock file written by root below
        // stays root's.
        first.GiveToPlayer(folder);
        string reason;
        if (what == "a folder")
        {
            Directory.CreateDirectory(lockFile);
            reason = "it is a folder, which can be deleted";
        }
        else if (what == "a named pipe")
        {
            // Opening a named pipe normally waits for its other end, so this case also shows that
            // the game does not hang on it.
            Process.Start("mkfifo", lockFile).WaitForExit();
            reason = "it is a device, a pipe or a socket, which can be deleted";
        }
        else
        {
            File.WriteAllText(lockFile, "");
            File.SetUnixFileMode(lockFile, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            reason = "the game has no permission to read it (it may belong to another user), and it can be deleted";
        }

        first.Start();
        Patience.Until("the first copy has saved", () => File.Exists(save) || first.HasEnded);
        string sentence = $"error: {lockFile} could not be opened as the save's lock, because {reason}; this game saves as "
            + "usual, and once that is mended the next start takes the lock.";
        Patience.Until("the lock's trouble is told", () => first.Errors.Contains(sentence) || first.HasEnded);
        // Checked before the second copy starts: the trouble is told once, and the save must have
        // been written all the same.
        Assert.Equal([sentence], first.Errors);
        SaveFormat.Read(File.ReadAllText(save));

        using var second = new GameProcess(desktop) { AsPlayer = true };
        second.Start("--save-dir", folder);
        // The first copy could not lock the file, so the refusal has to come from something other
        // than that lock.
        AwaitRefusal(desktop, second, folder);
    }

    /// <summary>
    /// Expects a first copy still running on the folder and a second already started. It returns
    /// once the second has given its reason, had its box closed and exited with code 1.
    /// </summary>
    private static void AwaitRefusal(VirtualDesktop desktop, GameProcess second, string folder)
    {
        string sentence = $"Gloamhall is already running with the save in {folder}, so this copy has not started.";
        Patience.Until("the second copy says why it does not start", () => second.Errors.Contains(sentence) || second.HasEnded);
        Patience.Until("the error box is closed with its default button", () =>
        {
            // Return goes to whichever window has the focus, so it is sent on each pass until the
            // box has taken it.
            desktop.Do("key Return");
            return second.HasEnded;
        });
        Assert.Equal(1, second.AwaitExit());
        Assert.Equal([sentence], second.Errors);
    }
}
