using Vornedo.Traduttore.Lingue;

/// <summary>
/// Stands at the door of the main menu: it sends the student to whatever has to be settled first, and counts the launch
/// when nothing has.
/// </summary>
public sealed class Start_avvio_app
{
    private const string Chiave_accessi = "numero_accessi";

    private static bool accesso_contato;

    public Store_Review? store_review { get; init; }

    public void Avvio()
    {
        if (Host.Settings.GetString(Lingua.Chiave) == "")
            Chiedo_la_lingua();
        else if (Consenso_ATT.Da_chiedere)
            Host.Screens.Load("Consenso_ATT");
        else if (!Consenso_UE.Consenso_stabilito)
            Consenso_UE.Proseguo_l_avvio();
        else if (!Verifica_connessione_internet.Sono_connesso && !Host.Network.IsReachable)
            Host.Screens.Load("Non_connesso_internet");
        else if (!accesso_contato)
            Conto_l_accesso();
    }

    private static void Chiedo_la_lingua()
    {
        Host.Settings.SetAndSave(Lingua.Chiave, Lingua_disponibile.Del_dispositivo(Host.Device.Language).Nome);
        Lingua.Menu_principale = true;
        Host.Screens.Load("Lingua");
    }

    private void Conto_l_accesso()
    {
        accesso_contato = true;
        // The count stops at the largest number rather than turn negative.
        var accessi = int.Min(Host.Settings.GetInt(Chiave_accessi), int.MaxValue - 1) + 1;
        Host.Settings.Set(Chiave_accessi, accessi);
        Host.Settings.Save();
        if (accessi is 5 or 50 or 150)
            store_review?.Richiedo_review_se_possibile();
    }
}
