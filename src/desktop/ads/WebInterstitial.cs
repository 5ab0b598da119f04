/*
 * Keeps a received ad until Show puts it over the window and stops the clock; the close button, or
 * a disposal while it is up, removes it and sets the clock going again.
 */
namespace Vornedo.Desktop;

/// <summary>An interstitial is shown once, and the app's time stands still for as long as it is up.</summary>
internal sealed class WebInterstitial(AdServer server, string unit, MainWindow window)
    : WebAd(server, unit, Host.Screens.Height), IInterstitial
{
    private AdContent? unseen;
    private bool isShowing;

    public event EventHandler? Closed;

    public bool IsLoaded => unseen is not null;

    public void Show()
    {
        if (unseen is null)
            return;
        var view = new InterstitialView { DataContext = unseen };
        view.CloseButton.Click += (_, _) => Close();
        (unseen, isShowing) = (null, true);
        Host.Clock.TimeScale = 0;
        window.Overlay = view;
        view.UpdateLayout();
        view.CloseButton.Focus();
    }

    protected override void Receive(AdContent content) => unseen = content;

    protected override void TakeDown()
    {
        // Dispose comes here even for an ad that is not up, and must then leave the overlay and
        // the clock alone.
        if (!isShowing)
            return;
        isShowing = false;
        window.Overlay = null;
        Host.Clock.TimeScale = 1;
    }

    private void Close()
    {
        TakeDown();
        Closed?.Invoke(this, EventArgs.Empty);
    }
}
