/*
 * Builds the front page's widget tree in one constructor expression. The controls that outside
 * code needs are handed to the readonly fields by Having(out ...) while the tree is being put
 * together, so creating the object is the only step before they can be used.
 */
using static Gloamhall.Content.Widgets.Kit;

namespace Gloamhall.Content.Home;

/// <summary>The title, and the two ways on: into the mansion, or to the heroes.</summary>
internal sealed class FrontPage
{
    public readonly SceneObject Root;
    /// <summary>
    /// Built with empty text, so the pill shows only its icon until a caller writes here.
    /// </summary>
    public readonly Label Map;
    public readonly Button Battle;
    public readonly Button Heroes;

    public FrontPage() => Root = Page("Front").With(
        Picture("Logo", "Art/Ui/Logo", 860, 344).At(0, 655).With(new Bob { Reach = new(0, 7, 0), Period = 5 }),
        Pill("Map", 380, 80).At(0, -646).With(
            Icon("Icon", "Map", 96).At(-160, 4).Turned(0, 0, 8),
            Text("txtMap", "", Theme.Number, 260, 60).At(28, 0).Having(out Map)),
        TextButton("btnHeroes", "", ButtonColor.Violet, 270, 180).At(-355, -815).Having(out Heroes).With(
            Portrait("Barnaby", 128).At(-70, 66).Turned(0, 0, 10),
            Portrait("Isolde", 136).At(70, 70).Turned(0, 0, -10),
            Portrait("Wren", 138).At(0, 70),
            Text("Name", "HEROES", Theme.Number, 220, 56).At(0, -22)),
        TextButton("btnBattle", "", ButtonColor.Amber, 660, 180).At(155, -815).Having(out Battle).With(
            new Pulse { Amount = 0.015f, Period = 1.6f },
            Glow(260, Palette.Ivory).At(-160, 14),
            Icon("Lamp", "Lamp", 150).At(-160, 16).With(new Sway { Degrees = 6, Period = 1.6f }),
            Text("Name", "PLAY", Theme.Title with { Size = 100, Outline = 9 }, 340, 120).At(70, 14)));

    /// <summary>
    /// The hero's name is both the widget's name and the art folder, so it must match a folder
    /// under Art/Heroes exactly.
    /// </summary>
    private static SceneObject Portrait(string hero, float size) => Picture(hero, $"Art/Heroes/{hero}/Portrait", size, size);
}
