/*
 * Registers one handler for three signals, which only raises a flag to be read through Received,
 * until Dispose removes the registrations.
 */
using System.Runtime.InteropServices;

namespace Kolmvara.Engine.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() =>
        registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );

    public bool Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // Without this, the signal's default action would end the process once the handler
        // returns, before the flag could be acted on.
        context.Cancel = true;
        received = true;
    }
}
