using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Traduttore;

/// <summary>Asks whether ads may be personalised, and tells the rest of the app the stored answer.</summary>
public sealed class Consenso_UE : Schermata
{
    private const string Chiave_risposta = "consenso_ue", Chiave_concluso = "consenso_ue_2";
    private const string Acconsentito = "Acconsentito", Negato = "Negato";

    /// <summary>True when start-up opened the screen, which then leads to the main menu, not the settings.</summary>
    public static bool Menu_principale;

    public Consenso_UE() => AvaloniaXamlLoader.Load(this);

    /// <summary>Whether the student has answered, either way, and gone through to the last done button.</summary>
    public static bool Consenso_stabilito => Ha_risposto && Host.Settings.GetString(Chiave_concluso) == Acconsentito;

    public static bool Annunci_personalizzati => Risposta == Acconsentito;

    public Button Pulsante_fatto => Elemento<Button>();

    public TextBlock Stato_annunci => Elemento<TextBlock>();

    private static string Risposta => Host.Settings.GetString(Chiave_risposta);

    private static bool Ha_risposto => Risposta is Acconsentito or Negato;

    private Header Intestazione => Elemento<Header>();

    /// <summary>The last stop of start-up: the question, while it is unsettled, and then the main menu.</summary>
    public static void Proseguo_l_avvio()
    {
        Menu_principale |= !Consenso_stabilito;
        Host.Screens.Load(Consenso_stabilito ? "Menu_principale" : "Consenso_UE");
    }

    public void Acconsenti() => Rispondo(Acconsentito);

    public void Nega() => Rispondo(Negato);

    /// <summary>A refusal is not final until a second screen has said what it means.</summary>
    public void Fatto_Consenso_UE()
    {
        if (Risposta == Negato)
            Host.Screens.Load("Consenso_UE_2");
        else
            Fatto_Consenso_UE_2();
    }

    public static void Fatto_Consenso_UE_2()
    {
        Host.Settings.SetAndSave(Chiave_concluso, Acconsentito);
        Esci();
    }

    protected override void Avvio()
    {
        Intestazione.HasBack = !Menu_principale;
        Mostro_lo_stato();
    }

    private void Rispondo(string risposta)
    {
        Host.Settings.SetAndSave(Chiave_risposta, risposta);
        Mostro_lo_stato();
    }

    private void Mostro_lo_stato()
    {
        Pulsante_fatto.IsVisible = Ha_risposto;
        Stato_annunci.Text = Traduttore_script.Traduzione(Risposta switch
        {
            Acconsentito => "Stato: Acconsentito",
            Negato => "Stato: Negato",
            _ => "Stato: Non determinato",
        });
    }

    private static void Esci()
    {
        Host.Screens.Load(Menu_principale ? "Menu_principale" : "Impostazioni");
        Menu_principale = false;
    }
}
