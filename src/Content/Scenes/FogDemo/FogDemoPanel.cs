/*
 * Builds the demonstration's canvas as a single tree and hands out the two widgets that change
 * during play: the team label and the image that holds the explored fog. The minimap takes its
 * plan from the rectangles in HedgeGarden that the garden's model is built from, so a moved hedge
 * or path moves on the map too.
 */
using FOW;

namespace Gloamhall.Content.Scenes;

/// <summary>The widgets of the fog demonstration: whose view it is, the keys, and the minimap.</summary>
internal static class FogDemoPanel
{
    /// <summary>Pixels of the minimap to a unit of the garden.</summary>
    private const float MapScale = 5;

    public static SceneObject Build(Collider ground, out Label teamLabel, out RawImage mapFog) =>
        new SceneObject("Canvas").With(
            new Canvas(),
            Kit.Pill("Team", 640, 104).At(360, 1826).With(Kit.Text("Label", "", Theme.Heading, 580, 80).Having(out teamLabel)),
            MiniMap(ground, out mapFog).At(880, 1698),
            Kit.Card("Keys", 1000, 160).At(Screen.Center.X, 116).With(
                Keys("WASD", "walk").At(-392, 0),
                Keys("Shift", "run").At(-196, 0),
                Keys("Mouse", "turn").At(-10, 0),
                Keys("Space", "next team").At(182, 0),
                Keys("Esc", "pointer").At(386, 0)));

    private static SceneObject Keys(string keys, string effect) => new SceneObject(keys).With(
        Kit.Text("Keys", keys, Theme.Number with { Color = Palette.Glow }, 180, 56).At(0, 26),
        Kit.Text("Effect", effect, Theme.Caption, 190, 48).At(0, -28));

    /// <summary>The garden's plan, under the exploration texture, under the outline of the camera's view.</summary>
    private static SceneObject MiniMap(Collider ground, out RawImage fog)
    {
        // The map is 56 * 5 = 280 by 64 * 5 = 320 pixels, so the card comes to 320 by 360.
        const float Frame = 40;
        var size = HedgeGarden.Size * MapScale;
        // Made ahead of the tree because it is needed twice: as a component of the View widget and
        // as the image that MiniMapFrustum is given.
        var outline = new RawImage();

        return Kit.Card("MiniMap", size.X + Frame, size.Y + Frame).With(
            Kit.Widget("Lawn", size.X, size.Y).With(new Image { Color = Color.Hex("#9fcf8a") })
                .With(HedgeGarden.Paths.Select(path => Patch(path, Palette.Ivory)))
                .With(HedgeGarden.Hedges.Select(hedge => Patch(hedge, HedgeGarden.HedgeGreen))),
            Kit.Widget("Fog", size.X, size.Y).With(new RawImage().As(out fog)),
            Kit.Widget("View", size.X, size.Y)
                .With(outline, new MiniMapFrustum { MapCollider = ground, RawImageComponent = outline, LineWidth = 0.04f }));
    }

    /// <summary>
    /// Garden and map share a centre, so scaling is all a footprint needs. The hedge at (-28, -32),
    /// 56 by 2, has its centre at (0, -31) and becomes a patch of 280 by 10 pixels at (0, -155),
    /// flush with the map's edge at -160.
    /// </summary>
    private static SceneObject Patch(Rect area, Color color) => Kit.Widget("Patch", area.Width * MapScale, area.Height * MapScale)
        .At(area.Center.X * MapScale, area.Center.Y * MapScale)
        .With(new Image { Color = color });
}
