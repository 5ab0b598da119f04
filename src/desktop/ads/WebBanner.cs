namespace Vornedo.Desktop;

/// <summary>A banner takes room in the window only while it is both loaded and not hidden.</summary>
internal sealed class WebBanner(AdServer server, string unit, MainWindow window, int height)
    : WebAd(server, unit, height), IBanner
{
    private BannerView? view;
    private bool isHidden;

    public void Show()
    {
        isHidden = false;
        if (view is not null)
            window.Banner = view;
    }

    public void Hide()
    {
        isHidden = true;
        TakeDown();
    }

    protected override void Receive(AdContent content)
    {
        view = new BannerView { DataContext = content, Height = Height };
        if (!isHidden)
            Show();
    }

    protected override void TakeDown()
    {
        if (window.Banner == view)
            window.Banner = null;
    }
}
