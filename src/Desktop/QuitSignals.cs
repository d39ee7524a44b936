using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>Turns the system's requests to stop into a token, so that the game can quit in the ordinary way.</summary>
sealed class QuitSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly CancellationTokenSource quit = new();
    readonly PosixSignalRegistration[] registrations;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];

    public CancellationToken Token => quit.Token;

    public void Dispose() => Array.ForEach(registrations, static registration => registration.Dispose());

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        quit.Cancel();
    }
}
