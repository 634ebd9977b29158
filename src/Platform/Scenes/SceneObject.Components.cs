namespace Gloamhall.Platform.Scenes;

// "Find" may come back empty-handed; "Get" is for what has to be there, and names what is missing.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>Index it in per-frame code: enumerating allocates.</summary>
    public IReadOnlyList<Component> Components => components;

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.WakeIfDue();
        component.RefreshRunning();
        return component;
    }

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first match on this object or, depth first, on its active children.</summary>
    public T? FindInChildren<T>()
        where T : class
    {
        var match = Find<T>();
        for (int i = 0; match is null && i < children.Count; i++)
            match = children[i].ActiveSelf ? children[i].FindInChildren<T>() : null;
        return match;
    }

    /// <summary>The first match on this object or above it.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>("on");

    public T GetInChildren<T>()
        where T : class => FindInChildren<T>() ?? throw Missing<T>("on or below");

    public T GetInParents<T>()
        where T : class => FindInParents<T>() ?? throw Missing<T>("on or above");

    /// <summary>Every match on this object and its active children, parents first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var matches = new List<T>();
        CollectInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Like <see cref="GetAllInChildren"/>, but appends to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> matches, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf)
                child.CollectInChildren(matches, includeInactive);
        }
    }

    internal void Detach(Component component) => components.Remove(component);

    private InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} \"{Name}\".");
}
