/*
 * Records input through a running host and checks the frames kept in memory, the file they are
 * saved to, and the complaint shown when that file cannot be used. F1 starts a take, F2 stops it
 * and F3 replays it. Most file tests go through `AtHomeWith`, which opens a game on a given
 * recording path, and `RecordWithOneComplaint`, which makes a take there and requires a single
 * complaint. A take that cannot be saved must still play during the same run.
 */
using System.Diagnostics;
using Gloamhall.Content;
using Gloamhall.Game.Tests.Home;

namespace Gloamhall.Game.Tests.Replay;

public sealed class RecorderTests
{
    [Fact]
    public void Every_frame_from_the_start_key_up_to_the_stop_key_is_recorded()
    {
        // None of these letters is an edge, so they make five empty frames that the new take must
        // replace.
        using var stage = new ReplayStage(ReplayStage.Script("stale"));
        stage.Press(Key.F1);
        stage.Engine.Input.Key(Key.R, down: true);
        // A tap lasts two frames, one for the press and one for the release, and R held down is
        // what sets `showCursor`.
        stage.Tap(new(30, 40));
        stage.Engine.Input.Key(Key.R, down: false);
        stage.Engine.Input.Button(1, down: true);
        stage.Engine.Input.Scrolled(new(0, 2));
        // The second F1 leaves the take running: its frame is number 3, with the right button and
        // the scroll, not a new frame 0. The F2 frame is not recorded.
        stage.Press(Key.F1);
        stage.Press(Key.F2);

        MouseInputFrame[] expected =
        [
            new(),
            new() { frameNumber = 1, mousePosition = new(30, 40), leftMouseDown = true, showCursor = true },
            new() { frameNumber = 2, mousePosition = new(30, 40), leftMouseUp = true, showCursor = true },
            new() { frameNumber = 3, mousePosition = new(30, 40), rightMouseDown = true, scrollDelta = new(0, 2) },
        ];
        Assert.Equal(expected, stage.Recording.inputFrames);
        Assert.Equal((4, Screen.Size), (stage.Recording.totalFrames, stage.Recording.recordingResolution));
        // Four frames at 60 a second are 0.067 seconds.
        Assert.Contains("Recording stopped. Recorded 4 frames over 0.07 seconds", stage.Messages(LogLevel.Info));
    }

    [Fact]
    public void An_empty_recording_loses_the_last_one_and_cannot_be_played()
    {
        using var stage = new ReplayStage(ReplayStage.Script("du"));
        // No frame runs between start and stop, so the take is empty, and the two old frames must
        // be gone as well.
        stage.Recorder.StartRecording();
        stage.Recorder.StopRecording();

        Assert.StartsWith("No frames were recorded!", Assert.Single(stage.Messages(LogLevel.Warning)));
        Assert.StartsWith("No recorded frames to play back!", Assert.Single(stage.ErrorsOf(() => stage.Press(Key.F3))));
        Assert.False(stage.Player.isPlaying || stage.Recording.hasData);
    }

    [Fact]
    public void A_hero_change_recorded_to_a_file_is_made_again_on_a_fresh_save()
    {
        using var folder = new TemporaryFolder();
        // Nothing here creates `takes`, so saving has to make the folder.
        string file = folder.Path + "/takes/first.json";
        using (var game = AtHomeWith(file))
        {
            game.Type(Key.F1);
            game.OpenRoster();
            game.ClickCard("Barnaby");
            game.Click(HomeScreen.Roster.buttonChoose);
            game.Type(Key.F2);
        }

        // The second game starts from its own save with Wren on stage, so Barnaby can only come
        // from the replayed clicks.
        using var fresh = AtHomeWith(file);
        Assert.Equal("Wren", HomeScreen.OnStage);
        fresh.Type(Key.F3);
        fresh.Until("the replay ends", () => !MouseInputPlayer.inst.isPlaying);
        Assert.Equal(("Barnaby", ""), (HomeScreen.OnStage, fresh.Alerts.ToString()));
    }

    /// <summary>
    /// The broken text must survive a full record and stop. The last case has an unpaired surrogate
    /// escape as a key, and checks the closing words of the complaint instead of a reason.
    /// </summary>
    [Theory]
    [InlineData("", "(the file is empty)")]
    [InlineData("{\"inputFrames\": [{\"frameNumber\": 0, \"mousePo", "(the file ends too soon")]
    [InlineData("{\"inputFrames\": null}", "a value was expected for `inputFrames`, not null")]
    [InlineData("{\"inputFrames\": [null]}", "(line 1: ")]
    [InlineData("{\"inputFrames\": [{\"mousePosition\": [\"NaN\", 1]}]}", "a number was expected")]
    [InlineData("{\"gold\": 120}", "there is no key `gold`")]
    [InlineData("{\"inputFrames\": [{\"scrollDelta\": 7}]}", "a list of 2 numbers was expected for `scrollDelta`")]
    [InlineData("{\"inputFrames\": []}\n{}", "(line 2: something follows the end of the record")]
    [InlineData("{\"inputFrames\": [], \"\\ud800\": 1}", "), so it is left as it is and new recordings are not saved.")]
    public void A_damaged_file_is_reported_once_and_never_replaced(string text, string reason)
    {
        using var folder = new TemporaryFolder();
        string file = folder.Path + "/take.json";
        File.WriteAllText(file, text);

        string complaint = RecordWithOneComplaint(file);

        Assert.Equal(text, File.ReadAllText(file));
        Assert.Contains($"{file} is not a mouse recording (", complaint);
        Assert.Contains(reason, complaint);
    }

    /// <summary>
    /// These have to be told apart before any reading: opening a pipe that has no writer waits, and
    /// `/dev/zero` has no end.
    /// </summary>
    [Theory]
    [InlineData("folder", "is a folder, not a mouse recording")]
    [InlineData("huge", "is too large to be a mouse recording (257 MB, where 256 MB hold about five hours)")]
    [InlineData("pipe", "is a device, a pipe or a socket, not a mouse recording")]
    [InlineData("/dev/zero", "is a device, a pipe or a socket, not a mouse recording")]
    [InlineData("/dev/full", "is a device, a pipe or a socket, not a mouse recording")]
    [InlineData("/dev/null", "is a device, a pipe or a socket, not a mouse recording")]
    public void A_file_that_is_no_recording_at_all_is_reported_once_and_kept(string kind, string reason)
    {
        using var folder = new TemporaryFolder();
        string file = kind.StartsWith('/') ? kind : folder.Path + "/take.json";
        if (kind == "folder")
            Directory.CreateDirectory(file);
        else if (kind == "pipe")
            Process.Start("mkfifo", file).WaitForExit();
        else if (kind == "huge")
        {
            // Sparse: it takes no room on the disk, and holds nothing but zeros.
            using var stream = new FileStream(file, FileMode.CreateNew);
            // One megabyte over the limit of 256 gives the 257 MB of the message.
            stream.SetLength(RecordingFile.LargestBytes + (1 << 20));
        }

        Assert.Contains(reason, RecordWithOneComplaint(file));
        Assert.True(Path.Exists(file), "The recording is still there");
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_once()
    {
        using var folder = new TemporaryFolder();
        // An ordinary file stands where the path needs a folder, so the recording cannot be
        // created. The helper makes the checks.
        File.WriteAllText(folder.Path + "/no-folder", "");
        RecordWithOneComplaint(folder.Path + "/no-folder/take.json");
    }

    /// <summary>
    /// The names reach the save's files directly, through a linked folder and through a linked
    /// file, so comparing paths as text would miss the last two.
    /// </summary>
    [Theory]
    [InlineData("saves/PlayerData.json")]
    [InlineData("saves/PlayerData.lock")]
    [InlineData("linked/PlayerData.json")]
    [InlineData("take.json")]
    public void A_recording_named_as_a_file_of_the_save_is_refused_and_never_takes_its_place(string name)
    {
        using var folder = new TemporaryFolder();
        string saves = folder.File("saves"), file = folder.File(name);
        Directory.CreateDirectory(saves);
        File.CreateSymbolicLink(folder.File("linked"), saves);
        File.CreateSymbolicLink(folder.File("take.json"), folder.File("saves/PlayerData.json"));
        using var game = new HeadlessGame(new GameContent(RecordingFile: file), saveFolder: saves);
        game.Until("Home is shown", () => game.IsAtHome);
        string refused = $"{file} is a file of the game's save, not a mouse recording, so it is left as it is and new "
            + "recordings are not saved.";
        Assert.Equal(refused, game.ReadNotice());

        // Choosing a hero changes the save, and the take then gives the recorder something to
        // store, so a clash would show in `SavedOnDisk`.
        game.OpenRoster();
        game.ClickCard("Barnaby");
        game.Click(HomeScreen.Roster.buttonChoose);
        game.Type(Key.F1);
        game.Frames(10);
        game.Type(Key.F2);

        Assert.Equal($"error: {refused}", game.Alerts.ToString().Trim());
        Assert.True(game.SavedOnDisk.myHero.Single(record => record.ID == "Barnaby").isEquipped);
    }

    private static HeadlessGame AtHomeWith(string file)
    {
        var game = new HeadlessGame(new GameContent(RecordingFile: file));
        game.Until("Home is shown", () => game.IsAtHome);
        return game;
    }

    /// <summary>Returns the complaint, which names the file in words.</summary>
    private static string RecordWithOneComplaint(string file)
    {
        using var game = AtHomeWith(file);
        game.Type(Key.F1);
        game.Frames(10);
        game.Type(Key.F2);
        game.Type(Key.F3);

        // Loading, recording and stopping could complain separately; together they may leave one
        // line.
        string complaint = Assert.Single(game.Alerts.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(file, complaint);
        // The name of an exception type must not show in the message.
        Assert.DoesNotContain("System.", complaint);
        Assert.True(MouseInputPlayer.inst.isPlaying, "The recording still lasts for this run.");
        game.Until("the notice is up", () => Notice.notice.Owner.Get<FadeGroup>().Alpha == 1);
        // The notice shows the complaint without its `error: ` prefix.
        Assert.Equal(
            (BrokenAssets.NoticeTitle, $"error: {game.ReadNotice()}"),
            (Notice.notice.popup.TextAt("Header/txtTitle"), complaint));
        return complaint;
    }
}
