namespace Gloamhall.Platform.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Text in a box, with <see cref="RichText"/> colours.</summary>
public sealed class Label : Graphic
{
    [NotCopied] private TextLayout? layout;

    public string Text { get; set; } = "";

    /// <summary>The height of the font's em square.</summary>
    public float Size { get; set; } = 40;

    /// <summary>Above 0, text that does not fit the box shrinks, but no further than this.</summary>
    public float MinSize { get; set; }

    public bool Wrap { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>The width of the rim around the letters at full <see cref="Size"/>; it shrinks with them.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Whether all of the text lies inside the box, with no word cut in two.</summary>
    public bool Fits => Layout.Fits;

    private TextLayout Layout => (layout ??= new()).For(new(Text, Box.Size, Size, MinSize, Wrap));

    protected internal override void Paint(IPainter painter, Color tint)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        var (text, box) = (Layout, Box.Rect);
        float baseline = FirstBaseline(text, box);
        foreach (var line in text.Lines)
        {
            float indent = (box.Width - line.Width) * Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
            PaintLine(painter, text, line, new(box.X + indent, baseline), tint);
            baseline -= Font.LineHeight * text.Size;
        }
    }

    private float FirstBaseline(TextLayout text, Rect box) => -Font.CapHeight * text.Size + VerticalAlign switch
    {
        VerticalAlign.Top => box.Top,
        VerticalAlign.Bottom => box.Y + text.Height + Font.Descent * text.Size,
        _ => box.Y + (box.Height + text.Height) / 2,
    };

    private void PaintLine(IPainter painter, TextLayout text, TextLine line, Vector2 pen, Color tint)
    {
        for (int start = line.Start, end = start; start < line.End; start = end)
        {
            while (end < line.End && text.Colors[end] == text.Colors[start])
                end++;

            var run = text.Characters[start..end];
            painter.DrawText(run, pen, StyleOf(text.Colors[start], text.Size, tint));
            pen.X += Font.Measure(run, text.Size);
        }
    }

    // The label's alpha fades its coloured words and its rim too.
    private TextStyle StyleOf(Color? marked, float size, Color tint)
    {
        tint = tint.WithAlpha(tint.A * Color.A);
        return new(size, (marked ?? Color.WithAlpha(1)) * tint, Outline * size / Size, OutlineColor * tint);
    }
}
