using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Gloamhall.Platform.Storage;

/// <summary>
/// Opens a file for reading only if it is an ordinary one. A named pipe would hold the game before its first frame until
/// something wrote to it, and a device would go on for ever: a size of 0 is all that either reports.
/// </summary>
internal static class OrdinaryFile
{
    private const int LinuxNoWait = 0x800, LinuxCloseOnExec = 0x80000;
    private const int MacNoWait = 0x4, MacCloseOnExec = 0x1000000;

    // The system's error numbers, the same on Linux and macOS. A socket has no device behind it to be opened.
    private const int NotPermitted = 1, NoSuchFile = 2, NoSuchDevice = 6, AccessDenied = 13;

    /// <exception cref="UnfitFileException">A folder, or no ordinary file.</exception>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    public static FileStream OpenToRead(string path)
    {
        if (Directory.Exists(path))
            throw new UnfitFileException(path, UnfitFile.Folder);

        if (!OperatingSystem.IsWindows())
            Probe(path);

        // Opened again in the usual way, so that a lock that another program holds on the file is respected.
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    /// <summary>Reads the whole file, and makes sure that it ends where its size says.</summary>
    /// <exception cref="UnfitFileException">A folder, no ordinary file, or larger than <paramref name="limit"/> bytes.</exception>
    public static byte[] ReadAll(string path, long limit)
    {
        using var stream = OpenToRead(path);
        long size = stream.Length;
        if (size > limit)
            throw new UnfitFileException(path, UnfitFile.TooLarge, size);

        var bytes = new byte[size];
        stream.ReadExactly(bytes);

        // A device such as /dev/zero can be seeked in, but it reports no size and never ends; elsewhere, the probe has told
        // a device already, and what is left is an ordinary file that does not end where its size said.
        if (stream.ReadByte() != -1)
        {
            throw new UnfitFileException(path, !OperatingSystem.IsLinux() && size == 0 ? UnfitFile.NoOrdinaryFile
                : size == 0 ? UnfitFile.MadeAsRead
                : UnfitFile.Growing);
        }

        return bytes;
    }

    /// <exception cref="UnfitFileException">A device, a pipe, a socket or a terminal.</exception>
    internal static void Probe(string path)
    {
        using var stream = OpenWithoutWaiting(path);
        if (!stream.CanSeek || IsDevice(stream.SafeFileHandle))
            throw new UnfitFileException(path, UnfitFile.NoOrdinaryFile);
    }

    /// <summary>
    /// Whether the system says that an open file is no ordinary one. /dev/null can be seeked in and ends at once, so only
    /// its type tells it from an empty file. Linux alone is asked; elsewhere the seek and the read to the end must do.
    /// </summary>
    private static bool IsDevice(SafeFileHandle file)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        Span<byte> status = stackalloc byte[StatusBytes];
        bool wasAdded = false;
        file.DangerousAddRef(ref wasAdded);
        try
        {
            if (Status(file.DangerousGetHandle().ToInt32(), "", OfTheDescriptor, TypeWanted, ref status[0]) != 0)
                return false;
        }
        finally
        {
            if (wasAdded)
                file.DangerousRelease();
        }

        int type = BitConverter.ToUInt16(status[ModeAt..]) & TypeBits;
        return type != OrdinaryType;
    }

    /// <summary>Opening a pipe for reading waits for a writer, unless it is asked not to; for a file, that changes nothing.</summary>
    private static FileStream OpenWithoutWaiting(string path)
    {
        int flags = OperatingSystem.IsMacOS() ? MacNoWait | MacCloseOnExec : LinuxNoWait | LinuxCloseOnExec;
        int descriptor = Open(path, flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error switch
            {
                NoSuchFile => new FileNotFoundException($"{path} is missing", path),
                NoSuchDevice => new UnfitFileException(path, UnfitFile.NoOrdinaryFile),
                NotPermitted or AccessDenied => new UnauthorizedAccessException($"The game has no permission to read {path}"),
                _ => new IOException($"{path} could not be opened", error),
            };
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    // The record that Linux fills in: its size, where the file's mode stands in it, and the bits of the mode that are its type.
    private const int StatusBytes = 256, ModeAt = 28, TypeBits = 0xF000, OrdinaryType = 0x8000;
    private const int OfTheDescriptor = 0x1000, TypeWanted = 0x1;

    [DllImport("libc", EntryPoint = "statx")]
    private static extern int Status(
        int descriptor, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint wanted, ref byte status);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
