using System.Runtime.InteropServices;

namespace Gloamhall.Launcher;

/// <summary>Turns SIGINT and SIGTERM into a request that the frame loop can answer between two frames.</summary>
internal sealed class EndSignals : IDisposable
{
    private const int Interrupt = 2;
    private const nint DefaultAction = 0;

    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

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

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetAction(int signal, nint action);

    private void Note(PosixSignalContext signal)
    {
        // A second signal takes its usual course, in case the game is stuck.
        signal.Cancel = !received;
        received = true;
    }
}
