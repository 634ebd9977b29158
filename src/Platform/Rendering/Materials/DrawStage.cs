namespace Gloamhall.Platform.Rendering;

/// <summary>The steps in which a camera builds its picture.</summary>
public enum DrawStage
{
    /// <summary>Solid things, nearest first. Only these write depth.</summary>
    Opaque,

    /// <summary>Blended onto the solid things before the screen passes run, so the fog dims them too.</summary>
    Decal,

    /// <summary>Blended, farthest first, and hidden by solid things in front.</summary>
    Transparent,

    /// <summary>Blended last, over everything.</summary>
    Overlay,
}
