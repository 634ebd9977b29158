namespace Gloamhall.Platform.Rendering;

/// <summary>The numbers are those that the material properties "_SrcBlend" and "_DstBlend" take.</summary>
public enum BlendFactor
{
    Zero = 0,
    One = 1,
    DestinationColor = 2,
    SourceColor = 3,
    OneMinusDestinationColor = 4,
    SourceAlpha = 5,
    OneMinusSourceColor = 6,
    OneMinusSourceAlpha = 10,
}

/// <summary>How a shader's colour meets the colour already there. Shaders put out colours multiplied by their alpha.</summary>
/// <param name="KeepsGreater">Takes the greater of the two in each channel, in place of their weighted sum.</param>
public readonly record struct Blend(BlendFactor Source, BlendFactor Destination, bool KeepsGreater = false)
{
    public static Blend Replace => new(BlendFactor.One, BlendFactor.Zero);
    public static Blend Alpha => new(BlendFactor.One, BlendFactor.OneMinusSourceAlpha);
    public static Blend Additive => new(BlendFactor.One, BlendFactor.One);
    public static Blend Maximum => new(BlendFactor.One, BlendFactor.One, KeepsGreater: true);
    public static Blend Multiply => new(BlendFactor.DestinationColor, BlendFactor.Zero);
}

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
