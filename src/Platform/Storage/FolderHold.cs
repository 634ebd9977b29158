using System.Runtime.InteropServices;
using System.Text;

namespace Gloamhall.Platform.Storage;

/// <summary>
/// A save folder held for this process by the system itself, apart from any file in the folder, so that deleting the
/// lock file or making the folder anew lets no second game in. The system lets go of it when the process ends, however
/// it ends. On Linux it is a socket of the abstract namespace, named from the folder's resolved path; on Windows a named
/// mutex. macOS has neither that outlives nothing, so there the lock file alone holds the folder.
/// </summary>
internal sealed class FolderHold : IDisposable
{
    private const string NamePrefix = "Gloamhall save ";

    private readonly IDisposable? hold;

    private FolderHold(IDisposable? hold) => this.hold = hold;

    /// <param name="folder">An existing folder.</param>
    /// <exception cref="SaveFolderInUseException">Another game holds it.</exception>
    public static FolderHold Take(string folder)
    {
        if (OperatingSystem.IsLinux())
            return new(BindSocket(folder));
        if (OperatingSystem.IsWindows())
            return new(OwnMutex(folder));
        return new(null);
    }

    public void Dispose() => hold?.Dispose();

    /// <summary>The name is the same for every path by which the folder is reached, and short enough for any socket.</summary>
    private static string NameOf(string resolvedFolder) =>
        NamePrefix + StableHash.Of(Encoding.UTF8.GetBytes(resolvedFolder));

    /// <summary>Null where the system lets no socket be made, as a sandbox may: the lock file alone holds the folder.</summary>
    private static AbstractName? BindSocket(string folder) =>
        AbstractName.Bind(NameOf(Resolved(folder)), out bool taken) ?? (taken ? throw new SaveFolderInUseException(folder) : null);

    /// <summary>Null where the system refuses the name, as for a mutex of another user's: the lock file alone holds.</summary>
    private static Mutex? OwnMutex(string folder)
    {
        Mutex mutex;
        try
        {
            mutex = new Mutex(initiallyOwned: true, NameOf(Path.GetFullPath(folder).ToUpperInvariant()), out bool createdNew);
            if (createdNew)
                return mutex;
        }
        catch (Exception error) when (error is UnauthorizedAccessException or WaitHandleCannotBeOpenedException or IOException)
        {
            return null;
        }

        try
        {
            if (mutex.WaitOne(0))
                return mutex;
        }
        catch (AbandonedMutexException)
        {
            // The game that held it ended without letting go: the folder is this game's now.
            return mutex;
        }

        mutex.Dispose();
        throw new SaveFolderInUseException(folder);
    }

    /// <summary>The folder's path with every link followed, so that a link to it names the same folder.</summary>
    private static string Resolved(string folder)
    {
        nint resolved = RealPath(folder, 0);
        if (resolved == 0)
            return Path.GetFullPath(folder);
        try
        {
            return Marshal.PtrToStringUTF8(resolved) ?? folder;
        }
        finally
        {
            Free(resolved);
        }
    }

    [DllImport("libc", EntryPoint = "realpath")]
    private static extern nint RealPath([MarshalAs(UnmanagedType.LPUTF8Str)] string path, nint buffer);

    [DllImport("libc", EntryPoint = "free")]
    private static extern void Free(nint memory);
}
