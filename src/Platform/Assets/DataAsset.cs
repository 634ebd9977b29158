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
}
