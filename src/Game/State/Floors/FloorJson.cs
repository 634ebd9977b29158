using System.Text;
using System.Text.Json;

namespace Gloamhall.Game.State;

/// <summary>A floor's file as JSON, or what keeps it from being JSON, in the words of someone who edits it by hand.</summary>
internal static class FloorJson
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <exception cref="AssetException">The text is no JSON, or not all of it.</exception>
    public static JsonDocument Parse(TextAsset file)
    {
        if (string.IsNullOrWhiteSpace(file.Text))
            throw new AssetException(file.Name, "It is empty.");
        if (file.Text.TrimStart().StartsWith('<'))
            throw new AssetException(file.Name, "It is a map in XML; save it from Tiled in the JSON map format.");

        try
        {
            return JsonDocument.Parse(file.Text, Strict);
        }
        catch (JsonException error)
        {
            throw new AssetException(file.Name, WhatIsWrongWith(file.Text, error), error);
        }
    }

    private static string WhatIsWrongWith(string text, JsonException error)
    {
        long line = (error.LineNumber ?? 0) + 1, column = (error.BytePositionInLine ?? 0) + 1;
        return ShapeOf(text) switch
        {
            Shape.CutShort => $"It ends at line {line}, before the map is complete: the file has been cut short.",
            Shape.Whole => "It names a key twice in one object, and only one of them can count.",
            _ => $"It is not JSON: something is wrong at line {line}, column {column}.",
        };
    }

    private static Shape ShapeOf(string text)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text), isFinalBlock: false, state: default);
        try
        {
            while (reader.Read())
            {
            }
        }
        catch (JsonException)
        {
            return Shape.Broken;
        }

        return reader.CurrentDepth > 0 || reader.TokenType == JsonTokenType.None ? Shape.CutShort : Shape.Whole;
    }

    // How far a text that is no map goes: it breaks somewhere, stops inside the map, or is whole yet names a key twice.
    private enum Shape
    {
        Broken,
        CutShort,
        Whole,
    }
}
