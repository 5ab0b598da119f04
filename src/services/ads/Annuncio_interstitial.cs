/*
 * Keeps one interstitial slot per orientation, loaded ahead so that it can be shown later. A
 * request passes the back-off check, replaces the slot's ad and loads it according to consent.
 * Both a failed load and a closed ad empty slots and start a wait, short or long, shared by the
 * two orientations. Nothing reloads by itself: a slot stays empty until a request made after the
 * wait.
 */
using static Vornedo.Annunci.Annuncio;

namespace Vornedo.Annunci;

/// <summary>The interstitial of each orientation. After one is seen, the student is left in peace a while.</summary>
public static class Annuncio_interstitial
{
    /// <summary>
    /// Seven minutes, counted from the moment the ad is closed, not from when it was shown.
    /// </summary>
    private const float Secondi_dopo_la_chiusura = 420;

    public static IInterstitial? Interstitial_portrait, Interstitial_landscape;

    /// <summary>
    /// The start and length of the latest wait, in seconds; null until the first one, which lets
    /// the first request through.
    /// </summary>
    private static float? time, Tempo_di_richiamo_interstitial;

    private static string adUnitId => Host.Ads.InterstitialUnit;

    public static void RequestInterstitialPortrait()
    {
        if (Rinnovo(ref Interstitial_portrait, HandleOnAdFailedToLoadPortrait))
            Carico(Interstitial_personalizzato_Portrait, Interstitial_non_personalizzato_Portrait);
    }

    public static void RequestInterstitialLandscape()
    {
        if (Rinnovo(ref Interstitial_landscape, HandleOnAdFailedToLoadLandscape))
            Carico(Interstitial_personalizzato_Landscape, Interstitial_non_personalizzato_Landscape);
    }

    private static bool Rinnovo(ref IInterstitial? posto, EventHandler fallito)
    {
        if (Devo_aspettare(adUnitId, time, Tempo_di_richiamo_interstitial))
            return false;
        var nuovo = Sostituisco(ref posto, Host.Ads.CreateInterstitial(adUnitId), HandleOnAdLoaded, fallito);
        // Added here because Sostituisco only attaches the two load handlers. Without it, closing
        // an ad would neither empty the slots nor start the long wait.
        nuovo.Closed += HandleOnAdClosed;
        return true;
    }

    private static void Interstitial_personalizzato_Portrait() => Interstitial_portrait?.Load(Richiesta_personalizzata);

    private static void Interstitial_non_personalizzato_Portrait() =>
        Interstitial_portrait?.Load(Richiesta_non_personalizzata);

    private static void Interstitial_personalizzato_Landscape() =>
        Interstitial_landscape?.Load(Richiesta_personalizzata);

    private static void Interstitial_non_personalizzato_Landscape() =>
        Interstitial_landscape?.Load(Richiesta_non_personalizzata);

    private static void HandleOnAdLoaded(object? mittente, EventArgs e) =>
        Verifica_connessione_internet.Sono_connesso = true;

    private static void HandleOnAdFailedToLoadPortrait(object? mittente, EventArgs e) =>
        Rinuncio(ref Interstitial_portrait, Secondi_dopo_un_errore);

    private static void HandleOnAdFailedToLoadLandscape(object? mittente, EventArgs e) =>
        Rinuncio(ref Interstitial_landscape, Secondi_dopo_un_errore);

    /// <summary>
    /// Empties both slots whichever ad was closed, so turning the device cannot bring up the other
    /// one straight away. If an ad closes at 1000 seconds, requests are refused until 1420.
    /// </summary>
    private static void HandleOnAdClosed(object? mittente, EventArgs e)
    {
        Rinuncio(ref Interstitial_portrait, Secondi_dopo_la_chiusura);
        Rinuncio(ref Interstitial_landscape, Secondi_dopo_la_chiusura);
    }

    /// <summary>
    /// Overwrites the previous wait instead of adding to it, so the last call decides both start
    /// and length.
    /// </summary>
    private static void Rinuncio(ref IInterstitial? posto, float secondi)
    {
        Distruggo(ref posto);
        (time, Tempo_di_richiamo_interstitial) = (Adesso, secondi);
    }
}
