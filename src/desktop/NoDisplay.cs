namespace Vornedo.Desktop;

/// <summary>
/// The start on a machine with no display to open the window on: a remote shell, a server, a session not yet up. That
/// is the machine's state and not a fault of the app, so it is told in one line, without a trace.
/// </summary>
internal static class NoDisplay
{
    // Not 1, which says no more than that something failed, and under 128, above which a status reads as a signal's.
    public const int Status = 2;

    /// <summary>The line and the exit status for a failure to open the display; null for every other failure.</summary>
    public static (string Line, int Status)? Outcome(Exception failure, string? display)
    {
        // The toolkit says it with a bare exception, and by this text alone.
        if (failure.GetType() != typeof(Exception) || failure.Message != "XOpenDisplay failed")
            return null;
        var where = string.IsNullOrEmpty(display)
            ? "No display could be opened: DISPLAY is not set."
            : $"No display could be opened at DISPLAY={display}.";
        const string Advice =
            "Check that DISPLAY names a running X11 (or XWayland) display; see \"Running it\" in the README.";
        return ($"{where} {Advice}", Status);
    }
}
