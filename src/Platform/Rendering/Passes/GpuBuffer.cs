using System.Runtime.InteropServices;

namespace Gloamhall.Platform.Rendering;

/// <summary>
/// An array of records for shaders, which see it as an <c>isamplerBuffer</c> of 32-bit words. Writes land in main memory
/// and travel to the GPU with the next draw that reads them.
/// </summary>
public sealed class GpuBuffer(int count, int stride) : IGpuResource, IShared
{
    private readonly byte[] bytes = new byte[count * stride];
    private int changedFrom = int.MaxValue;
    private int changedTo;

    public int Count { get; } = count;

    /// <summary>Bytes per entry.</summary>
    public int Stride { get; } = stride;

    public ReadOnlySpan<byte> Bytes => bytes;
    public bool IsDisposed { get; private set; }

    public void Write<T>(ReadOnlySpan<T> entries, int firstEntry = 0)
        where T : unmanaged
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        var written = MemoryMarshal.AsBytes(entries);
        int start = firstEntry * Stride;
        written.CopyTo(bytes.AsSpan(start));
        changedFrom = Math.Min(changedFrom, start);
        changedTo = Math.Max(changedTo, start + written.Length);
    }

    public T Read<T>(int entry)
        where T : unmanaged => MemoryMarshal.Read<T>(bytes.AsSpan(entry * Stride, Stride));

    /// <summary>For the device: the bytes written since it last asked.</summary>
    public Range TakeChanges()
    {
        var changes = changedFrom < changedTo ? changedFrom..changedTo : ..0;
        (changedFrom, changedTo) = (int.MaxValue, 0);
        return changes;
    }

    public void Dispose() => IsDisposed = true;
}
