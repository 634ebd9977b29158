using System.Runtime.InteropServices;

namespace Gloamhall.Launcher;

/// <summary>
/// Turns SIGINT and SIGTERM into a request that the frame loop can answer between two frames. While no frame loop is
/// listening, a signal ends the process at once, as it would have without the game.
/// </summary>
internal sealed class EndSignals : IDisposable
{
    private const int Interrupt = 2;
    private const nint DefaultAction = 0;

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;
    private volatile bool heeded;

    public EndSignals()
    {
        // A script that starts the game in the background hands it an ignored SIGINT, which the runtime would leave ignored.
        if (!OperatingSystem.IsWindows())
            SetAction(Interrupt, DefaultAction);

        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Note),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note),
        ];
    }

    public bool Received => received;

    /// <summary>Set while a frame loop looks at <see cref="Received"/> between its frames.</summary>
    public bool Heeded
    {
        get => heeded;
        set => heeded = value;
    }

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetAction(int signal, nint action);

    private void Note(PosixSignalContext signal)
    {
        // A second signal takes its usual course, in case the game is stuck.
        signal.Cancel = heeded && !received;
        received = true;
    }
}
