namespace FOW;

// What a scene sets. After changing a look at run time, call UpdateAllMaterialProperties; sizes, the sampling mode and
// the plane take effect when the world is next enabled.
public sealed partial class FogOfWarWorld
{
    public FowUpdateMethod UpdateMethod = FowUpdateMethod.AfterFrameUpdate;
    public FogOfWarType FogType = FogOfWarType.Soft;
    public FogOfWarFadeType FogFade = FogOfWarFadeType.Smoothstep;

    /// <summary>How overlapping revealers combine.</summary>
    public FogOfWarBlendMode BlendType = FogOfWarBlendMode.Max;

    /// <summary>The depth over which light dies away inside an obstacle, and the most that a shadow's side is blurred.</summary>
    public float EdgeSoftenDistance = 0.1f;

    public float UnobscuredSoftenDistance = 0.25f;

    /// <summary>Fades a cone in from its two borders, over <see cref="InnerSoftenAngle"/> degrees.</summary>
    public bool UseInnerSoften = true;

    public float InnerSoftenAngle = 5;

    /// <summary>Lets light seep on through obstacles, as far as the revealer's soften distance.</summary>
    public bool AllowBleeding;

    /// <summary>How deep light enters an obstacle at full strength, so that its face is lit.</summary>
    public float SightExtraAmount = 0.01f;

    /// <summary>Whatever is farther from the camera than this is left unfogged.</summary>
    public float MaxFogDistance = 10000;

    public bool PixelateFog;

    /// <summary>The fog's pixels are fixed to the world; otherwise they travel with each revealer.</summary>
    public bool WorldSpacePixelate;

    /// <summary>Fog pixels to a world unit.</summary>
    public float PixelDensity = 2;

    public bool RoundRevealerPosition;
    public Vector2 PixelGridOffset;
    public bool UseDithering;

    /// <summary>Width of one tile of the dither pattern, in virtual pixels.</summary>
    public float DitherSize = 20;

    public bool InvertFowEffect;

    /// <summary>The exponent of the exponential fade.</summary>
    public float FogFadePower = 1;

    public FogOfWarAppearance FogAppearance = FogOfWarAppearance.Solid_Color;

    /// <summary>What is unseen is multiplied by this colour, as strongly as its alpha says.</summary>
    public Color UnknownColor = new(0.35f, 0.35f, 0.35f);

    /// <summary>Light near full opacity adds this colour, most of all near its revealer. Alpha is the strength.</summary>
    public Color GlowColor = Color.Clear;

    public float SaturationStrength;
    public float BlurStrength = 1;
    public float BlurDistanceScreenPercentMin = 0.1f;
    public float BlurDistanceScreenPercentMax = 1;
    public int BlurSamples = 6;
    public Texture? FogTexture;

    /// <summary>Lays the fog texture on each surface from the side it faces; otherwise straight down onto the plane.</summary>
    public bool UseTriplanar = true;

    /// <summary>Repeats of the fog texture in ten world units.</summary>
    public Vector2 FogTextureTiling = Vector2.One;

    /// <summary>World units a second.</summary>
    public Vector2 FogScrollSpeed = Vector2.One;

    /// <summary>World units.</summary>
    public float OutlineThickness = 0.1f;

    public FogSampleMode FOWSamplingMode = FogSampleMode.Pixel_Perfect;

    /// <summary>The exploration texture remembers: ground that is left fades back to <see cref="MaxFogRegrowAmount"/>.</summary>
    public bool UseRegrow;

    /// <summary>With regrow, ground clears at the speed at which it fogs over, not at once.</summary>
    public bool RevealerFadeIn;

    /// <summary>Share of full light a second.</summary>
    public float FogRegrowSpeed = 0.5f;

    public float InitialFogExplorationValue;

    /// <summary>The light that explored ground keeps for good.</summary>
    public float MaxFogRegrowAmount = 0.3f;

    public int FowResX = 256;
    public int FowResY = 256;
    public bool UseConstantBlur = true;

    /// <summary>Rings of samples with which the exploration texture is read.</summary>
    public int ConstantTextureBlurQuality = 2;

    /// <summary>Texels from one ring to the next.</summary>
    public float ConstantTextureBlurAmount = 0.75f;

    /// <summary>Darkens all that lies outside <see cref="WorldBounds"/>, seen or not.</summary>
    public bool UseWorldBounds;

    public float WorldBoundsSoftenDistance = 1;
    public float WorldBoundsInfluence = 1;

    /// <summary>Also the ground that the exploration texture covers.</summary>
    public FogBounds WorldBounds = new(Vector3.Zero, new Vector3(0.5f));

    public bool UseMiniMap;
    public Color MiniMapColor = new(0.4f, 0.4f, 0.4f, 0.95f);

    /// <summary>Shows the exploration texture, to be laid over a map.</summary>
    public RawImage? UIImage;

    public RevealerUpdateMethod RevealerUpdateMode = RevealerUpdateMethod.Every_Frame;
    public int MaxNumRevealersPerFrame = 3;
    public int MaxPossibleRevealers = 256;
    public int MaxPossibleSegmentsPerRevealer = 128;
    public bool is2D;
    public GamePlane gamePlane = GamePlane.XZ;

    /// <summary>Whether the materials are set up for soft fog. Revealers then cast their rays through the fade band.</summary>
    public bool UsingSoftening { get; private set; }
}
