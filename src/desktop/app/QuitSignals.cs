using System.Runtime.InteropServices;

namespace Zorbanu.Desktop;

/// <summary>
/// Turns Ctrl+C and a request to terminate into an orderly quit. A second signal ends the process at once; the first is also
/// told to <c>arrived</c> on the spot, since a frame loop that is stuck would never see it.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private readonly Action arrived;
    private volatile bool hasArrived;

    public QuitSignals(Action arrived)
    {
        this.arrived = arrived;
        registrations =
            [PosixSignalRegistration.Create(PosixSignal.SIGINT, Note), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note)];
    }

    public bool Arrived => hasArrived;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Note(PosixSignalContext signal)
    {
        (signal.Cancel, hasArrived) = (!hasArrived, true);
        arrived();
    }
}
