namespace Gloamhall.Platform.Rendering;

/// <summary>Something painted on the virtual screen, over every camera's picture.</summary>
public interface IScreenLayer
{
    /// <summary>Higher is painted later. Equal layers are painted in the order they were added.</summary>
    int Order { get; }

    void Paint(IPainter painter);
}
