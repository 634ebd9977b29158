/*
 * Keeps the shared colours in one place, for drawing code to import with a static using and name
 * directly. Surface paints are plain hex colours, while the lights carry a strength in their alpha
 * that Model multiplies into the other channels when it bakes, so the two kinds are not
 * interchangeable. Lighter derives a highlight from a paint, which saves a second constant for it.
 */
namespace Gloamhall.Content.Rooms;

/// <summary>What the mansion and its furniture are painted with.</summary>
internal static class Paint
{
    public static readonly Color Oak = Color.Hex("#a5653f");
    public static readonly Color Walnut = Color.Hex("#74432f");
    public static readonly Color Pine = Color.Hex("#c48a55");
    public static readonly Color Ebony = Color.Hex("#4a3560");
    public static readonly Color Brass = Color.Hex("#f0b345");
    public static readonly Color Iron = Color.Hex("#4b4468");
    public static readonly Color Steel = Color.Hex("#b4bcdc");
    public static readonly Color Stone = Color.Hex("#9a94bf");
    public static readonly Color Marble = Color.Hex("#e4d9d2");
    public static readonly Color Linen = Color.Hex("#dcd8ee");
    /// <summary>
    /// Lighter blends towards this colour, so a change here shifts the lightened paints too.
    /// </summary>
    public static readonly Color Wax = Color.Hex("#fff4dc");
    public static readonly Color Soot = Color.Hex("#21152f");
    public static readonly Color Crimson = Color.Hex("#c23a54");
    public static readonly Color Peacock = Color.Hex("#2fa396");
    public static readonly Color Royal = Color.Hex("#5468c4");
    public static readonly Color Heather = Color.Hex("#9563c4");
    public static readonly Color Rose = Color.Hex("#f28aa8");
    public static readonly Color Leaf = Color.Hex("#4fa86c");
    public static readonly Color Clay = Color.Hex("#c9704a");

    // Lights: the alpha is the strength.
    public static readonly Color Candlelight = new(1, 0.68f, 0.28f, 0.8f);
    public static readonly Color Ghostlight = new(0.3f, 1, 0.75f, 0.8f);
    /// <summary>
    /// Baked at full strength, it adds only 0.24 to blue, where Candlelight adds 0.8 to red.
    /// </summary>
    public static readonly Color Moonlight = new(0.45f, 0.62f, 1, 0.24f);

    /// <summary>The same paint where more light falls on it, as on a cushion or a table top.</summary>
    public static Color Lighter(this Color color) => Color.Lerp(color, Wax, 0.16f);
}
