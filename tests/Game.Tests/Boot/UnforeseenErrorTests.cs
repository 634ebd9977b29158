/*
 * Puts components that throw from `Update` into a headless game, or scene builders that throw, and
 * follows the fault to the player. On a floor the run is given up and Home tells of it; at Home a
 * notice tells of it and play goes on; where no scene or notice can be shown, the engine halts
 * with the sentence. `ToleratedErrors` is filled before the fault is caused, as the tests expect
 * it in the log. `Alerts` holds what the player is told, while the error messages of the log keep
 * the exception's own text and stack.
 */
using Gloamhall.Content;
using Gloamhall.Game.Tests.Home;

namespace Gloamhall.Game.Tests.Boot;

/// <summary>A fault in the game's own code, which no file explains: the player is told in one sentence, and plays on.</summary>
public sealed class UnforeseenErrorTests
{
    /// <summary>
    /// The start of the logged story: full type name, colon and message. It has to match what
    /// `Faulty` throws.
    /// </summary>
    private const string Fault = "System.InvalidOperationException: A fault of the game's own";

    [Fact]
    public void A_fault_during_a_floor_is_told_in_one_sentence_at_Home_which_then_starts_a_run()
    {
        using var game = HeadlessGame.OnFloor();
        game.ToleratedErrors.Add(Fault);

        game.Add(new Faulty());
        // The notice must belong to the scene now active, so that one from a scene being left is
        // not taken for Home's.
        game.Until("Home tells of the fault", () => game.IsAtHome && Notice.notice.IsLive()
            && Notice.notice.Owner.Scene == SceneLoader.ActiveScene && Notice.notice.Owner.Get<FadeGroup>().Alpha == 1);
        string sentence = Notice.notice.popup.TextAt("txtInfo");
        // The sentence gives the short type name and the place of the throw, but not the
        // exception's message.
        Assert.Equal("The floor was given up after an error in the game itself (InvalidOperationException in Faulty.Update).",
            sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        // The log, in contrast, keeps the message and the stack, which a maintainer needs to find
        // the fault.
        Assert.Contains(game.Messages(LogLevel.Error), story => story.StartsWith(Fault) && story.Contains("Faulty.Update"));

        game.Seconds(1);
        game.ReadNotice();
        game.EnterMansion();
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// `Faulty` is never taken out, so it throws in each frame. The log gets every one of these
    /// faults, the player only the first.
    /// </summary>
    [Fact]
    public void A_fault_at_Home_that_recurs_every_frame_is_told_once_and_Home_plays_on()
    {
        using var game = HeadlessGame.ReadyForARun();
        game.ToleratedErrors.Add(Fault);

        game.Add(new Faulty());
        game.Seconds(2);
        string sentence = "An error in the game itself (InvalidOperationException in Faulty.Update) ended one of its steps.";
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        Assert.Equal(sentence, game.ReadNotice());
        // More than 60 stories in two seconds means that the component went on being updated after
        // its first fault.
        Assert.True(game.Messages(LogLevel.Error).Count(story => story.StartsWith(Fault)) > 60, "the fault is not logged");

        game.EnterMansion();
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// A fault is held back only if it has been told before. `Mistaken` differs in type and place,
    /// so it gets its own alert even while `Faulty` goes on throwing.
    /// </summary>
    [Fact]
    public void After_a_fault_at_Home_another_is_told_as_well_and_Home_plays_on()
    {
        using var game = HeadlessGame.ReadyForARun();
        game.ToleratedErrors.AddRange([Fault, OtherFault]);

        game.Add(new Faulty());
        game.Seconds(1);
        game.Add(new Mistaken());
        game.Seconds(1);
        string first = "An error in the game itself (InvalidOperationException in Faulty.Update) ended one of its steps.";
        string second = "An error in the game itself (ArgumentException in Mistaken.Update) ended one of its steps.";
        Assert.Equal($"error: {first}\nerror: {second}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
        // Notices wait in the order of their faults; reading the first makes way for the second.
        Assert.Equal(first, game.ReadNotice());
        Assert.Equal(second, game.ReadNotice());
        game.OpenRoster();
    }

    /// <summary>
    /// Having already told of a fault must not soften a broken file that Home needs: it still halts
    /// the engine.
    /// </summary>
    [Fact]
    public void After_a_fault_at_Home_a_broken_file_that_Home_needs_still_ends_the_game_with_its_sentence()
    {
        // A catalog apart from the one Home loads by itself, so Home comes up whole and the broken
        // file is met only when `ReadsAtHome` asks for it.
        using var assets = new AssetOverlay().With("LevelConf/Spare.json", "{ \"expCap\": [3, ");
        using var game = HeadlessGame.ReadyForARun(assets: assets);
        game.ToleratedErrors.Add(Fault);

        game.Add(new Faulty());
        game.Seconds(1);
        game.Add(new ReadsAtHome());
        game.Until("the game gives up", () => game.Engine.HaltedBecause is not null);
        string sentence = game.Engine.HaltedBecause!;
        Assert.StartsWith("LevelConf/Spare.json: The file ends too soon", sentence);
        // Only the end is compared, because the alert of the earlier fault stands before it.
        Assert.EndsWith($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>Where Home or the boot scene cannot be built, there is nothing to play on in: the game ends with its sentence.</summary>
    [Theory]
    [InlineData(SceneNames.Home)]
    [InlineData(SceneNames.Boot)]
    public void A_fault_that_leaves_a_scene_the_game_cannot_do_without_unbuilt_ends_the_game(string scene)
    {
        using var game = new HeadlessGame();
        game.ToleratedErrors.Add("Gloamhall.Platform.Scenes.SceneBuildException");
        // Home is loaded by the game later on and then meets this builder. The boot scene has to
        // be loaded by hand for the new builder to be used.
        SceneLoader.Register(scene, Unbuildable);
        if (scene == SceneNames.Boot)
            SceneLoader.Load(scene);

        game.Until("the game gives up", () => game.Engine.HaltedBecause is not null);
        string sentence = game.Engine.HaltedBecause!;
        // The log names a `SceneBuildException`, but the sentence names the exception that the
        // builder itself threw, and its method.
        Assert.Equal(
            "The game cannot go on after an error in the game itself (InvalidOperationException in UnforeseenErrorTests.Unbuildable).",
            sentence);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_fault_that_the_notice_cannot_show_still_ends_in_its_sentence()
    {
        using var game = HeadlessGame.ReadyForARun();
        // Two errors are expected: the fault, and the notice's failure to find the text field
        // taken from it below.
        game.ToleratedErrors.AddRange([Fault, "System.InvalidOperationException: \"Popup\" has no child"]);
        Notice.notice.popup.Child("txtInfo").Destroy();
        // Lets the removal take effect before the fault needs the notice.
        game.Frames();

        game.Add(new Faulty());
        game.Until("the game gives up", () => game.Engine.HaltedBecause is not null);
        // The sentence blames the first fault, not the notice that failed to show it.
        string sentence = "The game cannot go on after an error in the game itself (InvalidOperationException in Faulty.Update).";
        Assert.Equal(sentence, game.Engine.HaltedBecause);
        Assert.Equal($"error: {sentence}\n", game.Alerts.ToString().ReplaceLineEndings("\n"));
    }

    /// <summary>
    /// The notice is reached through a static member, so this guards against state that outlives a
    /// game: neither the open notice nor the memory of faults already told may carry over.
    /// </summary>
    [Fact]
    public void What_one_game_told_and_left_unread_is_nothing_to_the_next()
    {
        string sentence = "An error in the game itself (InvalidOperationException in Faulty.Update) ended one of its steps.";
        // The block disposes the first game, its notice unread, before the next one is made.
        using (var first = HeadlessGame.ReadyForARun())
        {
            first.ToleratedErrors.Add(Fault);
            first.Add(new Faulty());
            first.Seconds(1);
            Assert.Equal($"error: {sentence}\n", first.Alerts.ToString().ReplaceLineEndings("\n"));
        }

        using var next = HeadlessGame.ReadyForARun();
        next.ToleratedErrors.Add(Fault);
        Assert.Equal(0, Notice.notice.Owner.Get<FadeGroup>().Alpha);
        next.Add(new Faulty());
        next.Seconds(1);
        // The same fault is told anew, though the first game had told it already.
        Assert.Equal($"error: {sentence}\n", next.Alerts.ToString().ReplaceLineEndings("\n"));
        Assert.Equal(sentence, next.ReadNotice());
    }

    private const string OtherFault = "System.ArgumentException: Another fault of the game's own";

    /// <summary>
    /// Not an iterator, so it throws as soon as it is called and not when its result is walked
    /// through.
    /// </summary>
    private static IEnumerable<SceneObject> Unbuildable() => throw new InvalidOperationException("A scene that cannot be built");

    /// <summary>
    /// The names of this class and its method appear in the expected sentences, so renaming it
    /// means changing them too.
    /// </summary>
    private sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("A fault of the game's own");
    }

    private sealed class Mistaken : Component
    {
        protected override void Update() => throw new ArgumentException("Another fault of the game's own");
    }

    /// <summary>Reads a catalog that Home cannot do without, as Home's own code does.</summary>
    private sealed class ReadsAtHome : Component
    {
        /// <summary>
        /// The result is dropped, as only the failure matters. The path has no extension here,
        /// while the sentence names the file with ".json".
        /// </summary>
        protected override void Update() => AssetLibrary.Load<LevelConfSO>("LevelConf/Spare");
    }
}
