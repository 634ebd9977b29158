/*
 * Drives TutorialManager and its widgets with short lists of steps made in each test, covering
 * saving, pausing, skipping, typing, the spotlight and the pointing hand. The constructor takes
 * the shipped tutorial, gives it the targets A, B and C, removes its cues and keeps it from
 * starting by itself. Play then sets the steps and starts them. Tests let time pass with Seconds,
 * Frames or Until, because steps and animations advance only as frames run, and then read Speech,
 * Hand, the clock or the save on disk.
 */
using Gloamhall.Content.Tutorial;

namespace Gloamhall.Game.Tests.Tutorial;

/// <summary>The manager and its widgets, with steps made for the test.</summary>
public sealed class TutorialFlowTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtHome();
    private readonly TutorialManager tutorial;

    public TutorialFlowTests()
    {
        // Expected positions below derive from these: each target is a box of 200 by 60 about the
        // point given, with A and B at the same height and C above B.
        var root = FirstFloorTutorial.Build().With(Target("A", 200, 230), Target("B", 600, 230), Target("C", 600, 900));
        root.Get<TutorialCues>().Destroy();
        tutorial = root.Get<TutorialManager>();
        // Set before the root joins the game, so that adding it does not start the shipped steps.
        tutorial.startOnAwake = false;
        game.Add(root);
    }

    private SceneObject Hand => tutorial.tutorialPointer.pointerObject;

    /// <summary>
    /// Null stands for no speech at all. While a page is being typed, this is the part typed so
    /// far.
    /// </summary>
    private string? Speech => tutorial.dialogBox.dialogText is { IsRunning: true } label ? label.Text : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_step_is_saved_before_it_shows_and_sets_the_pause()
    {
        game.Save.tutorialFinish = true;
        Play(Say("one"), Say("two", step => step.pauseGame = true), Say("three"));

        // The saved stage is the step's index plus one, and the clock stands only during "two".
        // The 1f makes the last item of the tuples a float, the type of Clock.TimeScale.
        foreach (var expected in new[] { ("one", 1, 1), ("two", 2, 0), ("three", 3, 1f) })
        {
            game.Seconds(1);
            Assert.Equal(expected, (Speech, game.SavedOnDisk.tutorialStage, Clock.TimeScale));
            tutorial.NextTutorialStepButton();
        }

        game.Seconds(1);
        Assert.False(tutorial.IsTutorialActive);
    }

    [Fact]
    public void A_manual_step_waits_to_be_called_and_a_jump_past_the_end_finishes()
    {
        Play(Say("one"), Say("two", step => step.manualTriggerShowUp = true), Say("three"));
        tutorial.NextTutorialStepButton();
        game.Seconds(1);
        // The index has already moved to the manual step, but nothing is shown until
        // GoMergeTutorial is called.
        Assert.Equal((null, 1), (Speech, tutorial.CurrentStepIndex));

        tutorial.GoMergeTutorial();
        game.Seconds(1);
        Assert.Equal("two", Speech);

        // Step 5 does not exist in a list of three. The jump ends the tutorial and saves it as
        // finished.
        tutorial.NextTutorialStep(false, 5);
        game.Seconds(0.4f);
        Assert.True(game.SavedOnDisk.tutorialFinish);
    }

    [Theory]
    [InlineData(0.3f, false)] // The hand is still waiting to appear.
    [InlineData(0.5f, false)] // It is growing in.
    [InlineData(1, true)]
    public void Skipping_leaves_nothing_behind(float afterSeconds, bool duringATransition)
    {
        // Uses speech, hand, tap trigger and pause together, so that each of them could be left
        // behind. It is played twice so that there is a step to move on to when the skip falls in
        // a transition.
        var pausing = new TutorialStep { dialogText = "wait", namaObject = "A", useTrigger = true, pauseGame = true };
        Play(pausing, pausing);
        game.Seconds(afterSeconds);
        if (duringATransition)
            tutorial.NextTutorialStepButton();

        tutorial.SkipTutorial();
        // Long enough for a delayed part of the step to appear if skipping had not cancelled it.
        game.Seconds(2);

        Assert.Equal((null, false, false, 1),
            (Speech, Hand.ActiveSelf, tutorial.triggerTutorialNextStep.ActiveSelf, Clock.TimeScale));
    }

    [Fact]
    public void A_step_does_not_begin_behind_the_pause_panel()
    {
        var pause = game.Add(new PauseManager());
        Play(Say("one"), Say("two"));
        tutorial.NextTutorialStepButton();
        // The panel opens while the move to "two" is under way. If that step began now, it would
        // set the clock running behind the panel.
        pause.SetPause(true);
        game.Seconds(1);
        Assert.Equal(0, Clock.TimeScale);

        pause.SetPause(false);
        game.Seconds(1);
        Assert.Equal("two", Speech);
    }

    [Fact]
    public void A_step_that_names_nothing_real_still_speaks_and_advances()
    {
        // With no object of that name, the hand and the overlay stay hidden, the text is still
        // typed, and a warning names what was not found.
        Play(new() { dialogText = "lost", namaObject = "Nowhere" }, Say("found"));
        game.Seconds(1);
        Assert.Equal(("lost", false, false), (Speech, Hand.ActiveSelf, tutorial.tutorialOverlay.overlayObject.ActiveSelf));
        Assert.Contains(game.Messages(LogLevel.Warning), warning => warning.Contains("Nowhere"));

        tutorial.NextTutorialStepButton();
        game.Seconds(1);
        Assert.Equal("found", Speech);
    }

    [Fact]
    public void The_spotlight_frames_its_target_and_the_hand_bounces_under_it()
    {
        Play(new TutorialStep { namaObject = "A", lebih = new(20, 10), pauseGame = true });
        game.Seconds(1);

        var material = tutorial.tutorialOverlay.focusMaterial!;
        Assert.Equal(new Vector4(200, 230, 0, 0), material.GetVector("_FocusPosition"));
        // The frame is the target's size plus lebih: 200 + 20 = 220 wide and 60 + 10 = 70 high.
        Assert.Equal(new Vector4(220, 70, 0, 0), material.GetVector("_FocusSize"));

        // ToList matters here: HandPath runs the game as it is read, so Min and Max would
        // otherwise each play another two seconds. The hand swings between 50 and 90 under the
        // target's centre at 230.
        var heights = HandPath(seconds: 2).Select(point => MathF.Round(point.Y)).ToList();
        Assert.Equal((140, 180), (heights.Min(), heights.Max()));
    }

    /// <summary>
    /// A loop takes 0.8 seconds for each target: 1.6 for two and 2.4 for three. The hand stops 40
    /// under a target, so B at 230 gives 190 and C at 900 gives 860.
    /// </summary>
    [Theory]
    [InlineData(false, 1.6f, 190)]
    [InlineData(true, 2.4f, 860)]
    public void The_hand_travels_over_its_targets_in_a_loop(bool three, float loopSeconds, float lastHeight)
    {
        // All three names are set in both cases, so it is the flags that decide how many are used.
        var step = new TutorialStep { namaObject1 = "A", namaObject2 = "B", namaObject3 = "C" };
        (step.using2TargetObj, step.using3TargetObj) = (!three, three);
        Play(step);
        var (first, last) = (new Vector3(200, 190, 0), new Vector3(600, lastHeight, 0));
        game.Until("the hand reaches the last target", () => Hand.Position == last);

        // Timing starts with the hand at the last target, so the way to the first and back to the
        // last adds up to one whole loop.
        float lap = game.Until("it starts again", () => Hand.Position == first)
            + game.Until("it is back", () => Hand.Position == last);

        Assert.Equal(loopSeconds, lap, tolerance: 0.04f);
    }

    [Fact]
    public void Typing_keeps_its_pace_whatever_the_frame_rate()
    {
        Play(Say(new string('a', 100)));
        game.Until("typing begins", () => tutorial.dialogBox.isTyping);
        // 100 letters in 1 second is 0.01 seconds a letter. Typing one letter a frame would meet
        // this only at 100 frames a second.
        Assert.Equal(1, game.Until("typing ends", () => !tutorial.dialogBox.isTyping), tolerance: 0.03f);
    }

    [Fact]
    public void Typing_can_be_stopped_where_it_is()
    {
        Play(Say(new string('a', 100)));
        game.Until("half is typed", () => Speech?.Length >= 50);
        string? typed = Speech;

        // Despite its name, this does not fill in the rest of the text. At 100 letters a second,
        // the second that follows would have been enough to finish it.
        tutorial.dialogBox.CompleteTypewriter();
        game.Seconds(1);

        Assert.Equal((typed, false), (Speech, tutorial.dialogBox.isTyping));
    }

    [Fact]
    public void The_hand_finds_a_target_in_the_world_on_the_screen()
    {
        var stage = HomeManager.Inst.placement.Named("Over there");

        Play(new TutorialStep { namaObject1 = "A", namaObject2 = stage.Name, using2TargetObj = true });

        // The target's place in the world is projected onto the screen first, and the 40 under it
        // are counted there. Projection rounds, so the hand only has to come within 1.
        var below = HeadlessGame.OnScreen(stage.Position) - new Vector2(0, 40);
        game.Until("the hand gets there", () => Vector2.Distance(below, Hand.Position.AsVector2()) < 1, withinSeconds: 3);
    }

    [Fact]
    public void The_hand_can_be_set_beside_something_in_the_world()
    {
        var (pointer, stage) = (tutorial.tutorialPointer, HomeManager.Inst.placement);
        (pointer.targetTransform0, pointer.offset) = (stage, new(100, 0));

        pointer.UpdatePointerPosition();

        // The hand lies at Z 0, so it is given the target's depth before projecting. Only then
        // does the offset of 100 show as 100 on the screen.
        var shown = HeadlessGame.OnScreen(Hand.Position with { Z = stage.Position.Z });
        Assert.Equal(0, Hand.Position.Z);
        Assert.Equal(HeadlessGame.OnScreen(stage.Position).X + 100, shown.X, 1f);
    }

    [Fact]
    public void A_hint_stays_until_the_tutorial_is_finished()
    {
        var hint = game.Add(new PointerForTutorial()).Owner;
        game.Seconds(1);
        Assert.True(hint.ActiveSelf);

        game.Save.tutorialFinish = true;
        // One frame is enough for the hint to notice the change in the save and hide.
        game.Frames();
        Assert.False(hint.ActiveSelf);
    }

    private static SceneObject Target(string name, float x, float y) => new SceneObject(name).At(x, y).With(new Box(200, 60));

    private static TutorialStep Say(string text, Action<TutorialStep>? adjust = null)
    {
        // Without a pointer the step needs no target. The adjustment runs last, so it can override
        // what is set here.
        var step = new TutorialStep { dialogText = text, showPointer = false };
        adjust?.Invoke(step);
        return step;
    }

    private void Play(params List<TutorialStep> steps)
    {
        // The steps must be in place before the start, which shows the first of them.
        tutorial.tutorialSteps = steps;
        tutorial.StartTutorial();
    }

    /// <summary>
    /// Lazy: each position read advances the game by one frame, so going through the sequence again
    /// plays on instead of repeating it.
    /// </summary>
    private IEnumerable<Vector3> HandPath(float seconds)
    {
        for (float passed = 0; passed < seconds; passed += HeadlessHost.FrameSeconds)
        {
            game.Frames();
            yield return Hand.Position;
        }
    }
}
