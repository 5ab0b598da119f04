/// <summary>Asks the store that installed the app to show its review dialog. Failures are only logged.</summary>
public sealed class Store_Review
{
    private const string Pacchetto_dello_store = "com.android.vending";

    /// <summary>The routine belongs to no screen, so a change of screen does not end the request.</summary>
    public void Richiedo_review_se_possibile() => Host.Clock.Start(Richiedo_review());

    private static IEnumerable<Pause> Richiedo_review() =>
        Host.Review.InstallerPackage == Pacchetto_dello_store ? Richiedo_review_Google_Play_Store_Android() : [];

    private static IEnumerable<Pause> Richiedo_review_Google_Play_Store_Android()
    {
        var richiesta = Host.Review.RequestFlow();
        while (!richiesta.IsCompleted)
            yield return Pause.Frame;
        if (richiesta.Result.Error != ReviewError.NoError)
        {
            Registro("Richiesta valutazione dell'app non riuscita - IEnumerator 1", richiesta.Result.Error);
            yield break;
        }

        var lancio = Host.Review.LaunchFlow(richiesta.Result.Information);
        while (!lancio.IsCompleted)
            yield return Pause.Frame;
        if (lancio.Result != ReviewError.NoError)
            Registro("Richiesta valutazione dell'app non riuscita - IEnumerator 2", lancio.Result);
    }

    private static void Registro(string messaggio, ReviewError errore)
    {
        Host.Log.Error(messaggio);
        Host.Log.Error(errore.ToString());
    }
}
