namespace Gloamhall.Platform.Scenes;

/// <summary>An object tree that never wakes. It can be inspected, and copied into a scene any number of times.</summary>
public sealed class Template : IShared, IAssetFile<Template>
{
    private readonly Func<IEnumerable<SceneObject?>> stages;
    private IEnumerator<SceneObject?>? building;
    private SceneObject? root;

    public Template(Func<SceneObject> build)
        : this(() => [build()])
    {
    }

    public Template(SceneObject root)
        : this(() => root)
    {
    }

    /// <summary>
    /// A template built in stages, so that work done ahead of need can let a frame go by between them. Each stage does a
    /// share of the work and yields null; the last yields the root.
    /// </summary>
    public Template(Func<IEnumerable<SceneObject?>> stages) => this.stages = stages;

    /// <summary>Built when first asked for, so a catalog can name many templates at no cost.</summary>
    public SceneObject Root
    {
        get
        {
            while (!BuildStage()) { }
            return root!;
        }
    }

    public bool IsBuilt => root is not null;

    /// <summary>The template that Content registered under this name.</summary>
    public static Template Load(string path) => AssetLibrary.TemplateNamed(path);

    /// <summary>Goes on with the build by one stage. True once the template is built.</summary>
    public bool BuildStage()
    {
        if (root is not null)
            return true;

        building ??= stages().GetEnumerator();
        try
        {
            root = building.MoveNext()
                ? building.Current
                : throw new InvalidOperationException("A template's stages ended without its root.");
        }
        catch
        {
            // The next call starts again, and meets the same trouble, as a build in one go would.
            building = null;
            throw;
        }

        if (root is not null)
            building = null;
        return root is not null;
    }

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
