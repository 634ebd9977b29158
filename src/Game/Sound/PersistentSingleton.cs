namespace AudioSystem;

/// <summary>A component of which the first to wake survives scene changes, and any later one removes itself.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>, new()
{
    protected static T? instance;

    /// <summary>Left under a parent, it would keep that parent's whole tree alive with it.</summary>
    public bool AutoUnparentOnAwake = true;

    public static bool HasInstance => instance.IsLive();

    /// <summary>The sole instance, found in the loaded scenes or made on the spot when there is none.</summary>
    public static T Instance => instance = TryGetInstance() ?? SceneLoader.FindAll<T>().FirstOrDefault() ?? Generate();

    public static T? TryGetInstance() => HasInstance ? instance : null;

    protected override void Wake() => InitializeSingleton();

    protected virtual void InitializeSingleton()
    {
        if (AutoUnparentOnAwake)
            Owner.SetParent(null);

        if (HasInstance && instance != this)
        {
            Owner.Destroy();
            return;
        }

        instance = (T)this;
        Owner.KeepAcrossScenes();
    }

    private static T Generate() => SceneLoader.ActiveScene.Add(new SceneObject($"{typeof(T).Name} Auto-Generated")).Add(new T());
}
