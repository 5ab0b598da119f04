/*
 * Tests banner and interstitial ads against a local server that answers with one fixed ad. Launch
 * sets the consent and the deployment and opens the main menu, which starts a load of both kinds;
 * LaunchAndLoad also waits until both have arrived. Requests takes what was received off the
 * server, so the next assertion sees only what came later. The ads live in static fields such as
 * Banner_portrait, and the tests move the app's clock by hand.
 */
using Avalonia;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;
using static Vornedo.Annunci.Annuncio_banner;
using static Vornedo.Annunci.Annuncio_interstitial;

namespace Vornedo.Tests.Services;

public sealed class AdTests : IDisposable
{
    /// <summary>
    /// The tags must be shown as plain text; a test clicks the caption with them in it.
    /// </summary>
    private const string Ad = """{"title": "Pencils", "text": "<b>Sharp</b>", "link": "https://example.org/buy"}""";

    private readonly LoopbackServer server = new() { Answer = LoopbackServer.Http(200, Ad) };

    public void Dispose() => server.Dispose();

    /// <summary>
    /// An empty answer counts as a refusal.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Acconsentito", "")]
    [InlineData("Negato", "&npa=1")]
    [InlineData("", "&npa=1")]
    public void Ads_are_personalised_only_with_consent(string consent, string extra)
    {
        using var app = Launch(consent);
        Assert.Equal([$"banner&size=420x60{extra}", $"full&size=420x800{extra}"], Requests(app, 2));

        // Wider than high is another orientation with ads of its own, so both kinds are requested
        // again.
        app.Resize(900, 600);
        Assert.Equal([$"banner&size=900x50{extra}", $"full&size=900x600{extra}"], Requests(app, 2));
    }

    [AvaloniaFact]
    public void The_banner_waits_for_the_first_ordinary_screen_and_then_stays_below_the_content()
    {
        using var app = LaunchAndLoad();
        foreach (var screen in new[] { "Lingua", "Consenso_UE_2", "Non_connesso_internet", "Menu_principale" })
        {
            app.Open(screen);
            Assert.Null(app.Window.Banner);
        }

        app.Click("Impostazioni");
        app.Press(PhysicalKey.Escape);
        app.Click("<b>Sharp</b>");

        var menu = app.Screen<Menu_principale>();
        // The window is 800 high and the banner 60, so the content ends at 740.
        Assert.Equal(740, menu.TranslatePoint(menu.Bounds.BottomLeft, app.Window)?.Y);
        Assert.Equal(["https://example.org/buy"], app.OpenedLinks);
        Assert.True(Verifica_connessione_internet.Sono_connesso);
        Assert.Empty(server.Requests);
    }

    [AvaloniaFact]
    public void Each_orientation_has_its_own_ads_and_keeps_them()
    {
        using var app = LaunchAndLoad();
        app.Open("Impostazioni");
        var portrait = app.Window.Banner;
        // Holds back the landscape answers, so that the moment before they arrive can be checked.
        var answer = new TaskCompletionSource();
        server.Gate = answer.Task;

        app.Resize(900, 600);
        Annunci_mostro_interstitial_inspector.Mostra_Interstitial();
        Assert.Null(app.Window.Banner);
        Assert.Null(app.Window.Overlay);

        answer.SetResult();
        app.WaitUntil(() => app.Window.Banner?.Height == 50);
        // A square window counts as portrait and shows the very banner loaded at the start.
        app.Resize(600, 600);
        Assert.Same(portrait, app.Window.Banner);
        Assert.Equal(2, Requests(app, 2).Count);
    }

    [AvaloniaFact]
    public void A_failed_load_leaves_no_strip_and_is_not_tried_again_for_five_seconds()
    {
        server.Answer = LoopbackServer.Http(500);
        using var app = Launch();
        app.Open("Impostazioni");
        app.WaitUntil(() => Banner_portrait is null && Interstitial_portrait is null);
        Assert.Null(app.Window.Banner);
        server.Answer = LoopbackServer.Http(200, Ad);

        app.Time.Advance(4.9);
        app.Open("Impostazioni");
        // One entry for the banner and one for the interstitial, both refused at 4.9 of 5 seconds.
        Assert.Equal(2, app.Log.Entries.Count(entry => entry.Contains("Ho già caricato e mostrato un annuncio")));

        app.Time.Advance(0.1);
        app.Open("Impostazioni");
        app.WaitUntil(() => app.Window.Banner is not null && Interstitial_portrait is { IsLoaded: true });
    }

    [AvaloniaTheory]
    [InlineData("")]
    [InlineData("unit without an address")]
    public void An_installation_without_ads_shows_none_and_logs_nothing(string unit)
    {
        using var app = new AppRig();
        // No server address is given, so even a unit that is filled in loads nothing.
        app.Deploy(new Deployment { BannerUnit = unit, InterstitialUnit = unit });

        foreach (var screen in new[] { "Menu_Principale", "Impostazioni", "Teoria", "Esercizi" })
            app.Open(screen);
        app.Resize(900, 600);

        Assert.Null(app.Window.Banner);
        Assert.Empty(app.Log.Entries);
    }

    [AvaloniaFact]
    public void An_interstitial_stops_time_until_closed_and_the_next_waits_seven_minutes()
    {
        using var app = LaunchAndLoad();
        app.Open("Esercizi");
        app.Click("CALCOLA");

        app.Click("Passaggi");
        // The clock stands still under the ad, so these seconds must not count towards the seven
        // minutes.
        app.Time.Advance(1000);
        Assert.Equal(0, Host.Clock.TimeScale);
        app.Click("example.org");
        app.Press(PhysicalKey.Escape);

        Assert.Equal(["https://example.org/buy"], app.OpenedLinks);
        Assert.Equal(("Passaggi", null, 1), (app.Active, app.Window.Overlay, Host.Clock.TimeScale));
        Assert.Contains("Scrivi l'equazione", app.Texts);

        // 419.9 and 0.1 make 420 seconds, seven minutes from the closing.
        app.Time.Advance(419.9);
        app.Open("Impostazioni");
        Assert.Null(Interstitial_portrait);

        app.Time.Advance(0.1);
        app.Open("Impostazioni");
        // The interstitial was used up and is fetched again; the banner is kept.
        Assert.Equal(["full&size=420x800&npa=1"], Requests(app, 1));
    }

    private AppRig Launch(string consent = "Negato")
    {
        var app = new AppRig();
        // Set before the menu opens, because the first requests already carry the consent.
        app.Settings.Set("consenso_ue", consent);
        app.Deploy(new Deployment { Ads = server.Address, BannerUnit = "banner", InterstitialUnit = "full" });
        app.Open("Menu_Principale");
        return app;
    }

    private AppRig LaunchAndLoad()
    {
        var answer = new TaskCompletionSource();
        // The gate stays shut until the handler below is attached; otherwise the banner could load
        // first and the event be missed.
        server.Gate = answer.Task;
        var app = Launch();
        var bannerIsLoaded = false;
        Banner_portrait!.Loaded += (_, _) => bannerIsLoaded = true;
        answer.SetResult();
        app.WaitUntil(() => bannerIsLoaded && Interstitial_portrait is { IsLoaded: true });
        // The start-up requests are dropped, so tests count just their own.
        server.Requests.Clear();
        return app;
    }

    /// <summary>Waits for so many requests, and takes all there are off the server, each from its unit on.</summary>
    private List<string> Requests(AppRig app, int count)
    {
        app.WaitUntil(() => server.Requests.Count >= count);
        // Sorted, since the two requests may arrive in either order.
        List<string> requests = [.. server.Requests.Select(request => request.Replace("GET /?unit=", "")).Order()];
        server.Requests.Clear();
        return requests;
    }
}
