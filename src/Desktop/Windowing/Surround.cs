/*
 * Paints the wallpaper into a texture of the window's size and copies the four bars around the
 * picture from it. ShowAround has Paint replace the texture only when that size changes; a new
 * picture rectangle alone does not.
 */
using Gloamhall.Desktop.Graphics;

namespace Gloamhall.Desktop.Windowing;

/// <summary>Fills the bars of a letterboxed window. It is painted once for each size, and only copied after that.</summary>
internal sealed class Surround(GlDevice device, Sprite wallpaper) : IDisposable
{
    private readonly Material material = new("Ui/Surround");
    private RenderTexture? wall;

    public void ShowAround(Letterbox picture, int width, int height)
    {
        if (wall is null || (wall.Width, wall.Height) != (width, height))
            wall = Paint(picture, width, height);

        // Each copy takes edges, not widths: X 240 and width 1440 start the right bar at 1680.
        var (right, top) = (picture.X + picture.Width, picture.Y + picture.Height);
        device.CopyPartToWindow(wall, 0, 0, picture.X, height);
        device.CopyPartToWindow(wall, right, 0, width, height);
        device.CopyPartToWindow(wall, 0, 0, width, picture.Y);
        device.CopyPartToWindow(wall, 0, top, width, height);
    }

    public void Dispose() => wall?.Dispose();

    private RenderTexture Paint(Letterbox picture, int width, int height)
    {
        wall?.Dispose();
        device.Textures.Sweep();

        var (painted, half) = (new RenderTexture(width, height), new Vector2(picture.Width, picture.Height) / 2);
        // Centre, then half size: X 240 and width 1440 give 960 and 720.
        material.SetVector("_Picture", new(picture.X + half.X, picture.Y + half.Y, half.X, half.Y));
        device.Blit(wallpaper, painted, material);
        return painted;
    }
}
