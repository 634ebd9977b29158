namespace Gloamhall.Content.Widgets;

/// <summary>
/// The widgets that screens are put together from. Each builder gives an object with a centred box, to be placed with
/// <see cref="SceneObject.At(float, float, float)"/> and nested with <see cref="SceneObject.With"/>.
/// </summary>
internal static partial class Kit
{
    /// <summary>Text that does not fit shrinks, down to this share of its size.</summary>
    private const float SmallestLettering = 0.55f;

    /// <summary>A rectangle that draws nothing.</summary>
    public static SceneObject Widget(string name, float width, float height) =>
        new SceneObject(name).With(new Box(width, height));

    /// <summary>The whole screen, as a child of a canvas. Its own children count from the centre.</summary>
    public static SceneObject Page(string name) => Widget(name, Screen.Width, Screen.Height).At(Screen.Center.X, Screen.Center.Y);

    /// <summary>A hidden page that, once its fade group shows, dims and blocks everything behind it.</summary>
    public static SceneObject Modal(string name) => Page(name).Hidden(out _).With(Scrim());

    public static SceneObject Scrim(Color? color = null) =>
        Widget("Scrim", Screen.Width, Screen.Height).With(new Image { Color = color ?? Theme.Dimmed, TakesPresses = true });

    public static SceneObject Text(
        string name, string text, Lettering lettering, float width, float height, TextAlign align = TextAlign.Center) =>
        Widget(name, width, height).With(new Label
        {
            Text = text,
            Size = lettering.Size,
            MinSize = lettering.Size * SmallestLettering,
            Color = lettering.Color,
            Outline = lettering.Outline,
            OutlineColor = Palette.Ink,
            Wrap = lettering.Wraps,
            Align = align,
        });

    /// <summary>Gives the widget a fade group that starts invisible and lets presses through.</summary>
    public static SceneObject Hidden(this SceneObject widget, out FadeGroup group) =>
        widget.With(new FadeGroup { Alpha = 0, BlocksPresses = false }.As(out group));

    /// <summary>Names the first such component on or below a finished widget, so that the rules can be wired to it.</summary>
    public static SceneObject Having<T>(this SceneObject widget, out T component)
        where T : Component
    {
        component = widget.GetInChildren<T>();
        return widget;
    }
}
