/*
 * Keeps running components in sets by what they are due next, and walks those sets for starts,
 * updates and late updates. A component calls Track when it begins or stops running and when it is
 * started, which moves it between the sets. Destruction passes through two queues, timed objects
 * and components awaiting OnDestroyed, which ReleaseDestroyed works off.
 */
using System.Reflection;

namespace Gloamhall.Platform.Scenes;

/// <summary>Gives running components their turns in the frame, and sees destroyed ones out.</summary>
internal static class Lifecycle
{
    private static readonly ActiveSet<Component> waitingToStart = new();
    /// <summary>
    /// Indexed by the integer value of UpdateOrder, which must lie in 0 to 2; lower values go
    /// first.
    /// </summary>
    private static readonly ActiveSet<Component>[] updating = [new(), new(), new()];
    private static readonly ActiveSet<Component>[] lateUpdating = [new(), new(), new()];
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> hooksByType = [];
    private static readonly Queue<Component> destroyed = new();
    private static readonly PriorityQueue<SceneObject, double> doomed = new();

    /// <summary>Files a component under what it is due next.</summary>
    public static void Track(Component component)
    {
        var hooks = HooksOf(component.GetType());
        bool takesTurns = component.IsRunning && component.HasStarted;
        File(component, waitingToStart, component.IsRunning && !component.HasStarted);
        File(component, updating[(int)component.UpdateOrder], takesTurns && hooks.Update);
        File(component, lateUpdating[(int)component.UpdateOrder], takesTurns && hooks.LateUpdate);
    }

    /// <summary>
    /// RunStart marks the component started and so takes it out of the set before its Start runs.
    /// One that joins meanwhile is missed by the current walk and caught by the next round.
    /// </summary>
    public static void StartPending()
    {
        // A start may bring more components to life.
        while (waitingToStart.Count > 0)
        {
            foreach (var component in waitingToStart)
                component.RunStart();
        }
    }

    public static void Update()
    {
        foreach (var rank in updating)
        {
            foreach (var component in rank)
                component.RunUpdate();
        }
    }

    public static void LateUpdate()
    {
        foreach (var rank in lateUpdating)
        {
            foreach (var component in rank)
                component.RunLateUpdate();
        }
    }

    public static void DestroyAt(SceneObject target, double gameTime) => doomed.Enqueue(target, gameTime);

    public static void ReleaseLater(Component component) => destroyed.Enqueue(component);

    public static void ReleaseDestroyed()
    {
        // Timed objects go first, so that components their destruction queues are released in this
        // same call. The earliest time is on top, so the first one not yet due ends the loop.
        while (doomed.TryPeek(out _, out double due) && Clock.HasReached(due))
            doomed.Dequeue().Destroy();
        while (destroyed.TryDequeue(out var component))
            component.RunDestroyed();
    }

    public static void Reset() => doomed.Clear();

    private static void File(Component component, ActiveSet<Component> set, bool belongs)
    {
        if (belongs)
            set.Add(component);
        else
            set.Remove(component);
    }

    // Most components never update. Asking each type once keeps them out of the frame altogether.
    private static (bool Update, bool LateUpdate) HooksOf(Type type)
    {
        if (!hooksByType.TryGetValue(type, out var hooks))
            hooksByType[type] = hooks = (Overrides(type, nameof(Update)), Overrides(type, nameof(LateUpdate)));
        return hooks;
    }

    /// <summary>
    /// The name passed in is that of this class's own Update or LateUpdate, which must match the
    /// hook in Component: a name not found gives null and would count as overridden.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Component);
}
