using Avalonia.Threading;

namespace Vornedo.Desktop;

/// <summary>The loading of an advertisement, which is the same for both kinds.</summary>
internal abstract class WebAd(AdServer server, string unit, int height) : IAd
{
    private bool isDisposed;

    public event EventHandler? Loaded;

    public event EventHandler? FailedToLoad;

    protected int Height => height;

    // Posted, so that even a load that fails at once ends after its caller has returned.
    public void Load(AdRequest request) => Dispatcher.UIThread.Post(async () =>
    {
        var content = await server.Fetch(unit, $"{Host.Screens.Width}x{height}", request);
        if (isDisposed)
            return;
        if (content is not null)
            Receive(content);
        (content is null ? FailedToLoad : Loaded)?.Invoke(this, EventArgs.Empty);
    });

    public void Dispose()
    {
        isDisposed = true;
        TakeDown();
    }

    protected abstract void Receive(AdContent content);

    /// <summary>Takes the ad out of the window, if it is there.</summary>
    protected abstract void TakeDown();
}
