namespace Gloamhall.Platform.Pooling;

/// <summary>
/// Keeps objects that are dear to make for their next use. Nothing is made in advance, and an object that is released while
/// <paramref name="mostIdle"/> others wait goes to <paramref name="onDiscard"/>.
/// </summary>
public sealed class ObjectPool<T>(
    Func<T> create, Action<T> onTake, Action<T> onRelease, Action<T> onDiscard,
    bool refusesDuplicates, int capacity, int mostIdle)
    where T : class
{
    private readonly Stack<T> idle = new(capacity);

    public int IdleCount => idle.Count;

    public T Take()
    {
        var item = idle.Count > 0 ? idle.Pop() : create();
        onTake(item);
        return item;
    }

    public void Release(T item)
    {
        if (refusesDuplicates && idle.Contains(item))
            throw new InvalidOperationException($"This {typeof(T).Name} is already in its pool.");

        onRelease(item);
        if (idle.Count < mostIdle)
            idle.Push(item);
        else
            onDiscard(item);
    }
}
