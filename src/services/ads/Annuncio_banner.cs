/*
 * Keeps one banner slot per orientation and fills it on request. A request first checks the
 * back-off, then replaces the slot's banner and loads the new one with the kind of request the
 * consent allows. A failed load empties its own slot and starts a wait that holds back both
 * orientations, because the timing fields are shared.
 */
using static Vornedo.Annunci.Annuncio;

namespace Vornedo.Annunci;

/// <summary>The banner of each orientation. After a failed load, both wait a few seconds.</summary>
public static class Annuncio_banner
{
    public static IBanner? Banner_portrait, Banner_landscape;

    /// <summary>
    /// Both are null until a load fails, and a comparison with null is false, so the first request
    /// never waits. After a failure at 100 seconds, requests are refused until 105.
    /// </summary>
    private static float? time, Tempo_di_richiamo_banner;

    private static string adUnitId => Host.Ads.BannerUnit;

    public static void RequestBannerPortrait()
    {
        if (Rinnovo(ref Banner_portrait, BannerSize.Adaptive, HandleOnAdFailedToLoadPortrait))
            Carico(Banner_personalizzato_Portrait, Banner_non_personalizzato_Portrait);
    }

    public static void RequestBannerLandscape()
    {
        if (Rinnovo(ref Banner_landscape, BannerSize.Smart, HandleOnAdFailedToLoadLandscape))
            Carico(Banner_personalizzato_Landscape, Banner_non_personalizzato_Landscape);
    }

    private static bool Rinnovo(ref IBanner? posto, BannerSize dimensione, EventHandler fallito)
    {
        // While waiting, the slot keeps what it holds, and false stops the caller from loading it
        // again.
        if (Devo_aspettare(adUnitId, time, Tempo_di_richiamo_banner))
            return false;
        // The handlers are attached here, before the caller starts the load, so its outcome cannot
        // be missed.
        Sostituisco(ref posto, Host.Ads.CreateBanner(adUnitId, dimensione), HandleOnAdLoaded, fallito);
        return true;
    }

    private static void Banner_personalizzato_Portrait() => Banner_portrait?.Load(Richiesta_personalizzata);

    private static void Banner_non_personalizzato_Portrait() => Banner_portrait?.Load(Richiesta_non_personalizzata);

    private static void Banner_personalizzato_Landscape() => Banner_landscape?.Load(Richiesta_personalizzata);

    private static void Banner_non_personalizzato_Landscape() => Banner_landscape?.Load(Richiesta_non_personalizzata);

    private static void HandleOnAdLoaded(object? mittente, EventArgs e) =>
        Verifica_connessione_internet.Sono_connesso = true;

    private static void HandleOnAdFailedToLoadPortrait(object? mittente, EventArgs e) => Rinuncio(ref Banner_portrait);

    private static void HandleOnAdFailedToLoadLandscape(object? mittente, EventArgs e) =>
        Rinuncio(ref Banner_landscape);

    private static void Rinuncio(ref IBanner? posto)
    {
        Distruggo(ref posto);
        (time, Tempo_di_richiamo_banner) = (Adesso, Secondi_dopo_un_errore);
    }
}
