using System.Runtime.InteropServices;
using TenRoll.Engine.Services;

namespace TenRoll;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the game the way closing its window does: the loop stops, the
/// energy is stored on the way out and the exit code is 0. A second signal while that is under
/// way is left to its default, so a stuck game can still be stopped.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly AppService _app;
    private int _received;

    public QuitSignals(AppService app)
    {
        _app = app;
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP])
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system has all three; the window still closes the game.
            }
        }
    }

    /// <summary>The first signal that asked the game to quit, if any.</summary>
    public PosixSignal? Received { get; private set; }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }

    // Runs on a thread of its own: it only raises the flag that the loop reads.
    private void OnSignal(PosixSignalContext context)
    {
        if (Interlocked.Exchange(ref _received, 1) == 1) return;
        Received = context.Signal;
        context.Cancel = true;
        _app.Quit();
    }
}
