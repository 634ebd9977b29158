namespace Gloamhall.Platform.Assets;

/// <summary>An asset is missing or malformed. The message names the file and the reason.</summary>
public sealed class AssetException(string file, string reason, Exception? cause = null)
    : Exception($"{file}: {reason}", cause)
{
    /// <summary>The file, or the template, that the message names.</summary>
    public string File { get; } = file;

    /// <summary>What is wrong, without the file's name.</summary>
    public string Reason { get; } = reason;

    /// <summary>Whether there is no such file or template at all, so that what names it is what is wrong.</summary>
    public bool IsMissing { get; private init; }

    internal static AssetException Missing(string file, string reason) => new(file, reason) { IsMissing = true };
}
