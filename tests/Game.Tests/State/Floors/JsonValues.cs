using System.Text;
using System.Text.Json;

namespace Gloamhall.Game.Tests.State.Floors;

/// <summary>Every value in a JSON text, the whole of it included, with its path as the reader writes paths.</summary>
public static class JsonValues
{
    /// <param name="Start">The value's first character.</param>
    /// <param name="End">Just past its last.</param>
    /// <param name="Line">Counted from 1.</param>
    public sealed record Value(string Path, JsonTokenType Kind, int Start, int End, int Line);

    /// <summary>The text must be ASCII, so that a byte's offset is a character's.</summary>
    public static List<Value> Of(string text)
    {
        byte[] json = Encoding.ASCII.GetBytes(text);
        var reader = new Utf8JsonReader(json);
        List<Value> values = [];
        reader.Read();
        Walk(ref reader, "$", json, values);
        return values;
    }

    private static void Walk(ref Utf8JsonReader reader, string path, byte[] json, List<Value> values)
    {
        int start = (int)reader.TokenStartIndex;
        var kind = reader.TokenType;
        int at = values.Count;
        values.Add(null!);
        if (kind == JsonTokenType.StartObject)
        {
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                string key = reader.GetString()!;
                reader.Read();
                Walk(ref reader, $"{path}.{key}", json, values);
            }
        }
        else if (kind == JsonTokenType.StartArray)
        {
            for (int index = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; index++)
                Walk(ref reader, $"{path}[{index}]", json, values);
        }

        values[at] = new(path, kind, start, (int)reader.BytesConsumed, json.AsSpan(0, start).Count((byte)'\n') + 1);
    }
}
