using System.Runtime.InteropServices;

namespace Vialbloom.Desktop;

/// <summary>
/// Turns SIGTERM, Ctrl-C and a closed terminal into an orderly quit. Left alone, .NET would end the process at once.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> m_registrations;
    private volatile bool m_wereReceived;

    public QuitSignals() => m_registrations =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context => context.Cancel = m_wereReceived = true)),
    ];

    public bool WereReceived => m_wereReceived;

    public void Dispose() => m_registrations.ForEach(registration => registration.Dispose());
}
