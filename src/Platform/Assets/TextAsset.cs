namespace Gloamhall.Platform.Assets;

/// <summary>A file's text. Its path includes its extension.</summary>
public sealed record TextAsset(string Name, string Text) : IShared, IAssetFile<TextAsset>
{
    public static TextAsset Load(string path) =>
        AssetLibrary.Cached(path, static path => new TextAsset(path, AssetLibrary.ReadText(path)));
}
