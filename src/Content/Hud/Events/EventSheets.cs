/*
 * Builds the intro, offer, pet and cave sheets under one root near the bottom of the screen. The
 * intro rides on a lift that other code moves, while the other three begin hidden. One
 * EventCaption, made with the intro, tells the intro and offer rows which event they stand for.
 * Sheet gives all four their shared shape, and Rows fills them with rows that are switched off.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Hud;

/// <summary>
/// The panels of room events. They stand on the bottom of the screen, under the room that they are about, and each is as
/// tall as the rows that the rules switch on.
/// </summary>
internal sealed class EventSheets
{
    /// <summary>
    /// Upper limits, since all rows are built in advance: an event with more choices than this has
    /// no row for the rest.
    /// </summary>
    private const int IntroRows = 3;
    private const int OfferRows = 4;
    private const int PetRows = 3;

    private const float Width = 1040;
    private const float Gap = 10;
    private const float Foot = 18;

    /// <summary>
    /// The rules raise the lift by 400 of its own units; its frame makes those long enough for the tallest intro.
    /// </summary>
    private const float Rise = 400, LiftScale = 2;

    public readonly SceneObject Root, Lift, Intro, Wheel, RewardSource;
    public readonly FadeGroup Offers, Confirmation;

    /// <summary>
    /// The lift starts 400 units down inside a frame of scale 2, so it is parked 800 below the
    /// root. The intro is scaled by 1/2 to cancel the frame and keep its normal size. IntroSheet
    /// must be evaluated before OfferSheet, because it assigns the caption that the offers use.
    /// </summary>
    public EventSheets() => Root = new SceneObject("Events").At(Screen.Center.X, Foot).With(
        new SceneObject("LiftFrame").Scaled(LiftScale).With(
            new SceneObject("StatsEvent").At(0, -Rise).As(out Lift)
                .With(IntroSheet(out var caption).Scaled(1 / LiftScale).As(out Intro))),
        OfferSheet(caption).Hidden(out Offers).With(new PopIn()),
        PetSheet().Hidden(out Confirmation).With(new PopIn()),
        WheelSheet().Hidden(out _).With(new PopIn()).As(out Wheel),
        new SceneObject("RewardSource").At(0, 1000).As(out RewardSource));

    /// <summary>
    /// ShownOncePerRise looks up the FadeGroup on this same object, so the two belong together.
    /// </summary>
    private static SceneObject IntroSheet(out EventCaption caption) => Sheet("IntroEvent", above: 52).With(
        new FadeGroup(),
        new ShownOncePerRise(),
        Widget("Desc", ChoiceRows.Width, 210).With(
            Picture("Medal", "Art/Ui/Medal", 196, 196).At(-366, 6).With(Icon("Icon", "Scroll", 116).Having(out Image emblem)),
            Text("Title", "", Theme.Heading with { Color = Palette.Glow, Size = 48 }, 700, 60, TextAlign.Left)
                .At(104, 76).Having(out Label title),
            Text("txtDesc", "", Theme.Body with { Size = 37 }, 700, 140, TextAlign.Left).At(104, -28),
            new EventCaption { Emblem = emblem, Title = title }.As(out caption)),
        IntroChoices(caption));

    /// <summary>
    /// The row gets a function rather than a choice, because no event is known at building time. It
    /// yields null before the first event and for a row past the end of the list.
    /// </summary>
    private static SceneObject IntroChoices(EventCaption caption) =>
        Rows(IntroRows, row => ChoiceRows.Intro(() => caption.Event?.dataIntro.ElementAtOrDefault(row)));

    private static SceneObject OfferSheet(EventCaption caption) => HeadedSheet("ContentEvent", RibbonColor.Blue, "").With(
        Rows(OfferRows, row => ChoiceRows.Offer(() => caption.Event?.dataAfterIntro.ElementAtOrDefault(row))),
        TextButton("CloseBtn", "Leave", ButtonColor.Red, 400, 116, "Door").Off());

    private static SceneObject PetSheet() => HeadedSheet("ContentConfirm", RibbonColor.Yellow, "A New Friend").With(
        Rows(PetRows, _ => ChoiceRows.Pet()),
        TextButton("ConfirmBtn", "Come along!", ButtonColor.Green, 540, 132, "Pet"));

    private static SceneObject WheelSheet() => HeadedSheet("SpinEvent", RibbonColor.Violet, "Deep in the Cave").With(
        Icon("Cave", "Cave", 200),
        Text("Remark", "Only echoes answer. There is nothing more down here.", Theme.Body, 760, 130),
        TextButton("LeaveBtn", "Leave", ButtonColor.Red, 400, 116, "Door"));

    /// <summary>
    /// The negative margin lets the ribbon stick out over the top edge of the panel.
    /// </summary>
    private static SceneObject HeadedSheet(string name, RibbonColor color, string title) =>
        Sheet(name, above: -RibbonHeight * 0.36f).With(Ribbon("Headline", color, 860, "txtEventName", title));

    /// <summary>
    /// The panel starts with no height and hugs its rows. With the pivot at the bottom centre it
    /// grows upwards from a fixed foot.
    /// </summary>
    private static SceneObject Sheet(string name, float above)
    {
        var sheet = Panel(name, Width, 0).Having(out Box box).Having(out Image frame);
        box.Pivot = new(0.5f, 0);
        frame.TakesPresses = true;
        return sheet.With(new Stack { Axis = StackAxis.Column, Spacing = Gap, Margins = (above, 54), Hugs = true });
    }

    /// <summary>
    /// Rows are hidden one by one and this group hugs as well, so the sheet's height follows from
    /// the rows that are switched on.
    /// </summary>
    private static SceneObject Rows(int count, Func<int, SceneObject> row) => Widget("Group", ChoiceRows.Width, 0)
        .With(new Stack { Axis = StackAxis.Column, Spacing = Gap, Hugs = true })
        .With(Enumerable.Range(0, count).Select(index => row(index).Off()));
}
