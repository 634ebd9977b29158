namespace FOW;

/// <summary>When in a frame the revealers look.</summary>
public enum FowUpdateMethod
{
    FrameUpdate,

    /// <summary>After every other late update, so that the fog shows where things ended up.</summary>
    AfterFrameUpdate,
}

/// <summary>Which revealers look in a frame.</summary>
public enum RevealerUpdateMethod
{
    Every_Frame,

    /// <summary>A few moving revealers a frame, in turn.</summary>
    N_Per_Frame,

    Controlled_ElseWhere,
}

/// <summary>Where the picture takes its light from.</summary>
public enum FogSampleMode
{
    /// <summary>Straight from the sight polygons.</summary>
    Pixel_Perfect,

    /// <summary>From the exploration texture, which can remember.</summary>
    Texture,

    Both,
}

public enum FogOfWarType { Hard, Soft }

public enum FogOfWarFadeType { Linear, Exponential, Smooth, Smoother, Smoothstep }

public enum FogOfWarBlendMode { Max, Addative }

public enum FogOfWarAppearance { Solid_Color, GrayScale, Blur, Texture_Sample, Outline, None }

/// <summary>An axis-aligned box, given by its centre and half its size.</summary>
public readonly record struct FogBounds(Vector3 Center, Vector3 Extents);
