using Avalonia;

namespace Vornedo.Desktop;

internal static class Program
{
    [STAThread]
    private static int Main(string[] args) =>
        AppBuilder.Configure<App>()
            .UsePlatformDetect()
            // Text and cards gain nothing from a GPU context, which would cost more memory than the rest of the app.
            .With(new X11PlatformOptions { RenderingMode = [X11RenderingMode.Software], OverlayPopups = true })
            .WithBundledFonts()
            .StartWithClassicDesktopLifetime(args);
}
