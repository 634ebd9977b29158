using System.Text.Json.Serialization;

namespace Gloamhall.Platform.Assets;

/// <summary>A list of scene objects that parts of the game reach by its asset path, without knowing one another.</summary>
public sealed class SharedList : DataAsset
{
    [JsonIgnore]
    public List<SceneObject> Items { get; } = [];
}
