namespace Gloamhall.Platform.Storage;

/// <summary>Why the storage refused, in the player's words rather than the system's, where the reason is a common one.</summary>
public static class StorageTrouble
{
    // Error numbers as Linux and macOS report them, and as Windows does.
    private const int NoSpace = 28, QuotaLinux = 122, QuotaMac = 69, ReadOnlyDisk = 30, IsAFolder = 21;
    private const int NotPermitted = 1, AccessDenied = 13;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013);

    /// <summary>A clause that can follow "because", with no full stop.</summary>
    public static string Describe(Exception error) => error switch
    {
        SaveFolderInUseException => "another game is playing with the same save",
        UnfitFileException unfit => unfit.Message,
        UnauthorizedAccessException or IOException { HResult: NotPermitted or AccessDenied } => "the game has no permission there",
        IOException { HResult: NoSpace or QuotaLinux or QuotaMac or WindowsDiskFull or WindowsHandleDiskFull } =>
            "the disk is full",
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => "the disk is read-only",
        IOException { HResult: IsAFolder } => "a folder stands where the file belongs",
        _ => error.Message.TrimEnd('.'),
    };
}
