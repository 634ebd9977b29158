namespace Gloamhall.Platform.Scenes;

/// <summary>An object tree that never wakes. It can be inspected, and copied into a scene any number of times.</summary>
public sealed class Template(Func<SceneObject> build) : IShared, IAssetFile<Template>
{
    public Template(SceneObject root)
        : this(() => root)
    {
    }

    /// <summary>Built when first asked for, so a catalog can name many templates at no cost.</summary>
    public SceneObject Root => field ??= build();

    /// <summary>The template that Content registered under this name.</summary>
    public static Template Load(string path) => AssetLibrary.TemplateNamed(path);

    /// <inheritdoc cref="SceneObject.Copy(SceneObject?)"/>
    public SceneObject Spawn(SceneObject? parent = null) => Root.Copy(parent);

    /// <inheritdoc cref="SceneObject.Copy(Vector3, Quaternion, SceneObject?)"/>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Copy(position, rotation, parent);

    /// <summary>A live, unrotated copy at a world position.</summary>
    public SceneObject Spawn(Vector3 position, SceneObject? parent = null) => Spawn(position, Quaternion.Identity, parent);

    /// <summary>A copy that is still asleep, to be built into another template or a scene.</summary>
    public SceneObject Part() => DeepCopy.Of(Root);
}
