using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Gloamhall.Desktop.Graphics;

/// <summary>
/// Keeps the GPU's side of meshes, textures and buffers for as long as the game has a use for them, and holds no reference
/// that would keep the game's side alive.
/// </summary>
/// <param name="idleSweeps">How many sweeps an unused entry survives. Leave it out for what cannot be made again.</param>
internal sealed class GpuCache<TKey, TValue>(int idleSweeps = int.MaxValue)
    where TKey : class
    where TValue : class, IDisposable
{
    private readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    private readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        if (byKey.TryGetValue(key, out var entry))
            entry.IdleSweeps = 0;
        value = entry?.Value;
        return value is not null;
    }

    public TValue Add(TKey key, TValue value)
    {
        var entry = new Entry(new WeakReference<TKey>(key), value);
        byKey.Add(key, entry);
        entries.Add(entry);
        return value;
    }

    /// <summary>Frees whatever was disposed, collected or left unused for too long.</summary>
    public void Sweep()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            bool alive = entry.Key.TryGetTarget(out var key) && key is not IGpuResource { IsDisposed: true };
            if (alive && entry.IdleSweeps++ < idleSweeps)
                continue;

            if (key is not null)
                byKey.Remove(key);
            entry.Value.Dispose();
            entries.RemoveAt(i);
        }
    }

    public void Clear()
    {
        entries.ForEach(entry => entry.Value.Dispose());
        entries.Clear();
        byKey.Clear();
    }

    /// <summary>Frees everything but what <paramref name="keeping"/> picks.</summary>
    public void Clear(Predicate<TValue> keeping)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (keeping(entry.Value) && entry.Key.TryGetTarget(out _))
                continue;

            if (entry.Key.TryGetTarget(out var key))
                byKey.Remove(key);
            entry.Value.Dispose();
            entries.RemoveAt(i);
        }
    }

    /// <summary>Whether there is an entry for the key, without counting that as a use.</summary>
    public bool Holds(TKey key) => byKey.TryGetValue(key, out _);

    private sealed record Entry(WeakReference<TKey> Key, TValue Value)
    {
        public int IdleSweeps { get; set; }
    }
}
