namespace Gloamhall.Platform.Scenes;

/// <summary>
/// A named node with a pose, children and components. A new one stands outside every scene, where nothing wakes;
/// it comes to life when it is added to a scene or given a parent that is in one.
/// </summary>
public sealed partial class SceneObject(string name) : IScenePart
{
    private static readonly Stack<List<Component>> spareLists = new();

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; rays and cameras choose layers by mask.</summary>
    public int Layer { get; set; }

    public Scene? Scene { get; private set; }

    /// <summary>The object's own flag, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a scene, with this object and all its parents active.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivity([this]);
    }

    /// <summary>Lets this object's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => SceneLoader.Persistent.Add(Root);

    /// <summary>The object is gone at once; its components hear of it at the end of the frame.</summary>
    public void Destroy() => DestroyTogether([this]);

    /// <param name="afterSeconds">Game time.</param>
    public void Destroy(float afterSeconds) => Lifecycle.DestroyAt(this, Clock.Time + afterSeconds);

    public override string ToString() => Name;

    /// <summary>
    /// Every tree counts as destroyed before the first disable hook runs, so no hook mistakes a neighbour for live.
    /// </summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            if (tree.IsDestroyed)
                continue;
            tree.LeaveSiblings();
            tree.MarkDestroyed();
        }

        RefreshActivity(trees);
    }

    /// <summary>Settles every flag first, then wakes what is new, and only then enables or disables.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.SettleActivity(affected);
        foreach (var component in affected)
            component.WakeIfDue();
        foreach (var component in affected)
            component.RefreshRunning();

        affected.Clear();
        spareLists.Push(affected);
    }

    private void SettleActivity(List<Component> affected)
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInScene ?? Scene is { IsAbandoned: false });
        if (active == ActiveInScene)
            return;

        ActiveInScene = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
                component.StopAllRoutines();
        }

        foreach (var child in children)
            child.SettleActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }
}
