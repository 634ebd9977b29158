namespace Gloamhall.Platform.Scenes;

/// <summary>A set of object trees that are loaded and unloaded together.</summary>
public sealed class Scene(string name) : IShared
{
    public string Name { get; } = name;

    public bool IsLoaded { get; private set; } = true;

    /// <summary>How far the scene has come in being entered, which the fader and the curtain wait for.</summary>
    public SceneEntry Entry { get; private init; } = new();

    /// <summary>The scene that is active before the first load.</summary>
    internal static Scene BeforeTheFirst() => new("") { Entry = SceneEntry.WithoutFirstFrames() };

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    internal bool IsAbandoned { get; private set; }

    /// <summary>Loaded and not abandoned: what waits on this scene may still go on.</summary>
    internal bool IsGoingOn => IsLoaded && !IsAbandoned;

    /// <summary>Puts a tree at the top of this scene, where it wakes at once.</summary>
    public SceneObject Add(SceneObject root)
    {
        AddTogether([root]);
        return root;
    }

    /// <summary>Stops everything in the scene for good; what has not woken yet never will.</summary>
    public void Abandon()
    {
        IsAbandoned = true;
        SceneObject.RefreshActivity([.. RootList]);
    }

    internal void AddTogether(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
            root.Link(parent: null, this);
        SceneObject.RefreshActivity(roots);
    }

    internal void Unload()
    {
        IsLoaded = false;
        Entry.Leave();

        // A disable or destroy hook may leave something new behind.
        do
        {
            SceneObject.DestroyTogether([.. RootList]);
            Lifecycle.ReleaseDestroyed();
        }
        while (RootList.Count > 0);
    }
}
