namespace Gloamhall.Platform.Events;

/// <summary>An event that carries nothing. A listener's error is logged, and the others still hear.</summary>
public class Signal : ListenerList<Action>
{
    public void Raise() => Raise(default(ValueTuple), static call => call.Listener());
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public class Signal<T> : ListenerList<Action<T>>
{
    public void Raise(T value) => Raise(value, static call => call.Listener(call.Argument));
}
