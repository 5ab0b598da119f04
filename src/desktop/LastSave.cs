using System.Runtime.InteropServices;
using Avalonia.Threading;

namespace Vornedo.Desktop;

/// <summary>
/// Saves the settings on the ways out that pass the window by: the system asking the process to end (log-out,
/// shut-down, kill, Ctrl+C), and the loss of the display, after which the X library ends the process itself.
/// </summary>
internal static class LastSave
{
    // How long the window's thread has to answer before the save is made without it.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private static readonly List<PosixSignalRegistration> Signals = [];

    // Kept here, since the X library holds only a pointer to it.
    private static XIOErrorHandler? onDisplayLost;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int XIOErrorHandler(nint display);

    /// <summary>From now until the process ends.</summary>
    public static void Arrange()
    {
        // No handler cancels its signal, which then ends the process as it would have.
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT])
            Signals.Add(PosixSignalRegistration.Create(signal, _ => Make()));

        if (!OperatingSystem.IsLinux())
            return;
        onDisplayLost = _ =>
        {
            Host.Log.Error("The connection to the display is lost, and the app ends.");
            Make();
            return 0;
        };
        try
        {
            XSetIOErrorHandler(onDisplayLost);
        }
        catch (DllNotFoundException)
        {
            // A window that is not on X has no connection to lose to it.
        }
    }

    /// <summary>Saves from any thread, and returns once the settings are on disk or have failed to get there.</summary>
    public static void Make()
    {
        if (Dispatcher.UIThread.CheckAccess())
        {
            Host.Settings.Save();
            return;
        }
        // Between two of its handlers the window's thread leaves the settings as the student last changed them. When it
        // is stuck in one, or gone, the save is made from here: the store lets only one thread in at a time.
        bool saved;
        try
        {
            saved = Dispatcher.UIThread.InvokeAsync(Host.Settings.Save).GetTask().Wait(Patience);
        }
        catch (AggregateException)
        {
            saved = false;
        }
        if (!saved)
            Host.Settings.Save();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(XIOErrorHandler handler);
}
