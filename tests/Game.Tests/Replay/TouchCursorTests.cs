/*
 * Checks the on-screen hand that `CreativeManager` moves with the pointer, shows during replays
 * and parks when unwanted. `AddSwitchboard` adds the manager once per stage, then `Enter` loads a
 * scene holding a canvas with a hand, which the manager has to find by itself. The static
 * `CreativeManager.inst` gives the tests the live manager.
 */
using Gloamhall.Content.Hud;

namespace Gloamhall.Game.Tests.Replay;

public sealed class TouchCursorTests
{
    private static readonly Vector2 Spot = new(300, 500);
    /// <summary>
    /// The hand's position is the pointer's plus 15 in x and minus 20 in y.
    /// </summary>
    private static readonly Vector3 HandOverSpot = new(315, 480, 0);

    private static CreativeManager Switchboard => CreativeManager.inst;

    [Fact]
    public void The_hand_follows_the_pointer_and_pops_up_in_every_load_of_the_scene()
    {
        using var stage = new ReplayStage();
        AddSwitchboard(stage, creative: true);
        stage.Engine.Input.PointerAt(Spot);
        // The second load builds a new hand while the manager stays, so a reference kept from the
        // first would fail here.
        for (int load = 0; load < 2; load++)
        {
            var hand = Enter(stage, SceneNames.Mansion);
            stage.Seconds(0.2f);
            // The hand already follows at 0.2 seconds but is still scaled to nothing; by 0.8 it
            // has its full size.
            Assert.Equal((HandOverSpot, Vector3.Zero), (hand.Position, hand.LocalScale));

            stage.Seconds(0.6f);
            stage.Hold(Spot);
            Assert.Equal((Vector3.One, Switchboard.touchPointer), (hand.LocalScale, hand.Get<Image>().Sprite));

            stage.Release();
            Assert.Same(Switchboard.idlePointer, hand.Get<Image>().Sprite);
        }
    }

    [Theory]
    [InlineData(false, SceneNames.Mansion)]
    [InlineData(true, SceneNames.Home)]
    public void Outside_the_creative_mode_and_its_scenes_the_hand_stays_parked(bool creative, string scene)
    {
        using var stage = new ReplayStage();
        AddSwitchboard(stage, creative);
        var hand = Enter(stage, scene);
        stage.Seconds(1);
        // Parked means beyond the screen's height, out of sight.
        Assert.True(hand.Position.Y > Screen.Height);
    }

    [Fact]
    public void A_replay_shows_the_hand_only_where_it_was_asked_for()
    {
        MouseInputFrame shownPress = new() { mousePosition = Spot, showCursor = true, leftMouseDown = true };
        // The fourth, blank frame keeps the replay going while the third is checked.
        using var stage = new ReplayStage(new(), shownPress, new(), new());
        AddSwitchboard(stage, creative: true);
        var hand = Enter(stage, SceneNames.Creative);
        stage.Seconds(1);

        stage.Press(Key.F3);
        Assert.False(hand.ActiveSelf);

        stage.Frames();
        Assert.Equal((true, HandOverSpot, Switchboard.touchPointer), (hand.ActiveSelf, hand.Position, hand.Get<Image>().Sprite));

        stage.Frames();
        Assert.False(hand.ActiveSelf);
    }

    [Fact]
    public void A_hand_that_is_put_away_shrinks_where_it_was_found()
    {
        using var stage = new ReplayStage();
        AddSwitchboard(stage, creative: true);
        var hand = Enter(stage, SceneNames.Creative);
        var parked = hand.Position;
        stage.Seconds(1);

        Switchboard.isCursorActive = false;
        Switchboard.ToggleCursor(false);
        stage.Seconds(0.1f);

        // The hand must be back where it stood after loading, not shrink at the pointer.
        Assert.Equal((parked, Vector3.Zero), (hand.Position, hand.LocalScale));
    }

    /// <summary>
    /// `Switchboard` alone would name the property above, so the type is written with its
    /// namespace.
    /// </summary>
    private static void AddSwitchboard(ReplayStage stage, bool creative) =>
        stage.Add(Content.Scenes.Switchboard.For(Content.GameMode.Creative)).activateCreative = creative;

    private static SceneObject Enter(ReplayStage stage, string scene)
    {
        SceneLoader.Register(scene, () => [new SceneObject("Canvas").With(new Canvas(), MansionCanvas.TouchCursor())]);
        SceneLoader.Load(scene);
        stage.Frames();
        return SceneLoader.FindObject("TouchCursor")!;
    }
}
