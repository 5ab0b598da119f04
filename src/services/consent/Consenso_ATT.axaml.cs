using Avalonia.Controls;
using Avalonia.Markup.Xaml;

public partial class Consenso_ATT : Schermata
{
    public Consenso_ATT() => AvaloniaXamlLoader.Load(this);

    public Button Pulsante_Continua => Elemento<Button>();

    public Button Pulsante_Fatto => Elemento<Button>();

    public void Richiedi_popup_ATT()
    {
        Segno_come_richiesto();
        Pulsante_Continua.IsVisible = false;
        Pulsante_Fatto.IsVisible = true;
        Pulsante_Fatto.Focus();
    }

    public void Pulsante_fatto() => Consenso_UE.Proseguo_l_avvio();
}
