namespace Gloamhall.Content.Widgets;

// Pictures, and the surfaces that other widgets stand on.
internal static partial class Kit
{
    public const float RibbonHeight = 170;

    public static SceneObject Picture(string name, string art, float width, float height, Color? tint = null) =>
        Widget(name, width, height).With(new Image { Sprite = Sprite.Load(art), Color = tint ?? Color.White });

    public static SceneObject Icon(string name, string icon, float size) => Picture(name, $"Art/Icons/{icon}", size, size);

    public static SceneObject Glow(float size, Color color) => Picture("Glow", "Art/Ui/Glow", size, size, color);

    /// <summary>A slowly turning sunburst, to stand behind a prize.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Picture("Rays", "Art/Ui/Rays", size, size, color).With(new Spin { DegreesPerSecond = -12 });

    public static SceneObject Divider(float width) => Picture("Divider", "Art/Ui/Divider", width, width / 15);

    /// <summary>A dialog's gilt frame. Keep content 60 pixels inside its edges.</summary>
    public static SceneObject Panel(string name, float width, float height) => Surface(name, "Panel", width, height);

    public static SceneObject Card(string name, float width, float height) => Surface(name, "Card", width, height);

    /// <summary>A light card, for <see cref="Theme.Ink"/> lettering.</summary>
    public static SceneObject Parchment(string name, float width, float height) => Surface(name, "Parchment", width, height);

    /// <summary>A dark hollow in a panel or card.</summary>
    public static SceneObject Well(string name, float width, float height) => Surface(name, "Well", width, height);

    /// <summary>A glowing rim. Make it 20 pixels larger than the card it marks.</summary>
    public static SceneObject Highlight(string name, float width, float height) => Surface(name, "Highlight", width, height);

    public static SceneObject Pill(string name, float width, float height) => Capsule(name, "Pill", width, height);

    /// <summary>A headline. The label sits above the middle, because the tails hang lower than the cloth.</summary>
    public static SceneObject Ribbon(string name, RibbonColor color, float width, string labelName, string text) =>
        Surface(name, $"Ribbon{color}", width, RibbonHeight).With(Text(labelName, text, Theme.Title, width - 200, 96).At(0, 20));

    private static SceneObject Surface(string name, string art, float width, float height) =>
        Picture(name, $"Art/Ui/{art}", width, height);

    /// <summary>A surface whose corners grow with its height, so that its ends keep their shape.</summary>
    private static SceneObject Capsule(string name, string art, float width, float height, Color? tint = null)
    {
        var sprite = Sprite.Load($"Art/Ui/{art}");
        return Widget(name, width, height)
            .With(new Image { Sprite = sprite, Color = tint ?? Color.White, BorderScale = height / sprite.Size.Y });
    }
}
