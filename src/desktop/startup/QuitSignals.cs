using System.Runtime.InteropServices;

namespace SixthSlice.Desktop.Startup;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a wish to quit, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _isRaised;

    /// <summary>Starts listening.</summary>
    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    /// <summary>Whether one of the signals has come.</summary>
    public bool IsRaised => _isRaised;

    /// <summary>Stops listening.</summary>
    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal ends the process in the usual way, in case the game hangs.
        context.Cancel = !_isRaised;
        _isRaised = true;
    }
}
