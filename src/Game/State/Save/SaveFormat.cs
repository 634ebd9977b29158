using System.Collections;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Gloamhall.Game.State;

/// <summary>The save record as compact JSON. Unknown keys are ignored, and missing ones keep their defaults.</summary>
public static class SaveFormat
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new SavedWholeNumber() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ReadUnusableValuesAsAbsent } },
    };

    /// <summary>The keys of the record itself.</summary>
    private static readonly HashSet<string> Keys = [.. Options.GetTypeInfo(typeof(PlayerData)).Properties.Select(key => key.Name)];

    public static string Write(PlayerData record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="InvalidDataException">The text is not a save record; the message says why, with its line.</exception>
    public static PlayerData Read(string json)
    {
        // A save that the game's own reading fails on is still no save, to be kept aside rather than written over.
        try
        {
            return ReadRecord(json);
        }
        catch (Exception error) when (error is not (InvalidDataException or OutOfMemoryException))
        {
            throw new InvalidDataException($"The game's own code failed on what it holds: {FaultSite.Describe(error)}.", error);
        }
    }

    private static PlayerData ReadRecord(string json)
    {
        if (JsonReasons.LoneSurrogateIn(json) is { } halfACharacter)
            throw new InvalidDataException(halfACharacter);

        PlayerData record;
        try
        {
            record = JsonSerializer.Deserialize<PlayerData>(json, Options)
                ?? throw new InvalidDataException("The file holds null, not a record.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException(JsonReasons.InWords(json, error), error);
        }

        return HoldsAKeyOfTheRecord(json) ? record : throw new InvalidDataException("The file holds none of the save's keys.");
    }

    // Every game so far has written all of its keys, and later ones keep them, so an object with none of them is no save but
    // something else under its name.
    private static bool HoldsAKeyOfTheRecord(string json)
    {
        using var document = JsonDocument.Parse(json);
        foreach (var key in document.RootElement.EnumerateObject())
        {
            if (Keys.Contains(key.Name))
                return true;
        }

        return false;
    }

    // A null would crash every start, and a number too large for a float could never be written back.
    private static void ReadUnusableValuesAsAbsent(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            if (field.Set is not { } set)
                continue;

            field.Set = (record, value) =>
            {
                while (value is IList list && list.Contains(null))
                    list.Remove(null);
                if (value is not (null or float.PositiveInfinity or float.NegativeInfinity))
                    set(record, value);
            };
        }
    }
}
