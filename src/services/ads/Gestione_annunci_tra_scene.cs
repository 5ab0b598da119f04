/*
 * Requests a banner and an interstitial that fit the window's shape, and keeps banners hidden
 * until the student is past the start-up screens. Avvio has to run first: it reads the
 * orientation, makes the first requests and subscribes one handler to width changes and one to
 * loaded screens. Both handlers work from the static Portrait and Nascosto, which
 * Definisco_banner_alla_fine turns into at most one visible banner.
 */
using static Vornedo.Annunci.Annuncio_banner;
using static Vornedo.Annunci.Annuncio_interstitial;

/// <summary>Decides when ads are asked for and when banners show. Once started, it outlives every screen.</summary>
public static class Gestione_annunci_tra_scene
{
    public static bool Portrait;

    private static bool Start_è_stato_chiamato, Nascosto;
    private static int? Width;

    /// <summary>
    /// A type is missing only when neither orientation has one: a portrait banner counts even while
    /// the window is landscape.
    /// </summary>
    private static bool Manca_un_tipo_di_annuncio =>
        (Banner_portrait ?? Banner_landscape) is null || (Interstitial_portrait ?? Interstitial_landscape) is null;

    public static void Avvio()
    {
        if (Start_è_stato_chiamato)
            return;
        Leggo_l_orientamento();
        Host.Ads.Initialize(() => { });
        // Set before the first request, which would otherwise show its banner at once.
        Nascosto = true;
        Richiedo_annunci(Portrait, Nascosto);
        Host.Screens.Loaded += OnSceneLoaded;
        Host.Screens.WidthChanged += Controllo_la_larghezza;
        Start_è_stato_chiamato = true;
    }

    private static void Controllo_la_larghezza()
    {
        if (Width == Host.Screens.Width)
            return;
        Leggo_l_orientamento();
        Richiedo_annunci(Portrait, Nascosto);
        // Richiedo_annunci sets visibility only when it had to ask for a banner; if the new
        // orientation already has one, this call makes the swap.
        Definisco_banner_alla_fine(Portrait, Nascosto);
    }

    private static void Leggo_l_orientamento()
    {
        Width = Host.Screens.Width;
        // A square window counts as portrait.
        Portrait = Host.Screens.Height >= Width;
    }

    private static void OnSceneLoaded()
    {
        if (Nascosto && !È_una_schermata_di_avvio(Host.Screens.Active.ToLowerInvariant()))
        {
            Nascosto = false;
            Definisco_banner_alla_fine(Portrait, false);
        }
        else if (Manca_un_tipo_di_annuncio)
            Richiedo_annunci(Portrait, Nascosto);
    }

    /// <summary>
    /// The main menu counts as start-up, so banners wait for a screen beyond it. The name must come
    /// in lower case, as OnSceneLoaded passes it.
    /// </summary>
    private static bool È_una_schermata_di_avvio(string nome) =>
        nome is "menu_principale" or "non_connesso_internet" || nome.Contains("consenso") || nome.Contains("lingua");

    private static void Richiedo_annunci(bool portrait, bool nascondi)
    {
        Action richiedo_il_banner = portrait ? RequestBannerPortrait : RequestBannerLandscape;
        Action richiedo_l_interstitial = portrait ? RequestInterstitialPortrait : RequestInterstitialLandscape;
        if ((portrait ? Banner_portrait : Banner_landscape) is null)
        {
            richiedo_il_banner();
            Definisco_banner_alla_fine(portrait, nascondi);
        }
        if ((portrait ? Interstitial_portrait : Interstitial_landscape) is null)
            richiedo_l_interstitial();
    }

    private static void Definisco_banner_alla_fine(bool portrait, bool nascosto)
    {
        Mostro_o_nascondo(Banner_portrait, !nascosto && portrait);
        Mostro_o_nascondo(Banner_landscape, !nascosto && !portrait);
    }

    private static void Mostro_o_nascondo(IBanner? banner, bool visibile)
    {
        if (visibile)
            banner?.Show();
        else
            banner?.Hide();
    }
}
