using System.Runtime.InteropServices;

namespace CountingHouse.Desktop.Machine;

/// <summary>Turns a request to end the process into an orderly quit on the main thread, which saves first.</summary>
public sealed class TerminationSignals : IDisposable
{
    private readonly ManualResetEventSlim _finished = new();
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    public TerminationSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Handle)
        );

    public bool IsRaised => _isRaised;

    public void Dispose()
    {
        _finished.Set();
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void Handle(PosixSignalContext context)
    {
        context.Cancel = true;
        _isRaised = true;
        // Windows ends the process as soon as the handler of a closing console returns.
        _finished.Wait(TimeSpan.FromSeconds(5));
    }
}
