using System.Text.Json;

namespace Gloamhall.Platform.Assets;

/// <summary>An asset is missing or malformed. The message names the file and the reason.</summary>
/// <remarks>A reason that is only the JSON reader's own message is put in words, so that a designer can act on it.</remarks>
public sealed class AssetException(string file, string reason, Exception? cause = null)
    : Exception($"{file}: {InWords(reason, cause)}", cause)
{
    /// <summary>What is wrong, without the file's name.</summary>
    public string Reason { get; } = InWords(reason, cause);

    private static string InWords(string reason, Exception? cause) =>
        cause is JsonException json && reason == json.Message ? JsonReasons.InWords(json) : reason;
}
