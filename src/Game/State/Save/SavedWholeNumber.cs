using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Gloamhall.Game.State;

/// <summary>
/// A whole number of the save, read as floors read theirs: 5.0 and 1e3 are whole numbers, written another way by a hand
/// or a tool that edited the file. The game itself writes them plainly.
/// </summary>
internal sealed class SavedWholeNumber : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number)
            throw new JsonException();
        if (reader.TryGetInt32(out int plain))
            return plain;

        // Without a message, the reader says which type was expected, and where; the sentence is made from that.
        return WholeNumber.Of(Encoding.UTF8.GetString(reader.ValueSpan)) is { } whole and >= int.MinValue and <= int.MaxValue
            ? (int)whole
            : throw new JsonException();
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) =>
        writer.WriteNumberValue(value);
}
