namespace Gloamhall.Platform.Assets;

/// <summary>A load that leaves the asking frame alone: the asset is read in a later one.</summary>
public sealed class AssetRequest<T>(string path)
    where T : DataAsset
{
    private readonly long askedInFrame = Clock.Frame;

    public bool IsDone => Clock.Frame > askedInFrame;

    public T? Asset => IsDone ? AssetLibrary.Find<T>(path) : null;
}
