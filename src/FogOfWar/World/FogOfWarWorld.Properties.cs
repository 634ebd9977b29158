/*
 * Copies the world's public settings onto one material at a time, as keywords, numbers, colours
 * and textures. UpdateMaterialProperties is the way in: it stores UsingSoftening and then runs the
 * Set methods, each covering one group of settings. They read the world's fields and write only to
 * the material, so a changed field shows once this has run again for that material. The order
 * matters in two places: the edges read UsingSoftening, and the exploration material overrides
 * keywords that the sampling step has just set.
 */
namespace FOW;

// From the world's settings to shader keywords and values. This runs when settings change, never every frame.
// Software GL runs both sides of every branch, so the costly options have a keyword as well as a value.
public sealed partial class FogOfWarWorld
{
    /// <summary>
    /// These strings are the names by which the shaders know the values, so a respelling here needs
    /// the same change there.
    /// </summary>
    private static readonly ShaderProperty materialColorID = "_unKnownColor";
    private static readonly ShaderProperty unobscuredBlurRadiusID = "_unboscuredFadeOutDistance";
    private static readonly ShaderProperty extraRadiusID = "_extraRadius";
    private static readonly ShaderProperty maxDistanceID = "_maxDistance";
    private static readonly ShaderProperty fadePowerID = "_fadePower";
    private static readonly ShaderProperty saturationStrengthID = "_saturationStrength";
    private static readonly ShaderProperty blurStrengthID = "_blurStrength";
    private static readonly ShaderProperty blurPixelOffsetMinID = "_blurPixelOffsetMin";
    private static readonly ShaderProperty blurPixelOffsetMaxID = "_blurPixelOffsetMax";
    private static readonly ShaderProperty blurSamplesID = "_blurSamples";
    private static readonly ShaderProperty blurPeriodID = "_samplePeriod";
    private static readonly ShaderProperty fowTetureID = "_fowTexture";
    private static readonly ShaderProperty fowTilingID = "_fowTiling";
    private static readonly ShaderProperty fowSpeedID = "_fowScrollSpeed";

    internal bool SamplesRealtime => FOWSamplingMode is FogSampleMode.Pixel_Perfect or FogSampleMode.Both;

    /// <summary>
    /// Also decides, together with UseMiniMap, whether CreateMaterials makes the exploration
    /// texture.
    /// </summary>
    private bool SamplesTexture => FOWSamplingMode is FogSampleMode.Texture or FogSampleMode.Both;

    public void UpdateMaterialProperties(Material material)
    {
        // Belongs to the world, not to the material, and has to come before SetEdges, which reads
        // it. A new FogType counts only from here on.
        UsingSoftening = FogType == FogOfWarType.Soft;
        SetEdges(material);
        SetFade(material);
        SetPixels(material);
        SetAppearance(material);
        SetSampling(material);
        if (material == FowTextureMaterial)
            SetExploration(material);
        SetBoundsInfluence(material);
        SetMaterialBounds(material);
    }

    /// <summary>
    /// Sets an integer that the shader tests as it runs, where SetKeyword chooses a variant.
    /// Capitals do not tell them apart: BLEED and BLEND_MAX are integers.
    /// </summary>
    private static void SetFlag(Material material, ShaderProperty property, bool on) => material.SetInt(property, on ? 1 : 0);

    /// <summary>
    /// Inner softening needs soft fog as well, and its angle drops to 0 when off, so keyword and
    /// value agree. Pixelated fog widens the extra radius by one fog pixel: at a density of 2 and
    /// an extra amount of 0.01 it is 0.01 + 0.5 = 0.51 world units.
    /// </summary>
    private void SetEdges(Material material)
    {
        bool softensInwards = UsingSoftening && UseInnerSoften;
        material.SetKeyword("SOFT", UsingSoftening);
        material.SetKeyword("HARD", !UsingSoftening);
        material.SetKeyword("INNER_SOFTEN", softensInwards);
        material.SetFloat("_fadeOutDegrees", softensInwards ? InnerSoftenAngle : 0);
        material.SetFloat(unobscuredBlurRadiusID, UnobscuredSoftenDistance);
        material.SetFloat("_edgeSoftenDistance", EdgeSoftenDistance);
        material.SetFloat(maxDistanceID, MaxFogDistance);
        SetFlag(material, "BLEED", AllowBleeding);

        // A fog pixel that straddles a wall must still count as lit.
        material.SetFloat(extraRadiusID, SightExtraAmount + (PixelateFog ? 1 / PixelDensity : 0));
    }

    private void SetFade(Material material)
    {
        // The shader's numbers differ from the enum's order, so a cast would pick the wrong fade:
        // Exponential is 1 in the enum but 4 here. Linear falls through to 0.
        material.SetInt("_fadeType", FogFade switch
        {
            FogOfWarFadeType.Smooth => 1,
            FogOfWarFadeType.Smoother => 2,
            FogOfWarFadeType.Smoothstep => 3,
            FogOfWarFadeType.Exponential => 4,
            _ => 0,
        });
        material.SetKeyword("FADE_BY_POWER", FogFade == FogOfWarFadeType.Exponential);
        material.SetFloat(fadePowerID, FogFadePower);
        SetFlag(material, "BLEND_MAX", BlendType == FogOfWarBlendMode.Max);
        SetFlag(material, "_invertEffect", InvertFowEffect);
    }

    private void SetPixels(Material material)
    {
        // At most one of these two flags is 1, and both are 0 while PixelateFog is off.
        SetFlag(material, "_pixelate", PixelateFog && !WorldSpacePixelate);
        SetFlag(material, "_pixelateWS", PixelateFog && WorldSpacePixelate);
        material.SetFloat("_pixelDensity", PixelDensity);
        material.SetVector("_pixelOffset", new Vector4(PixelGridOffset, 0, 0));
        material.SetKeyword("DITHER", UseDithering);
        SetFlag(material, "_ditherFog", UseDithering);
        material.SetFloat("_ditherSize", DitherSize);
    }

    private void SetAppearance(Material material)
    {
        // Only the exploration texture takes the minimap's colour; partial hiders' materials get
        // UnknownColor like the fog itself.
        material.SetColor(materialColorID, material == FowTextureMaterial ? MiniMapColor : UnknownColor);
        material.SetColor("_glowColor", GlowColor);
        // Only the chosen look's values are sent; those of the other looks stay on the material as
        // they were.
        switch (FogAppearance)
        {
            case FogOfWarAppearance.GrayScale:
                material.SetFloat(saturationStrengthID, SaturationStrength);
                break;
            case FogOfWarAppearance.Blur:
                SetBlur(material);
                break;
            case FogOfWarAppearance.Texture_Sample:
                SetFogTexture(material);
                break;
            case FogOfWarAppearance.Outline:
                material.SetFloat("lineThickness", OutlineThickness);
                break;
        }
    }

    private void SetBlur(Material material)
    {
        material.SetFloat(blurStrengthID, BlurStrength);
        // A percentage of the screen's height becomes pixels: 1 percent of 1080 is 10.8. The
        // height is read now, so after a resize the pixels stay as they were until the next
        // update.
        material.SetFloat(blurPixelOffsetMinID, BlurDistanceScreenPercentMin / 100 * Screen.Height);
        material.SetFloat(blurPixelOffsetMaxID, BlurDistanceScreenPercentMax / 100 * Screen.Height);
        material.SetInt(blurSamplesID, BlurSamples);
        // The angle between neighbouring samples on a full turn, in radians: 6 samples lie about
        // 1.047, or 60 degrees, apart.
        material.SetFloat(blurPeriodID, MathF.Tau / BlurSamples);
    }

    private void SetFogTexture(Material material)
    {
        material.SetTexture(fowTetureID, FogTexture);
        SetFlag(material, "_skipTriplanar", !UseTriplanar);
        // The axis matters only without triplanar mapping, when the texture is laid along the
        // plane's normal.
        if (!UseTriplanar)
            material.SetVector("_fowAxis", new Vector4(Plane.Up(), 0));
        material.SetVector(fowTilingID, new Vector4(FogTextureTiling, 0, 0));
        material.SetVector(fowSpeedID, new Vector4(FogScrollSpeed, 0, 0));
    }

    private void SetSampling(Material material)
    {
        material.SetKeyword("SAMPLE_REALTIME", SamplesRealtime);
        material.SetKeyword("SAMPLE_TEXTURE", SamplesTexture);
        material.SetKeyword("USE_TEXTURE_BLUR", SamplesTexture && UseConstantBlur);
        // The keywords above must be set before this return, so that a material that sampled the
        // texture earlier stops doing so.
        if (!SamplesTexture)
            return;

        // CreateMaterials makes this texture before it calls SetFogShader, so that it exists by
        // the time it is bound here.
        material.SetTexture("_FowRT", FOW_RT);
        material.SetFloat("_Sample_Blur_Quality", ConstantTextureBlurQuality);
        material.SetFloat("_Sample_Blur_Amount", ConstantTextureBlurAmount);
    }

    /// <summary>The exploration texture is drawn from the revealers, never from itself.</summary>
    private void SetExploration(Material material)
    {
        material.SetFloat("_regrowSpeed", FogRegrowSpeed);
        material.SetFloat("_maxRegrowAmount", MaxFogRegrowAmount);
        material.SetKeyword("SAMPLE_REALTIME", true);
        material.SetKeyword("SAMPLE_TEXTURE", false);
        material.SetKeyword("USE_REGROW", UseRegrow);
        // Fading in depends on regrow, so RevealerFadeIn alone changes nothing.
        material.SetKeyword("USE_FADEIN", UseRegrow && RevealerFadeIn);
    }

    private void SetBoundsInfluence(Material material)
    {
        material.SetKeyword("USE_WORLD_BOUNDS", UseWorldBounds);
        // Zero influence backs up the keyword when bounds are off; the soften distance then keeps
        // its last value.
        material.SetFloat("_worldBoundsInfluence", UseWorldBounds ? WorldBoundsInfluence : 0);
        if (UseWorldBounds)
            material.SetFloat("_worldBoundsSoftenDistance", WorldBoundsSoftenDistance);
    }
}
