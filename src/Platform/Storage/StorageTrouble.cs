namespace Gloamhall.Platform.Storage;

/// <summary>
/// Why the storage refused, in the player's words. The runtime's and the system's messages never reach the player: they
/// speak of its calls, and name the file that the sentence has named already.
/// </summary>
public static class StorageTrouble
{
    // Error numbers as Linux and macOS report them, and as Windows does.
    private const int NoSpace = 28, QuotaLinux = 122, QuotaMac = 69, ReadOnlyDisk = 30, IsAFolder = 21;
    private const int NotPermitted = 1, AccessDenied = 13, InputOutput = 5, NoSuchDevice = 6, NotAFolder = 20;
    private const int LinksLoopLinux = 40, LinksLoopMac = 62, NameTooLongLinux = 36, NameTooLongMac = 63;
    private const int TooManyOpenLinux = 24, TooManyOpenSystem = 23, Busy = 16, Exists = 17;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsWriteProtected = unchecked((int)0x80070013), WindowsFileExists = unchecked((int)0x80070050);
    private const int WindowsAlreadyExists = unchecked((int)0x800700B7);

    /// <summary>A clause that can follow "because", with no full stop.</summary>
    /// <param name="place">
    /// The file or folder that was being read or written, where the reason needs a place; null where the sentence has named
    /// it, and the reason says "it".
    /// </param>
    public static string Describe(Exception error, string? place = null) => error switch
    {
        SaveFolderInUseException => "another game is playing with the same save",
        UnfitFileException unfit => unfit.Message,
        UnauthorizedAccessException or IOException { HResult: NotPermitted or AccessDenied } =>
            $"the game has no permission to use {(place is null ? "it" : FolderOf(place))}",
        FileNotFoundException or DirectoryNotFoundException when FileOnTheWayTo(place) =>
            $"a file stands where a folder on the way to {place} belongs",
        FileNotFoundException or DirectoryNotFoundException => $"{FolderOf(place)} takes no new files, or has gone",
        PathTooLongException or IOException { HResult: NameTooLongLinux or NameTooLongMac } =>
            place is null ? "its path is too long" : $"the path {place} is too long",
        IOException { HResult: NoSpace or QuotaLinux or QuotaMac or WindowsDiskFull or WindowsHandleDiskFull } =>
            "the disk is full",
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => "the disk is read-only",
        IOException { HResult: IsAFolder } => $"a folder stands where {place ?? "it"} belongs",
        IOException { HResult: NotAFolder or Exists or WindowsFileExists or WindowsAlreadyExists } =>
            $"a file stands where a folder on the way to {place ?? "it"} belongs",
        IOException { HResult: NoSuchDevice } => $"{place ?? "it"} is a device, a pipe or a socket",
        IOException { HResult: InputOutput } => "the disk could not be read or written: it may be failing, or gone",
        IOException { HResult: LinksLoopLinux or LinksLoopMac } =>
            $"the symbolic links on the way to {place ?? "it"} lead round in a loop",
        IOException { HResult: TooManyOpenLinux or TooManyOpenSystem } => "the system has no file handles left to give",
        IOException { HResult: Busy } => $"{place ?? "it"} is in use by the system",
        IOException { HResult: var code } => $"the system refused, with error {code & 0xFFFF}",
        _ => $"the system refused ({error.GetType().Name})",
    };

    /// <summary>Whether a file stands where a folder on the way to the place belongs, which the system tells as no such folder.</summary>
    private static bool FileOnTheWayTo(string? place)
    {
        for (string? folder = Path.GetDirectoryName(place); !string.IsNullOrEmpty(folder);
            folder = Path.GetDirectoryName(folder))
        {
            if (File.Exists(folder) && !SafeFile.LeadsNowhere(folder))
                return true;
        }

        return false;
    }

    /// <summary>The folder of a file, or a folder itself: where a file could not be made, or may not be used.</summary>
    private static string FolderOf(string? place) => place is null ? "its folder"
        : Directory.Exists(place) ? place
        : Path.GetDirectoryName(place) ?? place;
}
