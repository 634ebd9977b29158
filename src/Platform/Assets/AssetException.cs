namespace Gloamhall.Platform.Assets;

/// <summary>An asset is missing or malformed. The message names the file and the reason.</summary>
public sealed class AssetException(string file, string reason, Exception? cause = null)
    : Exception($"{file}: {reason}", cause)
{
    /// <summary>What is wrong, without the file's name.</summary>
    public string Reason { get; } = reason;
}
