using Avalonia.Controls;
using Avalonia.Interactivity;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Pagine;

/// <summary>The screen of every page there is to read: the theory and its menu, the manual and the legend.</summary>
internal sealed class Pagina_di_lettura : Schermata
{
    public Pagina_di_lettura(Pagina pagina)
    {
        Pagina = pagina;
        AvaloniaXamlLoader.Load(this);
        Testata.Title = pagina.Titolo;
        Testata.HasSettings = pagina.Con_impostazioni;
    }

    public Pagina Pagina { get; }

    private Header Testata => Elemento<Header>();

    private Salvo_posizione_scrollrect Posizione => Elemento<Salvo_posizione_scrollrect>();

    public void Indietro() => Pagina.Indietro(Scene);

    private void Seguo_il_rimando(object? pulsante, RoutedEventArgs e)
    {
        if (pulsante is not Control { DataContext: Rimando rimando })
            return;
        Posizione.Salvo_il_valore_della_ScrollRect();
        rimando.Apro(Scene);
    }
}
