namespace Gloamhall.Content.Rooms;

/// <summary>How a part of a <see cref="Model"/> is painted, in drawing order.</summary>
public enum Coat
{
    Solid,

    /// <summary>The ink round solid shapes. It comes after them, so that only its rim is ever filled.</summary>
    Outline,

    /// <summary>Art with clear parts, lying on a floor or a wall. The dark dims it.</summary>
    Decal,
    Shadow,

    /// <summary>Art that shines by itself, so the dark leaves it alone.</summary>
    Bright,

    /// <summary>Light added to whatever is behind it.</summary>
    Glow,
}
