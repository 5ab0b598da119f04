using Avalonia.Controls;
using Avalonia.Interactivity;
using Avalonia.VisualTree;
using Vornedo.Desktop;

/// <summary>Wraps a screen's list, and brings the student back to the saved place at its next start.</summary>
public class Salvo_posizione_scrollrect : Decorator
{
    private const double Durata = 0.5;

    private static readonly List<Valori_ScrollRect> lista_valori_scrollrect = [];

    public ScrollViewer? scrollrect => (Child as RowList)?.ScrollView;

    /// <summary>Whether the screen that is starting has a saved place to go back to.</summary>
    public bool Da_ripristinare => Valore_salvato is not null;

    private static Valori_ScrollRect? Valore_salvato =>
        lista_valori_scrollrect.Find(valori => valori.nome_scena == Host.Screens.Active);

    public void Salvo_il_valore_della_ScrollRect()
    {
        if (Da_ripristinare)
        {
            Host.Log.Exception(new InvalidOperationException(
                "Errore, la scena è già presente nella lista - Salva_posizione_scrollrect"));
        }
        else if (scrollrect is { Scorre_in_verticale: true, Posizione_verticale: not 1 and var posizione })
            lista_valori_scrollrect.Add(new(Host.Screens.Active, posizione));
    }

    protected override void OnLoaded(RoutedEventArgs e)
    {
        base.OnLoaded(e);
        if (Valore_salvato is not { } salvato || scrollrect is not { } vista)
            return;
        if (salvato.nome_scena is "Risultati" or "Passaggi")
            this.FindAncestorOfType<Schermata>()!.Avvio_routine(Sposto_la_scrollrect(salvato.valore_scrollrect));
        else
            vista.Posizione_verticale = salvato.valore_scrollrect;
        lista_valori_scrollrect.Remove(salvato);
    }

    private IEnumerable<Pause> Sposto_la_scrollrect(float valore_scrollrect_salvata) =>
        Scorrimento.Animo(valore => scrollrect!.Posizione_verticale = valore, 1, valore_scrollrect_salvata, Durata);

    /// <param name="valore_scrollrect">1 at the top of the list, 0 at its bottom.</param>
    public sealed record Valori_ScrollRect(string nome_scena, float valore_scrollrect);
}
