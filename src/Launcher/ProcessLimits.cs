using System.Runtime.InteropServices;

namespace Gloamhall.Launcher;

/// <summary>
/// The file handles and the memory that the system lets the game have, asked before anything else is loaded: with too few
/// handles the runtime fails at its next assembly, and with too little address space the graphics driver fails to make
/// a context, and either would be told as something else.
/// </summary>
internal static partial class ProcessLimits
{
    /// <summary>
    /// Files open at once: the assemblies, the native libraries, the window's connection, the audio device, the save's lock
    /// and the workers' reads. Home holds some 140 of them; the rest leaves room for a floor.
    /// </summary>
    public const int FileHandlesNeeded = 256;

    /// <summary>
    /// Bytes of address space. The runtime's heaps and the software renderer reserve far more than they use: the game
    /// played with 11 GB and failed with 10, in the renderer or the runtime, without a word of its own.
    /// </summary>
    public const long AddressSpaceNeeded = 12L << 30;

    private const int FileHandlesResource = 7;
    private const int AddressSpaceResource = 9;
    private const ulong Unlimited = ulong.MaxValue;

    /// <summary>
    /// Raises the limit of open files to the most the system allows, as a program that opens many does, and says why the
    /// game cannot start if that is still too few or the address space is too small; null if it can. Linux only, for now.
    /// </summary>
    public static string? WhyTheGameCannotStart()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        if (Limit(FileHandlesResource) is { } files && files.Current < FileHandlesNeeded)
        {
            var raised = files with { Current = files.Max };
            if (files.Max < FileHandlesNeeded || setrlimit(FileHandlesResource, in raised) != 0)
            {
                return $"Gloamhall cannot start: the system lets it open {files.Max} files at once, and it needs "
                    + $"{FileHandlesNeeded} (ulimit -n).";
            }
        }

        if (Limit(AddressSpaceResource) is { Current: not Unlimited } memory && memory.Current < AddressSpaceNeeded)
        {
            return $"Gloamhall cannot start: the system gives it {Gigabytes(memory.Current)} of memory, and it needs "
                + $"{Gigabytes(AddressSpaceNeeded)} (ulimit -v).";
        }

        return null;
    }

    /// <summary>Writes a line to standard error by the system's own call, since the runtime may not manage to load its console.</summary>
    public static void Tell(string sentence)
    {
        byte[] line = System.Text.Encoding.UTF8.GetBytes(sentence + "\n");
        _ = write(2, line, line.Length);
    }

    private static string Gigabytes(ulong bytes) => $"{bytes / (double)(1L << 30):0.#} GB";

    private static string Gigabytes(long bytes) => Gigabytes((ulong)bytes);

    private static Bounds? Limit(int resource) => getrlimit(resource, out var limit) == 0 ? limit : null;

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int getrlimit(int resource, out Bounds limit);

    [LibraryImport("libc.so.6", SetLastError = true)]
    private static partial int setrlimit(int resource, in Bounds limit);

    [LibraryImport("libc.so.6")]
    private static partial nint write(int handle, byte[] bytes, nint count);

    [StructLayout(LayoutKind.Sequential)]
    private record struct Bounds(ulong Current, ulong Max);
}
