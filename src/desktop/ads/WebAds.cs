using Avalonia.Threading;

namespace Vornedo.Desktop;

/// <summary>Advertisements from the deployment's own server, drawn in the app's window.</summary>
public sealed class WebAds(Deployment deployment, MainWindow window) : IAds
{
    private readonly AdServer server = new(deployment.Ads, Web.Patience);

    public string BannerUnit => Served(deployment.BannerUnit);

    public string InterstitialUnit => Served(deployment.InterstitialUnit);

    /// <summary>The server keeps no session, so there is nothing to prepare.</summary>
    public void Initialize(Action completed) => Dispatcher.UIThread.Post(completed);

    public IBanner CreateBanner(string unit, BannerSize size) =>
        new WebBanner(server, unit, window, height: size == BannerSize.Adaptive ? 60 : 50);

    public IInterstitial CreateInterstitial(string unit) => new WebInterstitial(server, unit, window);

    private string Served(string unit) => deployment.Ads is null ? "" : unit;
}
