namespace Gloamhall.Platform.Storage;

public enum UnfitFile
{
    Folder,

    /// <summary>A device, a pipe or a socket: reading it could wait for good, or never end.</summary>
    NoOrdinaryFile,

    /// <summary>Larger than its reader takes.</summary>
    TooLarge,
}

/// <summary>A path that is not an ordinary file of a size that can be read whole. The message is a sentence without its full stop.</summary>
public sealed class UnfitFileException(string path, UnfitFile kind, long size = 0)
    : IOException(kind switch
    {
        UnfitFile.Folder => $"{path} is a folder",
        UnfitFile.NoOrdinaryFile => $"{path} is a device or a pipe",
        _ => $"{path} is too large ({size >> 20} MB)",
    })
{
    public UnfitFile Kind { get; } = kind;

    /// <summary>In bytes, for a file that is too large.</summary>
    public long Size { get; } = size;
}
