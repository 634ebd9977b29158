using System.Text;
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

                // Before anything reads a text as a string, which would throw on half of a character.
                if (LoneSurrogate(json, ref reader) is { } lone)
                    return (lone, twice);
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

    /// <summary>The first text, key or value, that holds half of a character: an escape \uD800 to \uDFFF alone.</summary>
    public static Fault? FirstLoneSurrogate(byte[] json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = DeepestNesting + 1 });
        try
        {
            while (reader.Read())
            {
                if (LoneSurrogate(json, ref reader) is { } lone)
                    return lone;
            }
        }
        catch (JsonException)
        {
            // A fault of form, which the reader that meets it tells.
        }

        return null;
    }

    private static Fault? LoneSurrogate(byte[] json, ref Utf8JsonReader reader)
    {
        if (reader.TokenType is not (JsonTokenType.String or JsonTokenType.PropertyName) || !reader.ValueIsEscaped)
            return null;
        if (LoneEscape(reader.ValueSpan) is not { } escape)
            return null;
        return At(json, reader.TokenStartIndex, $"{escape} is half of a pair that writes one character, and a text cannot "
            + "hold one half alone");
    }

    /// <summary>The escape, as written, of the first half of a character that stands without its other half.</summary>
    private static string? LoneEscape(ReadOnlySpan<byte> escaped)
    {
        bool highBefore = false;
        string before = "";
        for (int at = 0; at < escaped.Length; at++)
        {
            int? unit = escaped[at] == '\\' && at + 1 < escaped.Length && escaped[at + 1] == 'u' && at + 6 <= escaped.Length
                ? Convert.ToInt32(Encoding.ASCII.GetString(escaped.Slice(at + 2, 4)), 16)
                : null;
            bool high = unit is >= 0xD800 and <= 0xDBFF, low = unit is >= 0xDC00 and <= 0xDFFF;
            if (highBefore && !low)
                return before;
            if (low && !highBefore)
                return Encoding.ASCII.GetString(escaped.Slice(at, 6));

            highBefore = high;
            before = high ? Encoding.ASCII.GetString(escaped.Slice(at, 6)) : "";
            if (unit is not null)
                at += 5;
            else if (escaped[at] == '\\')
                at++;
        }

        return highBefore ? before : null;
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
