using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game can save first.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly CancellationTokenSource _quit = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, OnSignal)
        );

    public CancellationToken Token => _quit.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _quit.Cancel();
    }
}
