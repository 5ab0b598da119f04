using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Traduttore;

public partial class Consenso_UE : Schermata
{
    public Consenso_UE() => AvaloniaXamlLoader.Load(this);

    public Button Pulsante_fatto => Elemento<Button>();

    public TextBlock Stato_annunci => Elemento<TextBlock>();

    private Header Intestazione => Elemento<Header>();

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
        Salvo(Chiave_concluso, Acconsentito);
        Esci();
    }

    protected override void Avvio()
    {
        Intestazione.HasBack = !Menu_principale;
        Mostro_lo_stato();
    }

    private void Rispondo(string risposta)
    {
        Salvo(Chiave_risposta, risposta);
        Mostro_lo_stato();
    }

    private void Mostro_lo_stato()
    {
        Pulsante_fatto.IsVisible = Risposta is Acconsentito or Negato;
        Stato_annunci.Text = Traduttore_script.Traduzione(Risposta switch
        {
            Acconsentito => "Stato: Acconsentito",
            Negato => "Stato: Negato",
            _ => "Stato: Non determinato",
        });
    }

    private static void Salvo(string chiave, string valore)
    {
        Host.Settings.Set(chiave, valore);
        Host.Settings.Save();
    }

    private static void Esci()
    {
        Host.Screens.Load(Menu_principale ? "Menu_principale" : "Impostazioni");
        Menu_principale = false;
    }
}
