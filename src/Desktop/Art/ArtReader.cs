using System.Collections.Concurrent;

namespace Gloamhall.Desktop.Art;

/// <summary>
/// Parses art on a background thread, ahead of need. A sprite that has just been loaded goes first; in between, the rest of
/// the art folder is parsed, so that a scene finds its drawings parsed before it loads them. Parsing is four fifths of the
/// work of a picture, which is why no frame should wait for it.
/// </summary>
public sealed class ArtReader : IDisposable
{
    private readonly BlockingCollection<Sprite> loaded = new();
    private readonly Action<Sprite> onLoaded;
    private readonly CancellationTokenSource stop = new();
    private readonly TaskCompletionSource allRead = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ArtReader(string assetFolder)
    {
        onLoaded = loaded.Add;
        Sprite.Loaded += onLoaded;
        var rest = ArtBelow(assetFolder);
        new Thread(() => Parse(rest)) { Name = "Art", IsBackground = true }.Start();
    }

    /// <summary>Done once every SVG file below the art folder has been parsed.</summary>
    public Task AllRead => allRead.Task;

    public void Dispose()
    {
        Sprite.Loaded -= onLoaded;
        stop.Cancel();
    }

    private void Parse(Queue<string> rest)
    {
        VectorArt.WarmUp();
        try
        {
            while (true)
            {
                if (rest.Count == 0)
                    allRead.TrySetResult();
                if (loaded.TryTake(out var sprite, rest.Count > 0 ? 0 : Timeout.Infinite, stop.Token))
                    VectorArt.DrawingOf(sprite);
                else
                    VectorArt.DrawingOf(rest.Dequeue());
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
