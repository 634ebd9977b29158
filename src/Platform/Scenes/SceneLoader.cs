namespace Gloamhall.Platform.Scenes;

/// <summary>Knows the scenes by name, loads and unloads them between frames, and searches the loaded ones.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> builders = [];
    private static readonly List<Scene> additive = [];
    private static readonly Queue<SceneChange> additiveChanges = new();
    private static SceneChange? singleLoad;

    /// <summary>The scene of the last single load. Copies without a parent go here.</summary>
    public static Scene ActiveScene { get; private set; } = Scene.BeforeTheFirst();

    /// <summary>The objects kept across loads, then the active scene, then the additive ones.</summary>
    public static IEnumerable<Scene> Loaded => [Persistent, ActiveScene, .. additive];

    /// <summary>A single load has been asked for, so every loaded scene goes before the next frame.</summary>
    public static bool IsReplacing => singleLoad is not null;

    internal static Scene Persistent { get; private set; } = new("Persistent");

    /// <summary>A single load has unloaded every scene and is about to build the new one; on the main thread.</summary>
    public static event Action? Replacing;

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's root objects anew for every load.</param>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => builders[name] = build;

    /// <summary>Replaces every loaded scene, and cancels whatever else was asked for in this frame.</summary>
    public static SceneChange Load(string name)
    {
        RequireRegistered(name);
        singleLoad?.IsDone = true;
        return singleLoad = new(name, Replace);
    }

    /// <summary>Adds a scene beside the active one, unless it is there already.</summary>
    public static SceneChange LoadAdditive(string name)
    {
        RequireRegistered(name);
        return Enqueue(new(name, AddBeside));
    }

    /// <summary>Unloads an additive scene, if it is loaded.</summary>
    public static SceneChange Unload(string name) => Enqueue(new(name, Remove));

    public static bool IsLoaded(string name) => ActiveScene.Name == name || additive.Exists(scene => scene.Name == name);

    /// <summary>The first active object of that name in any loaded scene.</summary>
    public static SceneObject? FindObject(string name) => FindObject(name, static (candidate, name) => candidate.Name == name);

    public static SceneObject? FindTagged(string tag) => FindObject(tag, static (candidate, tag) => candidate.Tag == tag);

    /// <summary>Every such component on an active object of any loaded scene, awake yet or not.</summary>
    public static List<T> FindAll<T>()
        where T : class
    {
        var matches = new List<T>();
        foreach (var root in Loaded.SelectMany(scene => scene.Roots).Where(root => root.ActiveInScene))
            root.CollectInChildren(matches);
        return matches;
    }

    internal static void ApplyChanges()
    {
        if (singleLoad is { } load)
        {
            singleLoad = null;
            Finish(load);
        }

        while (singleLoad is null && additiveChanges.TryDequeue(out var change))
            Finish(change);
    }

    internal static void Reset()
    {
        UnloadAll();
        Persistent.Unload();
        (ActiveScene, Persistent, singleLoad) = (Scene.BeforeTheFirst(), new(Persistent.Name), null);
        builders.Clear();
    }

    private static void RequireRegistered(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
    }

    private static SceneChange Enqueue(SceneChange change)
    {
        additiveChanges.Enqueue(change);
        return change;
    }

    private static void Finish(SceneChange change)
    {
        Guard.Run(change.SceneName, change.Apply);
        change.IsDone = true;
    }

    private static void Replace(string name)
    {
        UnloadAll();
        DistanceFog.Reset();
        Replacing?.Invoke();
        ActiveScene = new(name);
        ActiveScene.AddTogether(Build(name));
    }

    private static void AddBeside(string name)
    {
        if (IsLoaded(name))
            return;

        var scene = new Scene(name);
        additive.Add(scene);
        scene.AddTogether(Build(name));
    }

    /// <exception cref="SceneBuildException">The builder failed.</exception>
    private static SceneObject[] Build(string name)
    {
        try
        {
            return [.. builders[name]()];
        }
        catch (Exception error)
        {
            throw new SceneBuildException(name, error);
        }
    }

    private static void Remove(string name)
    {
        if (additive.Find(scene => scene.Name == name) is not { } scene)
            return;

        additive.Remove(scene);
        scene.Unload();
    }

    private static void UnloadAll()
    {
        while (additive.Count > 0)
            Remove(additive[^1].Name);
        ActiveScene.Unload();
        while (additiveChanges.TryDequeue(out var cancelled))
            cancelled.IsDone = true;
    }

    private static SceneObject? FindObject(string text, Func<SceneObject, string, bool> matches)
    {
        var found = Search(Persistent.Roots, text, matches) ?? Search(ActiveScene.Roots, text, matches);
        for (int i = 0; found is null && i < additive.Count; i++)
            found = Search(additive[i].Roots, text, matches);
        return found;
    }

    private static SceneObject? Search(IReadOnlyList<SceneObject> objects, string text, Func<SceneObject, string, bool> matches)
    {
        SceneObject? found = null;
        for (int i = 0; found is null && i < objects.Count; i++)
        {
            if (objects[i].ActiveInScene)
                found = matches(objects[i], text) ? objects[i] : Search(objects[i].Children, text, matches);
        }

        return found;
    }
}
