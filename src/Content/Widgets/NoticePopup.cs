/*
 * Builds the message box as a single tree of scene objects, with the Notice component on the modal
 * that encloses the panel.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Widgets;

/// <summary>The message box, on a canvas of its own above every other screen.</summary>
internal static class NoticePopup
{
    /// <summary>
    /// Order 40 draws this over Screens at 35 but under the Fader at 100. Bob swings the ghost 8
    /// either way about y 385, so from 377 to 393.
    /// </summary>
    public static SceneObject Build() => new SceneObject("NoticeCanvas").With(
        new Canvas { Order = Theme.Order.Notice },
        Modal("Notice").With(
            new Notice(),
            Panel("Popup", 840, 580).With(
                new PopIn(),
                Icon("Ghost", "Ghost", 170).At(250, 385).Turned(0, 0, -10).With(new Bob { Reach = new(0, 8, 0) }),
                Ribbon("Header", RibbonColor.Violet, 700, "txtTitle", "Notice!").At(0, 265),
                Text("txtInfo", "", Theme.Body with { Size = 50 }, 700, 230).At(0, 50),
                TextButton("Button_Ok", "OK", ButtonColor.Amber, 340).At(0, -160))));
}
