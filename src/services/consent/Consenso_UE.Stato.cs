/// <summary>The stored answer on personalised advertising, as the rest of the app reads it.</summary>
public partial class Consenso_UE
{
    private const string Chiave_risposta = "consenso_ue", Chiave_concluso = "consenso_ue_2";
    private const string Acconsentito = "Acconsentito", Negato = "Negato";

    /// <summary>True when start-up opened the screen, which then leads to the main menu, not the settings.</summary>
    public static bool Menu_principale;

    /// <summary>Whether the student has answered, either way, and gone through to the last done button.</summary>
    public static bool Consenso_stabilito =>
        Risposta is Acconsentito or Negato && Host.Settings.GetString(Chiave_concluso) == Acconsentito;

    public static bool Annunci_personalizzati => Risposta == Acconsentito;

    private static string Risposta => Host.Settings.GetString(Chiave_risposta);

    /// <summary>The last stop of start-up: the question, while it is unsettled, and then the main menu.</summary>
    public static void Proseguo_l_avvio()
    {
        Menu_principale |= !Consenso_stabilito;
        Host.Screens.Load(Consenso_stabilito ? "Menu_principale" : "Consenso_UE");
    }
}
