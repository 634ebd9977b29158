using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Gloamhall.Desktop.Windowing;

/// <summary>Where the system keeps a user's own files.</summary>
public static class UserFolders
{
    private const int Writable = 2;

    /// <summary>
    /// Where this system keeps a game's data for the current user. On Linux, by the rule of its desktops: XDG_DATA_HOME
    /// when it is an absolute path, otherwise .local/share in the home folder that HOME names, otherwise in the one that
    /// the user database gives. Never the working folder, nor the root of the disk.
    /// </summary>
    /// <exception cref="NoSaveFolderException">The system gives no such place that can be used.</exception>
    public static string DataOf(string game) => DataOf(game, Environment.GetEnvironmentVariable);

    /// <param name="variable">The value of an environment variable, or null for one that is not set.</param>
    internal static string DataOf(string game, Func<string, string?> variable)
    {
        if (!OperatingSystem.IsLinux())
        {
            return SDL_GetPrefPath("", game)
                ?? throw new NoSaveFolderException($"{game} finds no folder of this user's to keep its save in; start it "
                    + "with --save-dir and the folder to keep it in.");
        }

        if (variable("XDG_DATA_HOME") is { } data && IsAbsolute(data))
            return Path.Join(data, game);
        if (variable("HOME") is { } home && IsUsableHome(home))
            return Path.Join(home, ".local/share", game);
        if (HomeInTheUserDatabase() is { } listed && IsUsableHome(listed))
            return Path.Join(listed, ".local/share", game);

        throw new NoSaveFolderException($"{game} finds no folder to keep its save in, since XDG_DATA_HOME is no absolute "
            + "path and no home folder that it can write to is given by HOME or by the user database; start it with "
            + "--save-dir and the folder to keep it in.");
    }

    private static bool IsAbsolute(string path) => path.StartsWith('/') && path.TrimEnd('/').Length > 0;

    /// <summary>A home whose data folder is there already, or that can hold a new one.</summary>
    private static bool IsUsableHome(string home) =>
        IsAbsolute(home) && (Directory.Exists(Path.Join(home, ".local/share"))
            || (Directory.Exists(home) && Access(home, Writable) == 0));

    /// <summary>The home folder that the system lists for this user, whatever the environment says.</summary>
    private static string? HomeInTheUserDatabase()
    {
        // The entry's texts are written into the buffer, which must stay where it is until they are read.
        const int BufferBytes = 16 << 10;
        nint buffer = Marshal.AllocHGlobal(BufferBytes);
        try
        {
            var entry = default(UserEntry);
            if (UserById(UserId(), ref entry, buffer, BufferBytes, out nint found) != 0 || found == 0 || entry.Home == 0)
                return null;
            return Marshal.PtrToStringUTF8(entry.Home);
        }
        finally
        {
            Marshal.FreeHGlobal(buffer);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct UserEntry
    {
        public nint Name, Password;
        public uint User, Group;
        public nint Comment, Home, Shell;
    }

    [DllImport("libc", EntryPoint = "getuid")]
    private static extern uint UserId();

    [DllImport("libc", EntryPoint = "getpwuid_r")]
    private static extern int UserById(uint user, ref UserEntry entry, nint buffer, nuint size, out nint found);

    [DllImport("libc", EntryPoint = "access")]
    private static extern int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
