using System.Runtime.InteropServices;
using FarmShop.Engine.Logging;

namespace FarmShop.Engine.Hosting;

/// <summary>
/// Turns the signals that ask a process to end (SIGTERM, SIGINT, SIGHUP) into a quit request that the frame loop
/// answers on the game thread, as it answers the window's close: the signal itself ends nothing, so the game's quit
/// path runs and the save closes. A second signal while the quit runs changes nothing. Disposing stops listening.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private volatile string? requestedBy;

    private QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP })
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                Log.Warning($"QuitSignals: {signal} cannot be heard on this platform; it ends the process as the system decides.");
            }
        }
    }

    /// <summary>Whether a signal has asked the process to end.</summary>
    public bool Requested => requestedBy != null;

    /// <summary>The signal that asked, once one has.</summary>
    public string? RequestedBy => requestedBy;

    /// <summary>Starts listening; the frame loop polls <see cref="Requested"/> between frames.</summary>
    public static QuitSignals Listen() => new();

    /// <inheritdoc />
    public void Dispose()
    {
        foreach (var registration in registrations)
        {
            registration.Dispose();
        }

        registrations.Clear();
    }

    // runs on a thread of the runtime: it only records the request, the game thread does the quitting
    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        requestedBy ??= context.Signal.ToString();
    }
}
