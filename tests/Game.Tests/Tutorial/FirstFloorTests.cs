/*
 * Plays the shipped tutorial in a headless game, lesson by lesson, and checks that finishing,
 * skipping, ignoring or losing leaves the game playable. The constructor enters the mansion, after
 * which Read waits for a lesson's page and Obey does what it asks. Tests call the two in the order
 * of the Lesson values, and the number of a value is also its index in tutorialSteps.
 * AssertOutOfTheWay and WinTheFloor then show that nothing is left on the screen and that the
 * floor can be won.
 */
using Gloamhall.Content.Tutorial;

namespace Gloamhall.Game.Tests.Tutorial;

/// <summary>The shipped tutorial, played from an empty save by doing what the screen says.</summary>
public sealed class FirstFloorTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtHome();

    public FirstFloorTests() => game.EnterMansion();

    public static TheoryData<Lesson> Lessons => [.. Enum.GetValues<Lesson>()];

    /// <summary>
    /// Looked up at each use rather than stored, so that after a restart the manager then in place
    /// is the one that is asked.
    /// </summary>
    private static TutorialManager Tutorial => TutorialManager.inst!;

    private static bool IsShowingAnything => Tutorial.Owner.GetAllInChildren<Widget>().Count > 0;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Played_through_it_leaves_a_winnable_floor_and_does_not_come_back()
    {
        // A player who tries the lamp at once is never asked to.
        foreach (var lesson in Enum.GetValues<Lesson>().Where(lesson => lesson != Lesson.Try))
        {
            Read(lesson);
            Obey(lesson);
        }

        game.Until("the tutorial ends", () => !Tutorial.IsTutorialActive);
        Assert.True(game.SavedOnDisk.tutorialFinish);
        Assert.DoesNotContain(game.Messages(LogLevel.Warning), warning => warning.Contains("tutorial"));

        // The floor is started again with the tutorial saved as finished, so this time no lesson
        // may appear.
        game.Hud.Restart();
        game.Frames(2);
        game.AwaitArrows();
        AssertOutOfTheWay();
        WinTheFloor();
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void Skipped_at_any_step_it_leaves_a_winnable_floor(Lesson skippedAt)
    {
        for (var lesson = Lesson.Walk; lesson < skippedAt; lesson++)
        {
            // Obeying Aim burns a ghost, after which Try is not shown. Waiting for its page here
            // would time out.
            if (lesson == Lesson.Try)
                continue;

            Read(lesson);
            // To reach Try, Aim has to be answered by a tap instead of by holding the lamp on a
            // ghost.
            if (lesson == Lesson.Aim && skippedAt == Lesson.Try)
                game.Tap(Screen.Center);
            else
                Obey(lesson);
        }

        Read(skippedAt);
        game.Click(Tutorial.dialogBox.Owner.Child("Skip"));

        AssertOutOfTheWay();
        // Skipping closes the tutorial but does not record it as finished.
        Assert.False(game.SavedOnDisk.tutorialFinish);
        WinTheFloor();
    }

    [Fact]
    public void A_player_who_never_reads_is_not_left_with_a_stale_step()
    {
        game.Tap(game.Arrow(Direction.Up));
        game.Seconds(0.9f);
        Assert.False(IsShowingAnything);

        // The fight is over before its lessons were read, so the next page must be Recharge and
        // not one of those that came before it.
        game.Fight();
        Read(Lesson.Recharge);
    }

    [Fact]
    public void A_player_who_reads_slowly_and_taps_to_continue_is_not_bitten_while_reading()
    {
        Read(Lesson.Walk);
        Obey(Lesson.Walk);
        Read(Lesson.Aim);
        ReadSlowly("the lesson Aim", pausing: false);

        game.Tap(Screen.Center);
        var speech = Tutorial.dialogBox.dialogText;
        // The page of Aim is typed out as well and may still be up just after the tap, so the wait
        // also requires a text that differs from it.
        game.Until("the card after the tap is typed out", () =>
            speech.IsRunning && !Tutorial.dialogBox.isTyping && speech.Text.Length > 0
            && speech.Text != Tutorial.tutorialSteps[(int)Lesson.Aim].dialogText);
        Assert.DoesNotContain("Keep holding", speech.Text);
        ReadSlowly("the card after the tap", pausing: true);

        Obey(Lesson.Try);
        Read(Lesson.Burn);
        game.Fight();
        Assert.True(game.Hero.isAlive, "The hero lost the first fight.");
    }

    [Fact]
    public void Losing_closes_it()
    {
        Read(Lesson.Walk);
        // The full health is taken at once, which is enough whatever the hero has left.
        game.Hero.SimpleTakeDamage(game.Hero.maxHealth);
        game.Until("the end screen shows", () => game.HasEnded);
        AssertOutOfTheWay();
    }

    /// <summary>
    /// Read from the overlay's material, so that a tap goes where the screen shows the light and
    /// not to a place the test knows.
    /// </summary>
    private static Vector2 Spotlight() => Tutorial.tutorialOverlay.focusMaterial!.GetVector("_FocusPosition").AsVector2();

    private void Read(Lesson lesson)
    {
        var speech = Tutorial.dialogBox.dialogText;
        // The label holds only what has been typed so far, so it equals the step's whole text only
        // when typing is done.
        game.Until($"the lesson {lesson} is typed out", () =>
            speech.IsRunning && speech.Text == Tutorial.tutorialSteps[(int)lesson].dialogText);
        Assert.True(speech.Fits, $"The lesson {lesson} overflows its page.");
        bool waitsForATap = Tutorial.triggerTutorialNextStep.ActiveSelf;
        // A page that waits for a tap must stop the clock, or ghosts could reach the hero while
        // the player reads. Pages that wait for a deed may let the game run.
        Assert.False(
            waitsForATap && Clock.TimeScale != 0, $"The game goes on behind the lesson {lesson}, which waits for a tap.");
    }

    /// <summary>
    /// Takes half a minute over a card, opening the pause panel and closing it again on the way if it is not covered,
    /// and finds that nothing in the room has moved meanwhile.
    /// </summary>
    private void ReadSlowly(string card, bool pausing)
    {
        // ToList takes the positions now. Left as a lazy query, it would run only at the
        // comparison and agree with itself.
        var ghosts = game.Ghosts.Select(ghost => ghost.Owner.Position).ToList();
        int health = game.Hero.currentHealth;
        game.Seconds(15);
        if (pausing)
        {
            game.Click(game.Hud.pauseButton);
            game.Seconds(1);
            game.Click(game.Hud.resumeButton);
        }

        game.Seconds(15);

        Assert.True(health == game.Hero.currentHealth, $"The hero was bitten while reading {card}.");
        Assert.True(ghosts.SequenceEqual(game.Ghosts.Select(ghost => ghost.Owner.Position)), $"The ghosts moved during {card}.");
    }

    private void Obey(Lesson lesson)
    {
        switch (lesson)
        {
            case Lesson.Walk or Lesson.Loot:
                game.Tap(Spotlight());
                break;
            case Lesson.Aim or Lesson.Try:
                // The clock must still stand when the hold begins. Health is summed over all
                // ghosts, so burning any one of them counts, and it has to happen within 3
                // seconds.
                Assert.Equal(0, Clock.TimeScale);
                int health = game.Ghosts.Sum(ghost => ghost.health);
                game.Hold(Tutorial.tutorialPointer.targetTransform1!.Position.AsVector2());
                game.Until("holding where the hand points burns a ghost", () =>
                    game.Ghosts.Sum(ghost => ghost.health) < health, 3);
                game.Release();
                break;
            case Lesson.Burn:
                game.Fight();
                break;
            default:
                game.Tap(Screen.Center);
                break;
        }
    }

    private void AssertOutOfTheWay()
    {
        // Gives closing animations time to end before the checks, which also require that the
        // clock runs at full speed again.
        game.Seconds(1.2f);
        Assert.Equal((false, false, 1), (Tutorial.IsTutorialActive, IsShowingAnything, Clock.TimeScale));
    }

    private void WinTheFloor()
    {
        game.Fight();
        new CarefulPlayer(game).PlayFloor(everyRoom: false);
        Assert.True(game.HasWon);
    }
}
