namespace Gloamhall.Platform.Ui;

/// <summary>Unlike everything else on screen, a pen counts pixels from the top left.</summary>
public sealed class OverlayPen
{
    private IPainter? painter;

    /// <summary>White at the start of each drawing.</summary>
    public Color Color { get; set; }

    /// <summary>One line, as large as the rectangle allows, with a dark rim so that it reads on anything.</summary>
    public void Text(float x, float y, float width, float height, ReadOnlySpan<char> text)
    {
        const float Rim = 0.1f;
        float size = Math.Min(height / Font.LineHeight, width / Font.Measure(text, 1));
        painter?.DrawText(text, new(x, Screen.Height - y - Font.Ascent * size), new(size, Color, Rim * size, Color.Black));
    }

    public void Quad(float x, float y, float width, float height) =>
        painter?.Fill(new Rect(x, Screen.Height - y - height, width, height), Color);

    internal OverlayPen Begin(IPainter target)
    {
        (painter, Color) = (target, Color.White);
        return this;
    }
}
