using Avalonia.Controls;
using Avalonia.Interactivity;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Risolutori;

/// <summary>Where a solve ends: the equation, and the ways on to its results and its steps.</summary>
public sealed class Risultati_e_passaggi : Schermata
{
    public Risultati_e_passaggi() => AvaloniaXamlLoader.Load(this);

    public FormulaScroller Equazione => Elemento<FormulaScroller>();

    public Button GameObject_passaggi => Elemento<Button>();

    protected override void Avvio()
    {
        GameObject_passaggi.IsVisible = Creazione_passaggi.Passaggi_corretti;
        Equazione.Text = Risolutore_classico_equazioni.Equazione_Formix;
    }

    private void Pausa_pubblicitaria(object? mittente, RoutedEventArgs e) =>
        Annunci_mostro_interstitial_inspector.Mostra_Interstitial();
}
