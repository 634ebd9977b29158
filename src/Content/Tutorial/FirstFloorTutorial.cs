/*
 * Builds the tutorial's object tree and the list of steps it shows. TutorialManager gets the steps
 * and the widgets that present them, while TutorialCues watches play and asks the manager for a
 * step by its number. The two share the trigger button, and the steps name their targets by the
 * strings that TutorialAnchors gives its widgets.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Tutorial;

/// <summary>Wick the candle walks a new player through the first two rooms. <see cref="TutorialCues"/> turns the pages.</summary>
public static class FirstFloorTutorial
{
    /// <summary>Until a floor has been won. The creative mode is for filming, and has no use for it.</summary>
    private static bool IsWanted => DATA.d.IsLive() && DATA.d.playerData.tempLevel == 0 && !CreativeManager.inst.activateCreative;

    /// <summary>
    /// IsWanted is read once, as the tree is built, and kept in startOnAwake, so the save data has
    /// to be in place by then; a later change to it does not reach the manager.
    /// </summary>
    public static SceneObject Build()
    {
        // One instance serves both uses: its widgets go into the tree, and TutorialCues moves
        // those same widgets. A second instance would move widgets that are not on the canvas.
        var anchors = new TutorialAnchors();
        // Arguments are evaluated from left to right, so each out variable must be filled by an
        // earlier child than the one that reads it. The manager therefore follows the widgets, and
        // the cues follow the manager.
        return new SceneObject("Tutorial").With(
            new Canvas { Order = Theme.Order.Tutorial },
            new SceneObject("TutorialCanvas").Hidden(out var unlit).With(anchors.Widgets),
            Overlay().Having(out TutorialOverlay overlay),
            Trigger().Having(out Button trigger),
            Dialog(out var skip).Having(out DialogBox dialog),
            Hand().Having(out TutorialPointer hand),
            new TutorialManager
            {
                tutorialCanvas = unlit,
                tutorialOverlay = overlay,
                triggerTutorialNextStep = trigger.Owner,
                dialogBox = dialog,
                tutorialPointer = hand,
                tutorialSteps = Steps(),
                startOnAwake = IsWanted,
            }.As(out var manager),
            new TutorialCues { Tutorial = manager, Anchors = anchors, Trigger = trigger, Skip = skip });
    }

    // A card that waits for the player, to be read or for a first try, holds the game.
    private static List<TutorialStep> Steps() =>
    [
        new()
        {
            // Step 0, Lesson.Walk. The list must keep the order of Lesson, because TutorialCues
            // casts a lesson to its index here: Loot is 5, and counts as begun when
            // CurrentStepIndex is 6. The steps with useTrigger (Aim, Recharge and Stair) are the
            // ones where the cues accept a tap to go on.
            dialogText = $"Welcome to Gloamhall! I'm Wick. {Stress("Tap the arrow")} to walk into the next room.",
            characterAvatar = Wick("Guide"),
            namaObject = TutorialAnchors.Arrow,
            autoShowDelay = 0.7f,
            showBGDialog = true,
        },
        new()
        {
            dialogText = $"Ghosts! {Stress("Hold and drag")} well away from your hero to shine the lamp at them.",
            characterAvatar = Wick("GuideAlarmed"),
            namaObject = TutorialAnchors.Fight,
            namaObject1 = TutorialAnchors.Hero,
            namaObject2 = TutorialAnchors.Ghost,
            using2TargetObj = true,
            manualTriggerShowUp = true,
            pauseGame = true,
            useTrigger = true,
        },
        new()
        {
            dialogText = $"Your turn! {Stress("Hold and drag")} from your hero to the ghosts. They wait until you do.",
            characterAvatar = Wick("Guide"),
            namaObject = TutorialAnchors.Fight,
            namaObject1 = TutorialAnchors.Hero,
            namaObject2 = TutorialAnchors.Ghost,
            using2TargetObj = true,
            manualTriggerShowUp = true,
            pauseGame = true,
        },
        new()
        {
            dialogText = $"{Stress("Keep holding!")} Light burns a ghost and slows it down. Get them before they bite.",
            showPointer = false,
        },
        new()
        {
            dialogText = $"Well done! The lamp drains its battery as it shines. {Stress("Let go")} and it recharges.",
            characterAvatar = Wick("GuideCheering"),
            namaObject = "BatteryGauge",
            lebih = new(30, 40),
            pauseGame = true,
            useTrigger = true,
        },
        new()
        {
            dialogText = $"Look what the light found! {Stress("Tap lit loot")} to make your lamp stronger.",
            characterAvatar = Wick("Guide"),
            namaObject = TutorialAnchors.Loot,
        },
        new()
        {
            dialogText = $"Now explore! {Stress("Find the stair")}, and tap the prize there to clear the floor.",
            characterAvatar = Wick("GuideCheering"),
            showPointer = false,
            pauseGame = true,
            useTrigger = true,
        },
    ];

    /// <summary>
    /// The mood is a file name under Art/Hud, so a new one needs a drawing there.
    /// </summary>
    private static Sprite Wick(string mood) => Sprite.Load($"Art/Hud/{mood}");

    /// <summary>
    /// The tags become part of the string, so it is longer than what is read: "Let go" has 6
    /// characters and comes back with 29.
    /// </summary>
    private static string Stress(string words) => $"<color=#c8461e>{words}</color>";

    // It takes no presses: the lessons are learnt by tapping the room itself.
    private static SceneObject Overlay() => new SceneObject("Spotlight").With(
        Page("Dim").With(new Image().As(out var dim)),
        new TutorialOverlay
        {
            overlayObject = dim.Owner,
            overlayImage = dim,
            overlayAlpha = 0.55f,
            focusMaterial = new("Ui/Spotlight"),
        });

    /// <summary>
    /// The button fills the page, so a tap need not hit the hint. TutorialCues also counts a hold
    /// while this button is running. The hint's middle is 60 above the bottom edge, and being 72
    /// high it spans 24 to 96.
    /// </summary>
    private static SceneObject Trigger() => Page("TapTrigger").With(
        new Button(),
        Pill("Hint", 400, 72).At(100, -Screen.Center.Y + 60).With(
            Text("Text", "Tap to continue", Theme.Number with { Size = 38, Color = Palette.Glow }, 340, 56),
            new Pulse { Amount = 0.04f, Period = 1.2f }));

    /// <summary>
    /// The panel starts switched off, and DialogBox gets it as the panel to show. The places fit
    /// each other: the avatar's right edge is at -378 + 162 = -216 and the speech begins at 130 -
    /// 345 = -215, so widening one means moving the other.
    /// </summary>
    private static SceneObject Dialog(out Button skip) => new SceneObject("Dialog").Off().As(out var panel).With(
        Parchment("Page", 830, 290).At(100, 0).As(out var page),
        Glow(460, Palette.Amber.WithAlpha(0.5f)).At(-380, 70),
        Picture("Avatar", "Art/Hud/Guide", 324, 350).At(-378, 20).Having(out Image avatar).With(new Bob { Reach = new(0, 6, 0) }),
        Text("Speech", "", Theme.Ink with { Size = 46 }, 690, 190, TextAlign.Left).At(130, -22).Having(out Label speech),
        TextButton("Skip", "Skip", ButtonColor.Violet, 200, 96).At(390, 168).Having(out skip),
        new DialogBox { dialogPanel = panel, bgPanel = page, avatarImage = avatar, dialogText = FromTheTop(speech) })
        .At(Screen.Center.X, 250);

    // Otherwise the first line would jump up whenever the typing reached a new one.
    private static Label FromTheTop(Label label)
    {
        label.VerticalAlign = VerticalAlign.Top;
        return label;
    }

    /// <summary>The hand is held below its target, so the picture is raised until the fingertip touches it.</summary>
    private static SceneObject Hand()
    {
        var picture = Picture("Picture", "Art/Ui/Hand", 170, 204).At(0, 40);
        // Kit's boxes are centred. With the sprite's own pivot, the offset of 40 places that point
        // of the drawing instead of its middle.
        picture.Get<Box>().Pivot = Sprite.Load("Art/Ui/Hand").Pivot;
        return new SceneObject("Pointer").With(
            new SceneObject("Hand").At(Screen.Center.X, 4000).Off().As(out var hand).With(picture),
            new TutorialPointer { pointerObject = hand });
    }
}
