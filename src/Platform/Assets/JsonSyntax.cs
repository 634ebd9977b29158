using System.Text.Json;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// Reads a file once as JSON and finds the first thing that keeps it from being JSON, and the first key named twice in
/// one record. Every file's trouble is found by this one reading, whichever reader refused the file, so that the same
/// fault is found at the same place.
/// </summary>
internal static class JsonSyntax
{
    /// <summary>The JSON reader's limit, and no file of the game comes near it.</summary>
    public const int DeepestNesting = 64;

    /// <param name="Offset">Where in the UTF-8 text the fault was found.</param>
    /// <param name="Words">The sentence, with its line where it has one.</param>
    public readonly record struct Fault(long Offset, string Words);

    /// <summary>The file's first fault of form, if any, and the first key named twice in one record, if any.</summary>
    public static (Fault? Broken, Fault? Twice) Read(byte[] json)
    {
        if (json.AsSpan().IndexOfAnyExcept(" \t\r\n"u8) < 0)
            return (new(0, "The file is empty."), null);
        if (json.AsSpan().Contains((byte)0))
            return (new(0, "The file is binary data, not text."), null);

        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = DeepestNesting + 1 });
        var records = new Stack<HashSet<string>?>();
        Fault? twice = null;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonTokenType.StartObject or JsonTokenType.StartArray
                    && reader.CurrentDepth >= DeepestNesting)
                {
                    return (At(json, reader.TokenStartIndex, $"lists and records are nested more than {DeepestNesting} "
                        + "deep here, and no file of the game goes so deep"), twice);
                }

                twice ??= NamedTwice(json, ref reader, records);
            }
        }
        catch (JsonException error)
        {
            bool atTheStart = reader.TokenType == JsonTokenType.None;
            return (IsCutShort(json) ? CutShort(json) : JsonFaults.Of(json, error, atTheStart), twice);
        }

        return (null, twice);
    }

    /// <summary>Whether the text could still become JSON if more were written after it.</summary>
    private static bool IsCutShort(byte[] json)
    {
        var reader = new Utf8JsonReader(json, isFinalBlock: false, new JsonReaderState(new() { MaxDepth = DeepestNesting + 1 }));
        try
        {
            while (reader.Read())
            {
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static Fault CutShort(byte[] json)
    {
        int last = json.AsSpan().LastIndexOfAnyExcept(" \t\r\n"u8);
        return new(last, $"The file ends too soon, at line {JsonPlace.LineAt(json, last)}: a closing bracket, brace or "
            + "quote is missing, or the file has been cut short.");
    }

    private static Fault? NamedTwice(byte[] json, ref Utf8JsonReader reader, Stack<HashSet<string>?> records)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                records.Push([]);
                break;
            case JsonTokenType.StartArray:
                records.Push(null);
                break;
            case JsonTokenType.EndObject or JsonTokenType.EndArray:
                records.Pop();
                break;
            case JsonTokenType.PropertyName when !records.Peek()!.Add(reader.GetString()!):
                return At(json, reader.TokenStartIndex,
                    $"`{reader.GetString()}` is named twice in one record, and only one of them can count");
        }

        return null;
    }

    public static Fault At(byte[] json, long offset, string reason) =>
        new(offset, $"line {JsonPlace.LineAt(json, offset)}: {reason}.");
}
