using System.Runtime.InteropServices;

namespace Zorbanu.Desktop;

/// <summary>Turns Ctrl+C and a request to terminate into an orderly quit. A second signal ends the process at once.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool arrived;

    public QuitSignals() => registrations =
        [PosixSignalRegistration.Create(PosixSignal.SIGINT, Note), PosixSignalRegistration.Create(PosixSignal.SIGTERM, Note)];

    public bool Arrived => arrived;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void Note(PosixSignalContext signal) => (signal.Cancel, arrived) = (!arrived, true);
}
