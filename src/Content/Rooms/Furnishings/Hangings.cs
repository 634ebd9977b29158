using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>Things for a wall. They are put at its foot, with the wall's face at z = 0, and find their own height.</summary>
internal static class Hangings
{
    /// <summary>How far art stands off the wall, to clear the rail above the panelling.</summary>
    private const float Clearance = -0.45f;

    public static Vector2 WindowSize => new(7, 10.8f);

    public static void MoonWindow(Model model) => Window(model, "Hangings/WindowMoon");

    public static void TreeWindow(Model model) => Window(model, "Hangings/WindowTree");

    public static Action<Model> Portrait(string sitter) => model =>
        model.Picture($"Hangings/Portrait{sitter}", new(0, 7.4f, Clearance), new Vector2(4.6f, 6.8f), Coat.Decal);

    /// <summary>Banners keep their colour in the dark, since they are what tells one kind of room from another.</summary>
    public static Action<Model> Banner(string emblem) => model =>
        model.Picture(
            $"Hangings/Banner{emblem}", new(0, 5.4f, Clearance), new Vector2(3.9f, 9.4f), Coat.Bright, Color.Hex("#c4b4c8"));

    public static void Bunting(Model model) =>
        model.Picture("Hangings/Bunting", new(0, 11.9f, Clearance), new Vector2(9.6f, 3), Coat.Decal);

    public static void Pans(Model model) =>
        model.Picture("Hangings/Pans", new(0, 9, Clearance), new Vector2(8, 4.6f), Coat.Decal);

    public static void StarChart(Model model) =>
        model.Picture("Hangings/StarChart", new(0, 6.8f, Clearance), new Vector2(5.8f, 7.4f), Coat.Decal);

    /// <summary>Hangs from the top of a wall's left end; mirror it for the right.</summary>
    public static void Cobweb(Model model) =>
        model.Picture("Hangings/Cobweb", new(2.3f, 8.8f, Clearance - 0.1f), new Vector2(4.6f, 6.4f), Coat.Decal);

    public static void Sconce(Model model)
    {
        model.Cutout(Brass, new(0, 8, -0.15f), [new(0, -1), new(-0.5f, 0), new(0, 1), new(0.5f, 0)], 0.3f);
        model.Rod(Brass, 0.14f, new(0, 8, -0.2f), new(0, 7.7f, -0.9f), new(0, 8.4f, -1.3f));
        model.Turned(Brass, new(0, 8.3f, -1.3f), [(0.15f, 0), (0.55f, 0.3f), (0, 0.3f)]);
        Ornaments.Candle(model, new(0, 8.6f, -1.3f), 1.1f);
        model.Light(new(0, 10, -1.8f), Candlelight.WithAlpha(1.1f), 9);
    }

    private static void Window(Model model, string art)
    {
        model.Picture(art, new(0, 4, Clearance), WindowSize, Coat.Decal);
        model.Picture(
            "Light/Glow", new(0, 4.6f, Clearance - 0.1f), new Vector2(6.4f, 10), Coat.Glow, Moonlight.WithAlpha(0.42f));
        model.Light(new(0, 8, -3), Moonlight.WithAlpha(0.6f), 11);
        using (model.At(new(0, 0, -1.5f), new(0, -12, 0)))
            model.Pool("Light/Moonlight", 0, -4.6f, new Vector2(5, 8.4f), Moonlight);
    }
}
