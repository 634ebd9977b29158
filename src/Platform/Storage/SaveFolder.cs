namespace Gloamhall.Platform.Storage;

/// <summary>
/// The persistent-data directory, held by one game at a time. The hold is a lock of the system's on a file there, which the
/// system lets go of when the process ends, however it ends, so a game that was killed or lost its power leaves none behind.
/// </summary>
public static class SaveFolder
{
    private const string LockName = "PlayerData.lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);

    private static FileStream? held;

    public static string Path { get; private set; } = "";

    /// <summary>Takes the folder for this game unless it already has it. Whoever writes there calls this first.</summary>
    /// <exception cref="SaveFolderInUseException">Another game holds it.</exception>
    /// <exception cref="IOException">The folder or its lock file cannot be made: nothing could be written there either.</exception>
    public static void Hold()
    {
        if (held is not null)
            return;

        Directory.CreateDirectory(Path);
        try
        {
            // No sharing is an exclusive lock on the whole file: flock on Linux and macOS, a share mode on Windows. Reading is
            // enough to lock, so a folder that has turned read-only is still held.
            held = new FileStream(System.IO.Path.Join(Path, LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new SaveFolderInUseException(Path);
        }
    }

    /// <exception cref="SaveFolderInUseException">Another game holds it.</exception>
    internal static void Open(string path)
    {
        Path = path;
        try
        {
            Hold();
        }
        catch (Exception error) when (error is not SaveFolderInUseException && SafeFile.IsStorageFailure(error))
        {
            // The game plays on, and the first save says why it cannot be written.
        }
    }

    internal static void Close()
    {
        held?.Dispose();
        held = null;
    }

    // The codes of a lock that is taken already.
    private static bool IsHeldElsewhere(IOException error) => error.HResult is
        LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation or WindowsLockViolation;
}
