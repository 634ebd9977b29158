namespace Gloamhall.Content.Widgets;

/// <summary>A text style. The outline is always ink.</summary>
internal readonly record struct Lettering(float Size, Color Color, float Outline = 0, bool Wraps = false);
