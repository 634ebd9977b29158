namespace FOW;

// From the world's settings to shader keywords and values. This runs when settings change, never every frame.
// Software GL runs both sides of every branch, so the costly options have a keyword as well as a value.
public sealed partial class FogOfWarWorld
{
    internal bool SamplesRealtime => FOWSamplingMode is FogSampleMode.Pixel_Perfect or FogSampleMode.Both;

    private bool SamplesTexture => FOWSamplingMode is FogSampleMode.Texture or FogSampleMode.Both;

    public void UpdateMaterialProperties(Material material)
    {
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

    private static void SetFlag(Material material, ShaderProperty property, bool on) => material.SetInt(property, on ? 1 : 0);

    private void SetEdges(Material material)
    {
        bool softensInwards = UsingSoftening && UseInnerSoften;
        material.SetKeyword("SOFT", UsingSoftening);
        material.SetKeyword("HARD", !UsingSoftening);
        material.SetKeyword("INNER_SOFTEN", softensInwards);
        material.SetFloat("_fadeOutDegrees", softensInwards ? InnerSoftenAngle : 0);
        material.SetFloat("_unboscuredFadeOutDistance", UnobscuredSoftenDistance);
        material.SetFloat("_edgeSoftenDistance", EdgeSoftenDistance);
        material.SetFloat("_maxDistance", MaxFogDistance);
        SetFlag(material, "BLEED", AllowBleeding);

        // A fog pixel that straddles a wall must still count as lit.
        material.SetFloat("_extraRadius", SightExtraAmount + (PixelateFog ? 1 / PixelDensity : 0));
    }

    private void SetFade(Material material)
    {
        material.SetInt("_fadeType", FogFade switch
        {
            FogOfWarFadeType.Smooth => 1,
            FogOfWarFadeType.Smoother => 2,
            FogOfWarFadeType.Smoothstep => 3,
            FogOfWarFadeType.Exponential => 4,
            _ => 0,
        });
        material.SetKeyword("FADE_BY_POWER", FogFade == FogOfWarFadeType.Exponential);
        material.SetFloat("_fadePower", FogFadePower);
        SetFlag(material, "BLEND_MAX", BlendType == FogOfWarBlendMode.Max);
        SetFlag(material, "_invertEffect", InvertFowEffect);
    }

    private void SetPixels(Material material)
    {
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
        material.SetColor("_unKnownColor", material == FowTextureMaterial ? MiniMapColor : UnknownColor);
        material.SetColor("_glowColor", GlowColor);
        switch (FogAppearance)
        {
            case FogOfWarAppearance.GrayScale:
                material.SetFloat("_saturationStrength", SaturationStrength);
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
        material.SetFloat("_blurStrength", BlurStrength);
        material.SetFloat("_blurPixelOffsetMin", BlurDistanceScreenPercentMin / 100 * Screen.Height);
        material.SetFloat("_blurPixelOffsetMax", BlurDistanceScreenPercentMax / 100 * Screen.Height);
        material.SetInt("_blurSamples", BlurSamples);
        material.SetFloat("_samplePeriod", MathF.Tau / BlurSamples);
    }

    private void SetFogTexture(Material material)
    {
        material.SetTexture("_fowTexture", FogTexture);
        SetFlag(material, "_skipTriplanar", !UseTriplanar);
        if (!UseTriplanar)
            material.SetVector("_fowAxis", new Vector4(Plane.Up(), 0));
        material.SetVector("_fowTiling", new Vector4(FogTextureTiling, 0, 0));
        material.SetVector("_fowScrollSpeed", new Vector4(FogScrollSpeed, 0, 0));
    }

    private void SetSampling(Material material)
    {
        material.SetKeyword("SAMPLE_REALTIME", SamplesRealtime);
        material.SetKeyword("SAMPLE_TEXTURE", SamplesTexture);
        material.SetKeyword("USE_TEXTURE_BLUR", SamplesTexture && UseConstantBlur);
        if (!SamplesTexture)
            return;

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
        material.SetKeyword("USE_FADEIN", UseRegrow && RevealerFadeIn);
    }

    private void SetBoundsInfluence(Material material)
    {
        material.SetKeyword("USE_WORLD_BOUNDS", UseWorldBounds);
        material.SetFloat("_worldBoundsInfluence", UseWorldBounds ? WorldBoundsInfluence : 0);
        if (UseWorldBounds)
            material.SetFloat("_worldBoundsSoftenDistance", WorldBoundsSoftenDistance);
    }
}
