using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Gloamhall.Platform.Storage;

/// <summary>
/// The persistent-data directory, held by one game at a time. Two holds keep it: the system's own (see
/// <see cref="FolderHold"/>), which no change to the folder's files undoes, and a lock on the file PlayerData.lock there,
/// which older games look for. The system lets go of both when the process ends, however it ends, so a game that was
/// killed or lost its power leaves none behind.
/// </summary>
public static class SaveFolder
{
    private const string LockName = "PlayerData.lock";
    private const int LinuxWouldBlock = 11, MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int WindowsLockViolation = unchecked((int)0x80070021);
    private const int ExclusiveLock = 2, WithoutWaiting = 4;

    private static FolderHold? hold;
    private static FileStream? lockFile;

    public static string Path { get; private set; } = "";

    private static string LockPath => System.IO.Path.Join(Path, LockName);

    /// <summary>
    /// Why the lock file could not be taken, for a reason other than another game, as a sentence for the player; the
    /// folder is held all the same, and the game saves as usual.
    /// </summary>
    public static string? LockTrouble { get; private set; }

    /// <summary>Takes the folder for this game unless it already has it. Whoever writes there calls this first.</summary>
    /// <exception cref="SaveFolderInUseException">Another game holds it.</exception>
    /// <exception cref="IOException">The folder cannot be made: nothing could be written there either.</exception>
    public static void Hold()
    {
        if (hold is not null)
        {
            // The lock file may have been deleted since, and a later game would then find it free.
            if (OperatingSystem.IsMacOS() && !File.Exists(LockPath))
                TakeLockFile();
            return;
        }

        if (File.Exists(Path))
            throw new UnfitFileException(Path, SafeFile.LeadsNowhere(Path) ? UnfitFile.LinkToNothing : UnfitFile.NoFolder);
        Directory.CreateDirectory(Path);
        hold = FolderHold.Take(Path);
        try
        {
            TakeLockFile();
        }
        catch (SaveFolderInUseException)
        {
            Close();
            throw;
        }
    }

    /// <exception cref="SaveFolderInUseException">Another game holds it.</exception>
    internal static void Open(string path)
    {
        (Path, LockTrouble) = (path, null);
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
        lockFile?.Dispose();
        hold?.Dispose();
        (lockFile, hold) = (null, null);
    }

    /// <exception cref="SaveFolderInUseException">Another game holds the lock file.</exception>
    private static void TakeLockFile()
    {
        lockFile?.Dispose();
        lockFile = null;
        try
        {
            // A named pipe in its place would hold the game before its first frame, until something wrote to it.
            if (!OperatingSystem.IsWindows() && File.Exists(LockPath))
                OrdinaryFile.Probe(LockPath);

            // No sharing is an exclusive lock on the whole file on Windows. Reading is enough to lock, so a folder that has
            // turned read-only is still held.
            var file = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            if (!OperatingSystem.IsWindows() && !Locks(file.SafeFileHandle))
            {
                file.Dispose();
                throw new SaveFolderInUseException(Path);
            }

            lockFile = file;
            LockTrouble = null;
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new SaveFolderInUseException(Path);
        }
        catch (Exception error) when (error is not SaveFolderInUseException && SafeFile.IsStorageFailure(error))
        {
            // A folder that takes no new lock file takes no save either, and the first save says why.
            if (System.IO.Path.Exists(LockPath))
            {
                LockTrouble = $"{LockPath} could not be opened as the save's lock, because {LockReason(error)}; this game "
                    + "saves as usual, and once that is mended the next start takes the lock.";
            }
        }
    }

    private static string LockReason(Exception error) => Directory.Exists(LockPath)
        ? "it is a folder, which can be deleted"
        : error is UnfitFileException unfit ? $"it {unfit.Reason}, which can be deleted"
        : error is UnauthorizedAccessException or IOException { HResult: 1 or 13 }
            ? "the game has no permission to read it (it may belong to another user), and it can be deleted"
            : StorageTrouble.Describe(error);

    /// <summary>
    /// The system's own lock, taken whatever the runtime's switch for file locks says. False if another process has it.
    /// </summary>
    private static bool Locks(SafeFileHandle file)
    {
        bool wasAdded = false;
        file.DangerousAddRef(ref wasAdded);
        try
        {
            if (FileLock(file.DangerousGetHandle().ToInt32(), ExclusiveLock | WithoutWaiting) == 0)
                return true;
            return Marshal.GetLastPInvokeError() is not (LinuxWouldBlock or MacWouldBlock);
        }
        finally
        {
            if (wasAdded)
                file.DangerousRelease();
        }
    }

    // The codes of a lock that is taken already.
    private static bool IsHeldElsewhere(IOException error) => error.HResult is
        LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation or WindowsLockViolation;

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int FileLock(int descriptor, int operation);
}
