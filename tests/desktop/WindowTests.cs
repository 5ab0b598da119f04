using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;

namespace Vornedo.Tests.Desktop;

public class WindowTests
{
    [AvaloniaFact]
    public void A_handler_that_fails_is_logged_and_the_app_lives_on()
    {
        using var app = new AppRig { ExpectsExceptions = true };
        app.Open("Menu_principale");
        app.Button("Teoria").Click += (_, _) => throw new InvalidOperationException("broken");

        app.Click("Teoria");
        app.Click("Esci");

        Assert.Contains("exception: broken", app.Log.Entries);
        Assert.True(app.HasQuit);
    }
}
