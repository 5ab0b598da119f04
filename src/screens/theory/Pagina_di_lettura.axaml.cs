/*
 * Shows whatever Pagina it is given: the constructor stores the data, loads the layout, then fills
 * the header from the page. Going back and following a link both run callbacks carried by the
 * page's data, with this screen's Scene.
 */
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
        Intestazione.Title = pagina.Titolo;
        Intestazione.HasSettings = pagina.Con_impostazioni;
    }

    public Pagina Pagina { get; }

    private Header Intestazione => Elemento<Header>();

    private Salvo_posizione_scrollrect salvo_posizione_scrollrect => Elemento<Salvo_posizione_scrollrect>();

    public void Indietro() => Pagina.Indietro(Scene);

    private void Seguo_il_rimando(object? mittente, RoutedEventArgs e)
    {
        // Anything but a control bound to a Rimando is ignored.
        if (mittente is not Control { DataContext: Rimando rimando })
            return;
        // Saved before the link opens, while this page is still the one on screen.
        salvo_posizione_scrollrect.Salvo_il_valore_della_ScrollRect();
        rimando.Apro(Scene);
    }
}
