using System.Text.Json;

namespace Gloamhall.Game.State;

/// <summary>A floor's file as JSON, or what keeps it from being JSON, in the words of someone who edits it by hand.</summary>
internal static class FloorJson
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="AssetException">The text is no JSON, or not all of it.</exception>
    public static JsonDocument Parse(TextAsset file)
    {
        if (file.Text.TrimStart().StartsWith('<'))
            throw new AssetException(file.Name, "It is a map in XML; save it from Tiled in the JSON map format.");
        if (JsonReasons.LoneSurrogateIn(file.Text) is { } halfACharacter)
            throw new AssetException(file.Name, halfACharacter);

        try
        {
            return JsonDocument.Parse(file.Text, Strict);
        }
        catch (JsonException error)
        {
            throw new AssetException(file.Name, JsonReasons.InWords(file.Text, error), error);
        }
    }
}
