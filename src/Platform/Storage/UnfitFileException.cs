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

    /// <summary>A symbolic link that leads to nothing, where a folder was asked for: a drive not yet mounted, say.</summary>
    LinkToNothing,
}

/// <summary>A path that is not an ordinary file of a size that can be read whole. The message is a sentence without its full stop.</summary>
public sealed class UnfitFileException(string path, UnfitFile kind, long size = 0)
    : IOException($"{path} {ReasonFor(kind, size)}")
{
    public UnfitFile Kind { get; } = kind;

    /// <summary>In bytes, for a file that is too large.</summary>
    public long Size { get; } = size;

    /// <summary>What the message says of the file, after its name: "is a folder".</summary>
    public string Reason => ReasonFor(Kind, Size);

    private static string ReasonFor(UnfitFile kind, long size) => kind switch
    {
        UnfitFile.Folder => "is a folder",
        UnfitFile.NoOrdinaryFile => "is a device, a pipe or a socket",
        UnfitFile.Growing => "grew while it was read, as if another program were writing it",
        UnfitFile.MadeAsRead => "is made by the system as it is read",
        UnfitFile.NoFolder => "is a file, not a folder",
        UnfitFile.LinkToNothing => "is a symbolic link to a folder that is not there",
        _ => $"is too large, at {size >> 20} MB",
    };
}
