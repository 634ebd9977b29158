using System.Runtime.InteropServices;

namespace Gloamhall.Desktop.Windowing;

/// <summary>
/// Keeps an X11 protocol error from ending the process while the window and its OpenGL context are made. Left to itself,
/// Xlib prints such an error and exits, so that a machine without a usable GL driver would never hear why the game
/// cannot start. The failed request leaves the window or the context missing, which the window reports in words.
/// </summary>
internal static unsafe partial class X11Errors
{
    /// <summary>Tolerates errors until the returned scope ends; on a machine without Xlib, does nothing.</summary>
    public static Scope Tolerated()
    {
        if (!OperatingSystem.IsLinux())
            return default;

        try
        {
            return new(XSetErrorHandler(&Ignore));
        }
        catch (DllNotFoundException)
        {
            return default;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport("libX11.so.6", EntryPoint = "XSetErrorHandler")]
    private static partial nint RestoreErrorHandler(nint handler);

    [UnmanagedCallersOnly]
    private static int Ignore(nint display, nint error) => 0;

    public readonly struct Scope(nint previous) : IDisposable
    {
        private readonly bool installed = true;

        public void Dispose()
        {
            if (installed)
                RestoreErrorHandler(previous);
        }
    }
}
