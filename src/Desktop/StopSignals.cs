using System.Runtime.InteropServices;

namespace Zelvorine.Desktop;

/// <summary>
/// SIGTERM and SIGINT (Ctrl+C in the terminal) ask the game to stop: the loop finishes its frame and the
/// program closes the way closing the window does (servers stopped, the window and sound let go) instead
/// of being cut off by the runtime's default handler.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool requested;

    public StopSignals()
    {
        registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle),
            PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle),
        ];
    }

    /// <summary>The signal that asked for the stop, once one has come.</summary>
    public PosixSignal? Received { get; private set; }

    public bool Requested => requested;

    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }
    }

    private void Handle(PosixSignalContext context)
    {
        // The loop ends the program itself; the runtime must not end it under the loop's feet.
        context.Cancel = true;
        Received = context.Signal;
        requested = true;
    }
}
