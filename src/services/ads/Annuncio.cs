namespace Vornedo.Annunci;

/// <summary>What banners and interstitials have in common.</summary>
internal static class Annuncio
{
    public const float Secondi_dopo_un_errore = 5;

    private const string Avviso_di_attesa =
        "Ho già caricato e mostrato un annuncio, quindi aspetto che siano passati 10 minuti prima di richiamarlo";

    public static AdRequest Richiesta_personalizzata => new();

    public static AdRequest Richiesta_non_personalizzata => new(("npa", "1"));

    public static float Adesso => (float)Host.Clock.Time;

    /// <summary>Whether a back-off that began at some time is still running.</summary>
    public static bool Devo_aspettare(string unità, float? inizio, float? durata)
    {
        var aspetto = Adesso < inizio + durata;

        // An installation without ads is nearly always waiting, and that is no news.
        if (aspetto && unità != "")
            Host.Log.Info(Avviso_di_attesa);
        return aspetto;
    }

    /// <summary>Puts a new ad in a slot, in place of the one it held, and listens to how its load ends.</summary>
    public static T Sostituisco<T>(ref T? posto, T nuovo, EventHandler caricato, EventHandler fallito)
        where T : class, IAd
    {
        Distruggo(ref posto);
        nuovo.Loaded += caricato;
        nuovo.FailedToLoad += fallito;
        return posto = nuovo;
    }

    public static void Carico(Action personalizzato, Action non_personalizzato) =>
        (Consenso_UE.Annunci_personalizzati ? personalizzato : non_personalizzato)();

    public static void Distruggo<T>(ref T? posto) where T : class, IAd
    {
        posto?.Dispose();
        posto = null;
    }
}
