using System.Runtime.CompilerServices;

namespace Gloamhall.Game.Replay;

/// <summary>The lines in the top left corner in which the recorder and the player say what they are doing.</summary>
internal static class StatusRows
{
    private const float Left = 10;
    private const float Width = 300;
    private const float Height = 20;

    /// <summary>Formats into a pooled buffer, so that a row drawn in every frame allocates nothing.</summary>
    public static void Row(this OverlayPen pen, float y, Color color, ref DefaultInterpolatedStringHandler text)
    {
        pen.Color = color;
        pen.Text(Left, y, Width, Height, text.Text);
        pen.Color = Color.White;
        text.Clear();
    }
}
