using System.Globalization;

namespace Gloamhall.Platform.Storage;

/// <summary>
/// A hash of bytes that is the same in every process and on every machine, to name a folder's hold and to tell one file's
/// bytes from another's. It guards against chance, not against anyone, which is all that either asks: the system's
/// cryptography would load a library of its own at start-up, and read its settings, for no more than that.
/// </summary>
internal static class StableHash
{
    // The 64-bit Fowler-Noll-Vo hash, in its 1a order: each byte is mixed in, then multiplied through.
    private const ulong Basis = 14695981039346656037, Prime = 1099511628211;

    /// <summary>Sixteen hexadecimal digits.</summary>
    public static string Of(ReadOnlySpan<byte> bytes)
    {
        ulong hash = Basis;
        foreach (byte next in bytes)
            hash = (hash ^ next) * Prime;
        return hash.ToString("X16", CultureInfo.InvariantCulture);
    }
}
