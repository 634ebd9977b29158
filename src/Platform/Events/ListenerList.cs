namespace Gloamhall.Platform.Events;

/// <summary>
/// An event with two kinds of listener. Wired ones are part of the scene or template: they stay for good and follow
/// a copy. Added ones belong to the running game: they can be cleared, and a copy starts without them.
/// </summary>
public abstract class ListenerList<TListener>
    where TListener : Delegate
{
    // Both arrays are replaced, never edited, so a listener may rebind the event that is calling it.
    private TListener[] wired = [];

    [NotCopied] private TListener[]? added;

    public void Wire(TListener listener) => wired = [.. wired, listener];

    public void Add(TListener listener) => added = [.. added ?? [], listener];

    public void Remove(TListener listener) => added = added?.Where(other => !other.Equals(listener)).ToArray();

    public void Clear() => added = null;

    /// <summary>Makes this the only added listener.</summary>
    public void Rebind(TListener listener) => added = [listener];

    protected void Raise<TArgument>(TArgument argument, Action<(TListener Listener, TArgument Argument)> call)
    {
        var addedWhenRaised = added ?? [];
        foreach (var listener in wired)
            Guard.Run((listener, argument), call);
        foreach (var listener in addedWhenRaised)
            Guard.Run((listener, argument), call);
    }
}
