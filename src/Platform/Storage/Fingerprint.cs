namespace Gloamhall.Platform.Storage;

/// <summary>
/// What a file held when the game last read or wrote it: its size and a hash of its bytes. A file that another program
/// wrote, or one that a drive mounted later brought, has another, whatever its name, time or place on the disk.
/// </summary>
/// <param name="Hash">Empty for a file too large to be read whole, which is known by its size alone.</param>
public readonly record struct Fingerprint(long Size, string Hash)
{
    public static Fingerprint Of(ReadOnlySpan<byte> bytes) => new(bytes.Length, StableHash.Of(bytes));

    public static Fingerprint OfSize(long size) => new(size, "");
}
