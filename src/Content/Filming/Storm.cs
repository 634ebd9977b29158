namespace Gloamhall.Content.Filming;

/// <summary>The windows of a stormy room, and the lightning that fills them.</summary>
internal static class Storm
{
    private static readonly Color Flash = Color.Hex("#b9d4ff");

    public static void Windows(Model room) => AtEveryWindow(room, Hangings.TreeWindow);

    /// <summary>Lies over the windows of a room while a flash lasts.</summary>
    public static SceneObject Lightning()
    {
        var model = new Model();
        AtEveryWindow(model, Strike);
        return model.Build("Lightning").With(new GhostsInFlash());
    }

    private static void AtEveryWindow(Model room, Action<Model> piece) => room.Mirrored(half =>
    {
        half.Against(Side.North, piece, 10.2f);
        half.Against(Side.East, piece, -10.2f);
        half.Against(Side.East, piece, 10.2f);
    });

    private static void Strike(Model model)
    {
        model.Picture("Hangings/WindowLightning", new(0, 4, -0.6f), Hangings.WindowSize, Coat.Bright);
        model.Picture("Light/Glow", new(0, 1.4f, -0.7f), new Vector2(13, 16), Coat.Glow, Flash.WithAlpha(0.22f));
        model.Pool("Light/Moonlight", 0, -7.5f, new Vector2(6.2f, 13), Flash.WithAlpha(0.27f));
    }
}
