using Avalonia;
using Avalonia.Headless;
using Vornedo.Desktop;

[assembly: AvaloniaTestApplication(typeof(Vornedo.Tests.HeadlessApp))]
[assembly: AvaloniaTestIsolation(AvaloniaTestIsolationLevel.PerAssembly)]

namespace Vornedo.Tests;

/// <summary>The real app, theme and fonts, drawn into memory instead of onto a display.</summary>
public static class HeadlessApp
{
    public static AppBuilder BuildAvaloniaApp() =>
        AppBuilder.Configure<App>()
            .UseSkia()
            .UseHarfBuzz()
            .UseHeadless(new() { UseHeadlessDrawing = false, OverlayPopups = true })
            .WithBundledFonts();
}
