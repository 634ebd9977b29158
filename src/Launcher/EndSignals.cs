using System.Runtime.InteropServices;

namespace Gloamhall.Launcher;

/// <summary>
/// Turns SIGINT and SIGTERM into a request that the frame loop can answer between two frames. While no frame loop is
/// listening, a signal ends the process at once, as it would have without the game.
/// </summary>
internal sealed class EndSignals : IDisposable
{
    private const int Interrupt = 2, Terminate = 15;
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

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);

    private void Note(PosixSignalContext signal)
    {
        // The frame loop ends the game between two frames. A second signal takes its usual course, in case the game is stuck.
        bool answered = heeded && !received;
        received = true;
        if (answered)
            signal.Cancel = true;
        else if (!OperatingSystem.IsWindows())
            EndAtOnce(signal.Signal == PosixSignal.SIGINT ? Interrupt : Terminate);
    }

    /// <summary>
    /// The runtime's own way out runs the process's exit handlers, and those of the graphics driver can wait for the main
    /// thread, which is in an error box, or stuck. The system's default ends the process without them.
    /// </summary>
    private static void EndAtOnce(int signal)
    {
        // To the process, not to this thread, which may be one that never takes signals.
        SetAction(signal, DefaultAction);
        Send(Environment.ProcessId, signal);
    }
}
