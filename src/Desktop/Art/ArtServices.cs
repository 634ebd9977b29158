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

    /// <summary>
    /// From now on a background thread prepares the alphabet and parses every sprite that is loaded, ahead of need.
    /// </summary>
    public static void ReadAhead()
    {
        var loaded = new BlockingCollection<Sprite>();
        Sprite.Loaded += loaded.Add;
        new Thread(() => Prepare(loaded)) { Name = "Art", IsBackground = true }.Start();
    }

    private static void Prepare(BlockingCollection<Sprite> loaded)
    {
        VectorArt.WarmUp();
        for (char character = '!'; character <= '~'; character++)
            GlyphField.Of(character);
        foreach (var sprite in loaded.GetConsumingEnumerable())
            VectorArt.DrawingOf(sprite);
    }
}
