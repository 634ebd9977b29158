namespace Gloamhall.Content.Widgets;

/// <summary>The lettering, tints and drawing order that every screen shares. Sizes are pixels of the virtual screen.</summary>
internal static class Theme
{
    public static readonly Color Lilac = Color.Hex("#cdb8f2");

    /// <summary>Harm's red, lightened so that it reads as text on a violet card.</summary>
    public static readonly Color Loss = Color.Hex("#ff7f88");

    /// <summary>What a dialog lays over the screen behind it.</summary>
    public static readonly Color Dimmed = Palette.Night.WithAlpha(0.82f);

    public static readonly Lettering Title = new(68, Palette.Ivory, Outline: 7);
    public static readonly Lettering Heading = new(52, Palette.Ivory, Outline: 5.5f);
    public static readonly Lettering Number = new(44, Palette.Ivory, Outline: 4);
    public static readonly Lettering Body = new(42, Palette.Ivory, Wraps: true);
    public static readonly Lettering Caption = new(34, Lilac, Wraps: true);

    /// <summary>For parchment, where ivory would vanish.</summary>
    public static readonly Lettering Ink = new(40, Palette.Plum, Wraps: true);

    /// <summary>The rules colour words by plain names. This gives those names the palette's shades.</summary>
    public static void Register()
    {
        RichText.NameColor("red", Loss);
        RichText.NameColor("green", Palette.Mint);
        RichText.NameColor("yellow", Palette.Glow);
    }

    /// <summary>Canvas orders, back to front.</summary>
    public static class Order
    {
        public const int Scene = 0;
        public const int Hud = 10;
        public const int Perks = 20;
        public const int Rewards = 25;
        public const int Tutorial = 30;
        public const int Screens = 35;
        public const int Notice = 40;
        public const int Fader = 100;
    }
}

/// <summary>Amber leads on, green confirms, red leaves or refuses; violet and blue are for everything lesser.</summary>
internal enum ButtonColor
{
    Amber,
    Green,
    Violet,
    Red,
    Blue,
}

internal enum RibbonColor
{
    Blue,
    Red,
    Yellow,
    Violet,
}
