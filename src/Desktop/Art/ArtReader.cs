using System.Collections.Concurrent;

namespace Gloamhall.Desktop.Art;

/// <summary>
/// Parses art on a background thread, ahead of need. A sprite that has just been loaded goes first; in between, once asked
/// to, it parses the rest of the art folder, so that a scene finds its drawings parsed before it loads them. Parsing is four
/// fifths of the work of a picture, which is why no frame should wait for it.
/// </summary>
public sealed class ArtReader : IDisposable
{
    /// <summary>In the queue of loaded files, it asks for the rest of the art.</summary>
    private const string TheRest = "";

    private readonly string assetFolder;
    private readonly BlockingCollection<string> loaded = new();
    private readonly Action<Sprite> onLoaded;
    private readonly CancellationTokenSource stop = new();
    private readonly TaskCompletionSource allRead = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ArtReader(string assetFolder)
    {
        this.assetFolder = assetFolder;
        onLoaded = sprite => loaded.Add(sprite.FilePath);
        Sprite.Loaded += onLoaded;
        new Thread(Parse) { Name = "Art", IsBackground = true }.Start();
    }

    /// <summary>Done once <see cref="ReadTheRest"/> has been asked for and every SVG file of the art folder is parsed.</summary>
    public Task AllRead => allRead.Task;

    /// <summary>
    /// Goes on to parse the rest of the art. Its garbage and its share of the processor would hold up the first frame, so
    /// that is for after it.
    /// </summary>
    public void ReadTheRest() => loaded.Add(TheRest);

    public void Dispose()
    {
        Sprite.Loaded -= onLoaded;
        stop.Cancel();
    }

    private void Parse()
    {
        VectorArt.WarmUp();
        Queue<string>? rest = null;
        try
        {
            while (true)
            {
                if (rest is { Count: 0 })
                    allRead.TrySetResult();
                if (!loaded.TryTake(out string? file, rest is { Count: > 0 } ? 0 : Timeout.Infinite, stop.Token))
                    VectorArt.DrawingOf(rest!.Dequeue());
                else if (file == TheRest)
                    rest ??= ArtBelow(assetFolder);
                else
                    VectorArt.DrawingOf(file);
            }
        }
        catch (OperationCanceledException)
        {
            allRead.TrySetCanceled();
        }
    }

    private static Queue<string> ArtBelow(string assetFolder)
    {
        string folder = Path.Combine(assetFolder, "Art");
        if (!Directory.Exists(folder))
            return [];
        return new(Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order());
    }
}
