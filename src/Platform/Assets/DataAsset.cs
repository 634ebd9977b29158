using System.Text.Json.Serialization;

namespace Gloamhall.Platform.Assets;

/// <summary>A catalog or setting kept as JSON: the asset at path P is the file P.json, with field names as keys.</summary>
public abstract class DataAsset : IShared
{
    /// <summary>The path it was loaded by.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "";

    /// <summary>Runs when the asset has been read. It may work out derived fields, or throw to refuse the file.</summary>
    public virtual void OnValidate() { }

    /// <summary>
    /// Refuses a list that holds a null, as a designer writes it by mistake: the reader lets it through, and the rules
    /// meet it only when they come to use that entry.
    /// </summary>
    protected static void RefuseNulls<T>(List<T> list, string where)
        where T : class
    {
        int at = list.IndexOf(null!);
        if (at >= 0)
            throw new InvalidDataException($"Entry {at} of {where} is null; each entry is a record in curly braces.");
    }
}
