using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Gloamhall.Platform.Assets;

/// <summary>
/// Where a value stands in a file, found by its path as the JSON reader writes paths: <c>$.layers[0].data[7]</c>. Only a
/// sentence about a broken file needs it, so the file is read again from the start each time.
/// </summary>
/// <param name="Line">Counted from 1, as an editor counts.</param>
/// <param name="Token">The kind of the value's first token.</param>
/// <param name="Value">
/// A text, a number or a literal as written; for a text, in its double quotes. Null for a list or a record.
/// </param>
public sealed record JsonPlace(int Line, JsonTokenType Token, string? Value)
{
    /// <summary>The value at <paramref name="path"/>, or none if the path leads nowhere in well-formed JSON.</summary>
    public static JsonPlace? Find(string text, string path) => Find(Encoding.UTF8.GetBytes(text), path);

    public static JsonPlace? Find(byte[] json, string path)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = JsonSyntax.DeepestNesting + 1 });
        try
        {
            if (!reader.Read())
                return null;
            foreach (var step in Steps(path))
            {
                if (!Enter(ref reader, step))
                    return null;
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or ArgumentException)
        {
            // A path that the reader wrote of an odd key, which this reading of paths cannot follow.
            return null;
        }

        return new(LineAt(json, reader.TokenStartIndex), reader.TokenType, ValueOf(ref reader));
    }

    /// <summary>The line, counted from 1, of a byte of UTF-8 text.</summary>
    public static int LineAt(ReadOnlySpan<byte> json, long offset) =>
        json[..(int)Math.Min(offset, json.Length)].Count((byte)'\n') + 1;

    private static bool Enter(ref Utf8JsonReader reader, (string? Key, int Index) step)
    {
        if (step.Key is { } key)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                return false;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                bool found = reader.ValueTextEquals(key);
                reader.Read();
                if (found)
                    return true;
                reader.Skip();
            }

            return false;
        }

        if (reader.TokenType != JsonTokenType.StartArray)
            return false;
        for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
        {
            if (index == step.Index)
                return true;
            reader.Skip();
        }

        return false;
    }

    private static string? ValueOf(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.StartObject or JsonTokenType.StartArray => null,
        JsonTokenType.String => $"\"{TextOf(ref reader)}\"",
        _ => Encoding.UTF8.GetString(reader.ValueSpan),
    };

    /// <summary>A text as it reads, or as written where it holds half of a character, which no string can hold.</summary>
    private static string TextOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Encoding.UTF8.GetString(reader.ValueSpan);
        }
    }

    /// <summary>The keys and indices of a path such as <c>$.floors[0]['odd key']</c>.</summary>
    private static IEnumerable<(string? Key, int Index)> Steps(string path)
    {
        for (int at = path.StartsWith('$') ? 1 : 0; at < path.Length;)
        {
            if (path[at] == '.')
            {
                int end = path.IndexOfAny(['.', '['], at + 1) is >= 0 and var next ? next : path.Length;
                yield return (path[(at + 1)..end], -1);
                at = end;
            }
            else if (path.AsSpan(at).StartsWith("['"))
            {
                int end = path.IndexOf("']", at, StringComparison.Ordinal);
                yield return (path[(at + 2)..end], -1);
                at = end + 2;
            }
            else
            {
                int end = path.IndexOf(']', at);
                yield return (null, int.Parse(path.AsSpan(at + 1, end - at - 1), CultureInfo.InvariantCulture));
                at = end + 1;
            }
        }
    }
}
