namespace Gloamhall.Content.Widgets;

// Buttons and bars.
internal static partial class Kit
{
    /// <summary>How far a button's face stands above its middle, as a share of its height; the rest is its lip.</summary>
    private const float FaceRise = 0.07f;

    /// <summary>A button with the label "Caption" and, if one is named, an icon to its left.</summary>
    public static SceneObject TextButton(
        string name, string caption, ButtonColor color, float width, float height = 140, string? icon = null)
    {
        float rise = height * FaceRise;
        float margin = height * 0.24f;
        float iconSize = icon is null ? 0 : height * 0.56f;
        float indent = iconSize * 1.15f;
        var lettering = Theme.Heading with { Size = height * 0.38f, Outline = height * 0.04f };

        var button = Capsule(name, $"Button{color}", width, height).With(
            new Button(),
            Text("Caption", caption, lettering, width - 2 * margin - indent, height * 0.6f).At(indent / 2, rise));
        return icon is null ? button : button.With(Icon("Icon", icon, iconSize).At(margin + (iconSize - width) / 2, rise));
    }

    /// <summary>A round button. Art/Ui has them in red and in violet.</summary>
    public static SceneObject IconButton(string name, string icon, ButtonColor color, float size) =>
        Picture(name, $"Art/Ui/Round{color}", size, size).With(
            new Button(),
            Icon("Icon", icon, size * 0.54f).At(0, size * 0.04f));

    /// <summary>A gauge that only shows: a full slider from 0 to 1.</summary>
    public static SceneObject Bar(string name, float width, float height, Color color)
    {
        float rim = height / 3;
        var fill = Capsule("Fill", "BarFill", width - rim, height - rim, color).Having(out Image image);
        image.Fill = FillKind.Horizontal;
        return Capsule(name, "BarTrack", width, height).With(new Slider { Fill = image, Value = 1, Interactable = false }, fill);
    }
}
