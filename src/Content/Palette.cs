namespace Gloamhall.Content;

/// <summary>The colours of the whole game: indigo and plum for the dark, amber for light and gold, mint for ghosts.</summary>
internal static class Palette
{
    public static readonly Color Ink = Color.Hex("#1c1230");
    public static readonly Color Night = Color.Hex("#14102b");
    public static readonly Color Indigo = Color.Hex("#241b4d");
    public static readonly Color Plum = Color.Hex("#4a2a63");
    public static readonly Color Violet = Color.Hex("#7a4fa3");
    public static readonly Color Amber = Color.Hex("#ffb43c");
    public static readonly Color Glow = Color.Hex("#ffe39a");
    public static readonly Color Mint = Color.Hex("#8ff5d0");
    public static readonly Color Teal = Color.Hex("#2fae9b");
    public static readonly Color Ivory = Color.Hex("#fff4dc");
    public static readonly Color Harm = Color.Hex("#ef4a5a");
}
