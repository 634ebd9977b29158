namespace Gloamhall.Desktop.Art;

/// <summary>The parts of drawing that need no window and no GPU.</summary>
public static class ArtServices
{
    /// <summary>Gives Platform the real typeface's measures and the PNG codec.</summary>
    public static void Install()
    {
        Font.Metrics = Typeface.Shared;
        PixelTexture.Codec = new PngCodec();
    }

    /// <summary>From now on, background threads prepare the alphabet and parse the art below the asset folder.</summary>
    /// <returns>The reader of the art, which stops when disposed.</returns>
    public static ArtReader ReadAhead(string assetFolder)
    {
        new Thread(PrepareAlphabet) { Name = "Alphabet", IsBackground = true }.Start();
        return new(assetFolder);
    }

    private static void PrepareAlphabet()
    {
        for (char character = '!'; character <= '~'; character++)
            GlyphField.Of(character);
    }
}
