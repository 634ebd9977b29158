namespace Gloamhall.Platform.Rendering;

/// <summary>Everything that is painted on the virtual screen.</summary>
public static class ScreenLayers
{
    private static readonly List<IScreenLayer> layers = [];

    public static void Add(IScreenLayer layer)
    {
        if (!layers.Contains(layer))
            layers.Add(layer);
    }

    public static void Remove(IScreenLayer layer) => layers.Remove(layer);

    /// <summary>Paints every layer, bottom first. One that fails is logged and does not keep the others off the screen.</summary>
    public static void Paint(IPainter painter)
    {
        SortByOrder();
        for (int i = 0; i < layers.Count; i++)
        {
            painter.Transform = Matrix4x4.Identity;
            painter.Material = null;
            Guard.Run((layer: layers[i], painter), static call => call.layer.Paint(call.painter));
        }
    }

    internal static void Reset() => layers.Clear();

    // An insertion sort: stable, and a single pass over a list that is nearly always in order already.
    private static void SortByOrder()
    {
        for (int i = 1; i < layers.Count; i++)
        {
            for (int j = i; j > 0 && layers[j].Order < layers[j - 1].Order; j--)
                (layers[j], layers[j - 1]) = (layers[j - 1], layers[j]);
        }
    }
}
