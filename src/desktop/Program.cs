using Avalonia;
using Avalonia.Controls.ApplicationLifetimes;

namespace Vornedo.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        var builder = AppBuilder.Configure<App>()
            .UsePlatformDetect()
            // Text and cards gain nothing from a GPU context, which would cost more memory than the rest of the app.
            .With(new X11PlatformOptions { RenderingMode = [X11RenderingMode.Software], OverlayPopups = true })
            .WithBundledFonts();
        var lifetime = new ClassicDesktopStyleApplicationLifetime { Args = args };
        // The display opens before the settings are read, so a start without one leaves them as they were. Only the
        // set-up is watched: once the window is up, the loss of the display has its own way out.
        try
        {
            builder.SetupWithLifetime(lifetime);
        }
        catch (Exception failure) when (
            NoDisplay.Outcome(failure, Environment.GetEnvironmentVariable("DISPLAY")) is { } outcome)
        {
            Host.Log.Error(outcome.Line);
            return outcome.Status;
        }
        return lifetime.Start(args);
    }
}
