using Avalonia.Controls;
using Avalonia.Markup.Xaml;

/// <summary>Announces the system's tracking request, on a platform that has one.</summary>
public sealed class Consenso_ATT : Schermata
{
    private const string Chiave = "consenso_att", Richiesto = "Richiesto";

    public Consenso_ATT() => AvaloniaXamlLoader.Load(this);

    public static bool Da_chiedere => Host.Settings.GetString(Chiave) != Richiesto && Richiesta_ATT_disponibile();

    public Button Pulsante_Continua => Elemento<Button>();

    public Button Pulsante_Fatto => Elemento<Button>();

    /// <summary>No platform that the app runs on has such a request, so it counts as made at once.</summary>
    public static bool Richiesta_ATT_disponibile()
    {
        Host.Settings.SetAndSave(Chiave, Richiesto);
        return false;
    }

    public void Richiedi_popup_ATT()
    {
        Host.Settings.SetAndSave(Chiave, Richiesto);
        Pulsante_Continua.IsVisible = false;
        Pulsante_Fatto.IsVisible = true;
        Pulsante_Fatto.Focus();
    }

    public void Pulsante_fatto() => Consenso_UE.Proseguo_l_avvio();
}
