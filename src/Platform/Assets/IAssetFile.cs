namespace Gloamhall.Platform.Assets;

/// <summary>Something that a data asset names by its path, such as a sprite, a clip or a template.</summary>
public interface IAssetFile<out TSelf>
{
    /// <summary>The same instance for the same path; an <see cref="AssetException"/> when there is none.</summary>
    static abstract TSelf Load(string path);
}
