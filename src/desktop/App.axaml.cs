/*
 * Fills the shared Host with the desktop's services before the first screen loads. Once the
 * framework is ready, Launch creates the window, builds the services around it and the
 * deployment's addresses, and loads the main menu last. Exceptions that escape on the window's
 * thread end up in the log.
 */
using Avalonia;
using Avalonia.Controls.ApplicationLifetimes;
using Avalonia.Markup.Xaml;
using Avalonia.Threading;

namespace Vornedo.Desktop;

/// <summary>Puts the desktop's platform together and opens the window on the main menu.</summary>
public sealed class App : Application
{
    public override void Initialize()
    {
        AvaloniaXamlLoader.Load(this);
        Dispatcher.UIThread.UnhandledException += LogAndCarryOn;
    }

    public override void OnFrameworkInitializationCompleted()
    {
        if (ApplicationLifetime is IClassicDesktopStyleApplicationLifetime desktop)
            desktop.MainWindow = Launch();
        base.OnFrameworkInitializationCompleted();
    }

    private static MainWindow Launch()
    {
        var deployment = Deployment.FromEnvironment();
        var window = new MainWindow();
        Host.Settings = new FileSettings(FileSettings.DefaultPath);
        // Its handlers save through Host.Settings, so that is set first.
        LastSave.Arrange();
        // The timer fires on a thread of its own; posting each tick keeps the routines on the
        // window's thread.
        Host.Clock = new Clock(TimeProvider.System, tick => Dispatcher.UIThread.Post(tick));
        Host.Screens = window.Loader;
        Host.Device = new Device(window);
        Host.Links = new BrowserLinks(deployment.Site, window.Launcher.LaunchUriAsync);
        Host.Network = new DeviceNetwork(deployment.Site);
        Host.Ads = new WebAds(deployment, window);
        Host.Review = new NoStore();
        Host.Reports = new WebReports(deployment.Reports, Web.Patience);
        Host.Screens.Load(ScreenTable.MainMenu);
        return window;
    }

    private static void LogAndCarryOn(object? sender, DispatcherUnhandledExceptionEventArgs failure)
    {
        Host.Log.Exception(failure.Exception);
        // Left unhandled, the exception would go on to end the app.
        failure.Handled = true;
    }
}
