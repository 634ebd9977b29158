using System.Collections.Concurrent;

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

    /// <summary>From now on, background threads prepare the alphabet and parse every sprite that is loaded.</summary>
    public static void ReadAhead()
    {
        var loaded = new BlockingCollection<Sprite>();
        Sprite.Loaded += loaded.Add;
        new Thread(() => Parse(loaded)) { Name = "Art", IsBackground = true }.Start();
        new Thread(PrepareAlphabet) { Name = "Alphabet", IsBackground = true }.Start();
    }

    private static void Parse(BlockingCollection<Sprite> loaded)
    {
        VectorArt.WarmUp();
        foreach (var sprite in loaded.GetConsumingEnumerable())
            VectorArt.DrawingOf(sprite);
    }

    private static void PrepareAlphabet()
    {
        for (char character = '!'; character <= '~'; character++)
            GlyphField.Of(character);
    }
}
