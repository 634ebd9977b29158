/*
 * Checks how the player's record passes between memory and its file through DATA: fresh, damaged
 * and partial saves, failed writes, changes from outside, links, and the sums done on exp and
 * currency. A typical test puts a file at DATA.SavePath, adds a new DATA to the headless host,
 * changes or saves the record, then compares the file, the files beside it and what the host
 * logged or wrote to standard error. The file has to be in place before the holder is added,
 * because adding it is what loads the save; Load keeps that order. xUnit makes a new instance for
 * each case, so a host is not shared between cases.
 */
using System.Text;

namespace Gloamhall.Game.Tests.State;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The spaces between the raw strings are for reading only. The test strips them with Replace
    /// before it compares, so no value in this text may hold a space. The order of the keys is part
    /// of what is compared.
    /// </summary>
    private const string FreshSave =
        """{"ID":"","playerSeed":0,"dataVersion":"","username":"","exp":0,"currentLevel":0,"playerFloor":0,"playerMap":0,""" +
        """ "difficulty":0,"mmr":0,"isWin":false,"unlockedNewMap":false,"unlockedNewDifficulty":false,"currentScene":"",""" +
        """ "tempLevel":0,"hasilGame":"","gemDiscover":0,"tutorialFinish":false,"tutorialStage":0,""" +
        """ "currency":{"gold":0,"goldGained":0,"goldSpent":0,"gem":0,"gemGained":0,"gemSpent":0,""" +
        """ "oil":0,"oilGained":0,"oilSpent":0,"heart":0,"heartGained":0,"heartSpent":0},""" +
        """ "myHero":[{"ID":"Wren","isUnlock":true,"isEquipped":false,"level":2}],"myMap":[],""" +
        """ "myPerks":[{"ID":"","isUnlock":false,"level":0,"maxLevel":0,"isAbility":false}],""" +
        """ "buffStats":{"buffHP":2.5,"buffATK":0,"buffDamage":0,"buffATKSPD":0}}""";

    private readonly HeadlessHost host = new();

    /// <summary>
    /// Sorted, so that tests can compare it with a list in order. Drafts are not filtered out, so
    /// an empty result also shows that no draft file stayed behind. GetFiles lists no folders.
    /// </summary>
    private static string[] FilesBesideSave =>
        [.. Directory.GetFiles(SaveFolder.Path).Where(file => file != DATA.SavePath && !file.EndsWith(".lock")).Order()];

    /// <summary>Where this process writes the save before it takes the save's place.</summary>
    private static string Draft => $"{DATA.SavePath}.{Environment.ProcessId}.tmp";

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_fresh_record_reaches_the_file_only_when_saved_and_as_this_exact_text()
    {
        var holder = host.Add(new DATA());
        Assert.False(File.Exists(DATA.SavePath));

        // isEquipped is left unset here and the perk below is left wholly unset, so the expected
        // text also pins that false, 0 and empty strings are written out rather than omitted.
        holder.playerData.myHero.Add(new() { ID = "Wren", isUnlock = true, level = 2 });
        holder.playerData.myPerks.Add(new());
        holder.playerData.buffStats.buffHP = 2.5f;
        holder.SaveData();

        Assert.Equal(FreshSave.Replace(" ", ""), File.ReadAllText(DATA.SavePath));
        // ReadAllText drops a byte order mark, so the comparison above would pass with one. The
        // first raw byte shows that there is none.
        Assert.Equal((byte)'{', File.ReadAllBytes(DATA.SavePath)[0]);
        Assert.Empty(FilesBesideSave);
    }

    /// <summary>Saves that are no record, as bytes: text that is not UTF-8 must be kept as it is, not mended.</summary>
    public static TheoryData<byte[]> DamagedSaves =>
    [
        .. new[] { """{"currentLevel":4,"exp""", """{"currentLevel":"four"}""", "[4]", "null", "\0\0\0\0", "", "\uFEFF" }
            .Select(Encoding.UTF8.GetBytes),
        [.. "{\"username\":\"Bj"u8, 0xF6, .. "rk\"}"u8],
        [0xEF, 0xBB, 0xBF, 0xC3],
    ];

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void An_unreadable_save_is_kept_beside_the_fresh_one_and_overwrites_nothing(byte[] damaged)
    {
        // One kept copy exists before the damaged save arrives, so keeping the second has to find
        // a free name instead of replacing the first.
        File.WriteAllText(DATA.SavePath, "an earlier casualty");
        SafeFile.KeepAside(DATA.SavePath);

        File.WriteAllBytes(DATA.SavePath, damaged);
        var holder = host.Add(new DATA());
        holder.SaveData();

        // Nothing is taken over from a save that breaks off: in the first case the level 4 stands
        // before the cut, yet the level is 0. The empty ID marks the record of a holder that
        // loaded nothing, as a loaded record without an ID gets "1".
        Assert.Equal((0, ""), (holder.playerData.currentLevel, holder.playerData.ID));
        // Compared as bytes, because decoding would turn the lone 0xF6 into a replacement
        // character and hide a change. The earlier copy comes first in name order.
        Assert.Equal(["an earlier casualty"u8.ToArray(), damaged], FilesBesideSave.Select(File.ReadAllBytes));
        Assert.Equal(SaveFormat.Write(holder.playerData), File.ReadAllText(DATA.SavePath));
        Assert.Equal(["Load failed!"], host.Messages(LogLevel.Info));
    }

    /// <summary>
    /// All three cases must end as the same record. An unknown key is ignored, null counts as
    /// absent even inside a list, and 1e99, which is beyond the range of a float, leaves buffHP at
    /// its default.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevel":4,"fromTheFuture":[1]}""")]
    [InlineData("""{"currentLevel":4,"ID":null,"currency":null,"myHero":null,"myPerks":[null,null],"buffStats":null}""")]
    [InlineData("""{"currentLevel":4,"buffStats":{"buffHP":1e99}}""")]
    public void What_a_well_formed_save_lacks_keeps_its_default(string json)
    {
        var holder = Load(json);

        // Comparing the written texts compares every field that SaveFormat writes at once, so a
        // field added to the format is covered without a change here.
        Assert.Equal(SaveFormat.Write(new() { currentLevel = 4 }), SaveFormat.Write(holder.playerData));
        // These are the defaults of a PlayerData that was read from a file. The record that a DATA
        // starts with when there is no file has both empty, as FreshSave shows.
        Assert.Equal(("1", "0.1"), (holder.playerData.ID, holder.playerData.dataVersion));
        Assert.Equal([$"Load success from {DATA.SavePath}"], host.Messages(LogLevel.Info));
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a folder that takes no new file")]
    public void A_failed_write_keeps_the_old_file_and_says_so_once_on_standard_error(string trouble)
    {
        var holder = Load("""{"exp":1}""");
        // /dev/full can be opened, but each write to it fails for want of space, so the failure
        // comes after the draft is open. A folder at the draft's path fails earlier, at the
        // opening, and also stands in where the device does not exist.
        if (trouble == "a full disk" && File.Exists("/dev/full"))
            File.CreateSymbolicLink(Draft, "/dev/full");
        else
            Directory.CreateDirectory(Draft);

        holder.playerData.exp = 2;
        holder.SaveData();

        // The file keeps 1 while memory keeps 2: a failed write does not roll the record back, so
        // a later save can still write it.
        Assert.Equal(("""{"exp":1}""", 2), (File.ReadAllText(DATA.SavePath), holder.playerData.exp));
        // In the case of the full disk this shows that the link at the draft's path was removed.
        // The folder of the other case is not seen here, since only files are listed.
        Assert.Empty(FilesBesideSave);
        Assert.Single(host.Alerts.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_never_overwritten()
    {
        File.WriteAllText(DATA.SavePath, """{"exp":1}""");
        // The exclusive lock covers only the adding of the holder. It is released before SaveData
        // runs, so the write below could succeed, and only what the holder remembers of its failed
        // load stops it.
        using (File.Open(DATA.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            host.Add(new DATA());

        DATA.d.SaveData();

        Assert.Equal("""{"exp":1}""", File.ReadAllText(DATA.SavePath));
        Assert.Contains("will not be saved", host.Alerts.ToString());
    }

    [Theory]
    [InlineData("replaced by another program")]
    [InlineData("found where there was none, as on a drive mounted late")]
    public void A_save_that_this_game_neither_read_nor_wrote_is_kept_byte_for_byte_before_the_next_save(string how)
    {
        // The two starting points are a save that was read and no save at all. The two saves that
        // follow show that the game recognises its own writes and keeps no copy of them.
        var holder = how.StartsWith("replaced", StringComparison.Ordinal) ? Load("""{"exp":1}""") : host.Add(new DATA());
        holder.SaveData();
        holder.SaveData();
        Assert.Empty(FilesBesideSave);

        // Written beside and renamed onto the save, as careful programs write, so only its bytes tell it from the game's.
        byte[] theirs = [.. """{"currency":{"gem":1000000}}"""u8];
        File.WriteAllBytes(Draft + ".theirs", theirs);
        File.Move(Draft + ".theirs", DATA.SavePath, overwrite: true);
        holder.SaveData();
        // The second save finds the game's own text again, so there is still one kept copy and one
        // line on standard error.
        holder.SaveData();

        // ChangeExtension replaces only the last extension, so PlayerData.json becomes
        // PlayerData.kept-1.json.
        string kept = Path.ChangeExtension(DATA.SavePath, "kept-1.json");
        Assert.Equal([kept], FilesBesideSave);
        Assert.Equal(theirs, File.ReadAllBytes(kept));
        Assert.Equal(SaveFormat.Write(holder.playerData), File.ReadAllText(DATA.SavePath));
        Assert.Equal(
            $"error: {DATA.SavePath} was changed by something other than this game since it was read; what it held is kept "
                + $"as {kept}, and this game is saved in its place.",
            Assert.Single(host.Alerts.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void A_save_that_is_a_link_stays_one_and_the_file_that_it_leads_to_takes_the_save()
    {
        using var synced = new TemporaryFolder();
        // The link is relative, so it has to be resolved from the folder it lies in, not from the
        // working directory. The check of LinkTarget below would also fail if the link were
        // rewritten as an absolute path.
        string target = synced.File("PlayerData.json"), link = Path.GetRelativePath(SaveFolder.Path, target);
        File.WriteAllText(target, """{"exp":1}""");
        File.CreateSymbolicLink(DATA.SavePath, link);
        var holder = host.Add(new DATA());

        holder.playerData.exp = 2;
        holder.SaveData();

        Assert.Equal(link, new FileInfo(DATA.SavePath).LinkTarget);
        Assert.Equal(2, SaveFormat.Read(File.ReadAllText(target)).exp);
        // The target stands alone in its folder, so no draft or lock was left beside it.
        Assert.Equal([target], Directory.GetFiles(synced.Path));
        Assert.Empty(FilesBesideSave);
        Assert.Empty(host.Alerts.ToString());
    }

    [Fact]
    public void A_link_to_a_folder_that_is_not_there_makes_no_folder_and_names_the_missing_one()
    {
        using var drive = new TemporaryFolder();
        string absent = drive.File("not mounted");
        File.CreateSymbolicLink(DATA.SavePath, absent + "/PlayerData.json");
        var holder = host.Add(new DATA());

        // The write must not create the missing folder: a save put there would be hidden as soon
        // as a drive was mounted over it.
        holder.SaveData();

        Assert.False(Directory.Exists(absent));
        Assert.Equal(
            $"error: The game could not be saved, because {absent} takes no new files, or has gone. It is saved as soon as it "
                + "can be; until then, it is kept only while the game runs.",
            host.Alerts.ToString().Trim());
    }

    [Fact]
    public void A_whole_number_written_with_a_zero_fraction_or_an_exponent_reads_as_that_number()
    {
        // 4.0 reads as 4 and 1e1 as 10. -2147483648 is the lowest int, whose positive counterpart
        // does not fit in an int.
        var holder = Load("""{"currentLevel":4.0,"exp":1e1,"currency":{"gem":5.0,"gold":-1000000000.0,"oil":-2147483648}}""");

        var purse = holder.playerData.currency;
        Assert.Equal((4, 10), (holder.playerData.currentLevel, holder.playerData.exp));
        Assert.Equal((5, -1000000000, int.MinValue), (purse.gem, purse.gold, purse.oil));
        Assert.Empty(host.Alerts.ToString());
    }

    /// <summary>
    /// At level 0, 2 exp stay as they are, while 3 raise the level and set exp to 0. With 500 there
    /// is still one level, and the other 497 are dropped. Level -7 also rises with 3, and level
    /// 9000 only gathers exp.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 0, 2)]
    [InlineData(0, 3, 1, 0)]
    [InlineData(0, 500, 1, 0)]
    [InlineData(-7, 3, -6, 0)]
    [InlineData(9000, 3, 9000, 3)]
    public void Exp_raises_one_level_at_most_and_never_reads_past_the_curve(int level, int gained, int levelAfter, int expAfter)
    {
        var holder = Load($$"""{"currentLevel":{{level}}}""");
        int levelUps = 0;
        holder.SetOnLevelUp(() => levelUps++);
        // Kept in a variable so that the same delegate can be withdrawn. Its 100 would stand out:
        // if it were still called in the second case, the count would be 101 instead of 1.
        Action withdrawn = () => levelUps += 100;
        holder.SetOnLevelUp(withdrawn);
        holder.RemoveListenerLevelUp(withdrawn);

        holder.AddExp(gained);

        Assert.Equal((levelAfter, expAfter), (holder.playerData.currentLevel, holder.playerData.exp));
        Assert.Equal(levelAfter - level, levelUps);
    }

    [Fact]
    public void Currency_counts_gains_and_spending_apart_and_has_no_floor()
    {
        // Gold goes 10 + 5 - 30 = -15. The gain of 5 and the spending of -30 are summed apart, and
        // spending is stored as a negative number.
        var record = new PlayerData { currency = { gold = 10 } };
        record.ModifyGold(5);
        record.ModifyGold(-30);
        record.ModifyGem(1);
        record.ModifyOil(2);
        record.ModifyHeart(-3);

        var purse = record.currency;
        Assert.Equal((-15, 5, -30), (purse.myGold, purse.goldGained, purse.goldSpent));
        Assert.Equal((1, 2, -3), (purse.myGem, purse.myOil, purse.myHeart));
        Assert.Equal((1, 2, -3), (purse.gemGained, purse.oilGained, purse.heartSpent));
    }

    [Fact]
    public void A_second_holder_removes_itself_and_unsaved_changes_stay()
    {
        var first = host.Add(new DATA());
        first.playerData.exp = 2;

        // The exp of 2 was never saved, so it would be lost if the second holder loaded a record
        // over the first one's.
        Assert.False(host.Add(new DATA()).IsLive());
        Assert.Equal(2, DATA.d.playerData.exp);
    }

    [Theory]
    [InlineData("Open", true)]
    [InlineData("Shut", false)]
    [InlineData("open", false)]
    public void A_map_or_a_perk_is_unlocked_if_the_first_record_of_its_exact_name_is(string id, bool unlocked)
    {
        // Shut is listed twice and only its second record is unlocked, so a search for any
        // unlocked match would wrongly give true. An ID that matches no record, such as "open",
        // counts as locked.
        const string Records = """[{"ID":"Open","isUnlock":true},{"ID":"Shut"},{"ID":"Shut","isUnlock":true}]""";
        var holder = Load($$"""{"myMap":{{Records}},"myPerks":{{Records}}}""");

        Assert.Equal((unlocked, unlocked), (holder.ThisMapUnlockOrLock(id), holder.ThisPerkUnlockOrLock(id)));
    }

    [Fact]
    public void Deleting_the_save_leaves_the_record_in_memory_and_warns_when_there_is_no_file()
    {
        var holder = Load("""{"exp":2}""");

        // The first call deletes the file and the second finds none, which is where the single
        // warning comes from.
        holder.HapusData();
        holder.HapusData();

        Assert.Equal((false, 2), (File.Exists(DATA.SavePath), holder.playerData.exp));
        Assert.Equal(["File not found. Nothing to remove."], host.Messages(LogLevel.Warning));
    }

    private DATA Load(string json)
    {
        // Written before the holder is added, because the holder reads the file at that moment.
        File.WriteAllText(DATA.SavePath, json);
        return host.Add(new DATA());
    }
}
