using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TuneBay.Desktop.Platform;

/// <summary>Turns Ctrl-C, SIGTERM and a closing terminal into a request to quit, so that the game can save first.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>A signal repeated after this long ends the process at once, in case the game hangs. Sooner, it may be an echo.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly Stopwatch sinceFirst = new();
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isReceived;

    public QuitSignals() => registrations = Array.ConvertAll(Signals, signal => PosixSignalRegistration.Create(signal, OnSignal));

    public bool IsReceived => isReceived;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext context)
    {
        sinceFirst.Start();
        context.Cancel = sinceFirst.Elapsed < Patience;
        isReceived = true;
    }
}
