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

/// <summary>
/// How a shader's colour meets the colour already there: in a weighted sum, unless it keeps the greater of the two in each
/// channel. Shaders put out colours multiplied by their alpha.
/// </summary>
public readonly record struct Blend(BlendFactor Source, BlendFactor Destination, bool KeepsGreater = false)
{
    public static Blend Replace => new(BlendFactor.One, BlendFactor.Zero);
    public static Blend Alpha => new(BlendFactor.One, BlendFactor.OneMinusSourceAlpha);
    public static Blend Additive => new(BlendFactor.One, BlendFactor.One);
    public static Blend Maximum => new(BlendFactor.One, BlendFactor.One, KeepsGreater: true);
    public static Blend Multiply => new(BlendFactor.DestinationColor, BlendFactor.Zero);
}
