namespace Gloamhall.Platform.Storage;

public enum UnfitFile
{
    Folder,

    /// <summary>A device, a pipe or a socket: reading it could wait for good, or never end.</summary>
    NoOrdinaryFile,

    /// <summary>Larger than its reader takes.</summary>
    TooLarge,

    /// <summary>Went on past the size that it had when it was opened: something writes to it still.</summary>
    Growing,

    /// <summary>Of size 0 with text in it: made by the system as it is read, as the files of /proc are.</summary>
    MadeAsRead,

    /// <summary>A file, where a folder was asked for.</summary>
    NoFolder,
}

/// <summary>A path that is not an ordinary file of a size that can be read whole. The message is a sentence without its full stop.</summary>
public sealed class UnfitFileException(string path, UnfitFile kind, long size = 0)
    : IOException(kind switch
    {
        UnfitFile.Folder => $"{path} is a folder",
        UnfitFile.NoOrdinaryFile => $"{path} is a device, a pipe or a socket",
        UnfitFile.Growing => $"{path} grew while it was read, so something else is writing it",
        UnfitFile.MadeAsRead => $"{path} is made by the system as it is read, and holds nothing stored",
        UnfitFile.NoFolder => $"{path} is a file, not a folder",
        _ => $"{path} is too large, at {size >> 20} MB",
    })
{
    public UnfitFile Kind { get; } = kind;

    /// <summary>In bytes, for a file that is too large.</summary>
    public long Size { get; } = size;
}
