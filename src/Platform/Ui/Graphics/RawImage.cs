namespace Gloamhall.Platform.Ui;

/// <summary>Shows any texture, such as a camera's picture, and nothing while it has none.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected internal override void Paint(IPainter painter, Color tint)
    {
        if (Texture is not null)
            painter.Draw(Texture, Box.Rect, Color * tint);
    }
}
