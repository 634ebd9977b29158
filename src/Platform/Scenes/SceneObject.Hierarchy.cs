namespace Gloamhall.Platform.Scenes;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>Active or not, in the order they were added. Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object at a path of names such as "Popup/Header", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>Like <see cref="Find(ReadOnlySpan{char})"/>, for a child that has to be there.</summary>
    public SceneObject Child(string path) =>
        Find(path) ?? throw new InvalidOperationException($"\"{Name}\" has no child \"{path}\".");

    /// <summary>Whether this is the given object or lies somewhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and everything below it, parents first, active or not.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Moves the object under another parent, or with none to the top of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (IsDestroyed)
            return;

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent, parent is null ? Scene : parent.Scene);
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent is null ? scale : Vectors.DivideOrZero(scale, parent.WorldScale);
        }

        RefreshActivity([this]);
    }

    public void DestroyChildren() => DestroyTogether([.. children]);

    internal void Link(SceneObject? parent, Scene? scene)
    {
        LeaveSiblings();
        Parent = parent;
        (parent?.children ?? scene?.RootList)?.Add(this);
        if (Scene != scene)
            MoveTreeTo(scene);
        InvalidatePose();
    }

    private void LeaveSiblings() => (Parent?.children ?? Scene?.RootList)?.Remove(this);

    private void MoveTreeTo(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children)
            child.MoveTreeTo(scene);
    }
}
