using static Gloamhall.Content.Rooms.Paint;

namespace Gloamhall.Content.Rooms;

/// <summary>Things for a wall. They are put at its foot, with the wall's face at z = 0, and find their own height.</summary>
public static class Hangings
{
    /// <summary>How far art stands off the wall, to clear the rail above the panelling.</summary>
    private const float Clearance = -0.45f;

    public static Vector2 WindowSize => new(7f, 10.8f);

    public static void MoonWindow(Model model) => Window(model, "Hangings/WindowMoon");

    public static void TreeWindow(Model model) => Window(model, "Hangings/WindowTree");

    public static Action<Model> Portrait(string sitter) => model =>
        model.Picture($"Hangings/Portrait{sitter}", new(0f, 7.4f, Clearance), new Vector2(4.6f, 6.8f), Coat.Decal);

    /// <summary>Banners keep their colour in the dark, since they are what tells one kind of room from another.</summary>
    public static Action<Model> Banner(string emblem) => model =>
        model.Picture(
            $"Hangings/Banner{emblem}", new(0f, 5.4f, Clearance), new Vector2(3.9f, 9.4f), Coat.Bright, Color.Hex("#c4b4c8"));

    public static void Bunting(Model model) =>
        model.Picture("Hangings/Bunting", new(0f, 11.9f, Clearance), new Vector2(9.6f, 3f), Coat.Decal);

    public static void Pans(Model model) =>
        model.Picture("Hangings/Pans", new(0f, 9f, Clearance), new Vector2(8f, 4.6f), Coat.Decal);

    public static void StarChart(Model model) =>
        model.Picture("Hangings/StarChart", new(0f, 6.8f, Clearance), new Vector2(5.8f, 7.4f), Coat.Decal);

    /// <summary>Hangs from the top of a wall's left end; mirror it for the right.</summary>
    public static void Cobweb(Model model) =>
        model.Picture("Hangings/Cobweb", new(2.3f, 8.8f, Clearance - 0.1f), new Vector2(4.6f, 6.4f), Coat.Decal);

    public static void Sconce(Model model)
    {
        model.Cutout(Brass, new(0f, 8f, -0.15f), [new(0f, -1f), new(-0.5f, 0f), new(0f, 1f), new(0.5f, 0f)], 0.3f);
        model.Rod(Brass, 0.14f, new(0f, 8f, -0.2f), new(0f, 7.7f, -0.9f), new(0f, 8.4f, -1.3f));
        model.Turned(Brass, new(0f, 8.3f, -1.3f), [(0.15f, 0f), (0.55f, 0.3f), (0f, 0.3f)]);
        Ornaments.Candle(model, new(0f, 8.6f, -1.3f), 1.1f);
        model.Light(new(0f, 10f, -1.8f), Candlelight.WithAlpha(1.1f), 9f);
    }

    private static void Window(Model model, string art)
    {
        model.Picture(art, new(0f, 4f, Clearance), WindowSize, Coat.Decal);
        model.Picture(
            "Light/Glow", new(0f, 4.6f, Clearance - 0.1f), new Vector2(6.4f, 10f), Coat.Glow, Moonlight.WithAlpha(0.42f));
        model.Light(new(0f, 8f, -3f), Moonlight.WithAlpha(0.6f), 11f);
        using (model.At(new(0f, 0f, -1.5f), new(0f, -12f, 0f)))
            model.Pool("Light/Moonlight", 0f, -4.6f, new Vector2(5f, 8.4f), Moonlight);
    }
}
