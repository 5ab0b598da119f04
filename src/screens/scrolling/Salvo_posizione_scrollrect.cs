using Avalonia.Controls;
using Avalonia.Interactivity;
using Avalonia.VisualTree;
using Vornedo.Desktop;

/// <summary>Wraps a screen's list, and brings the student back to the saved place at its next start.</summary>
public sealed class Salvo_posizione_scrollrect : Decorator
{
    private const double Durata = 0.5;

    private static readonly List<Valori_ScrollRect> lista_valori_scrollrect = [];

    /// <summary>Where a glide under way is heading. That is the student's place, not where it has got to.</summary>
    private float? destinazione;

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
        else if ((destinazione ?? scrollrect?.Posizione_verticale) is < 1 and var posizione)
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

    private IEnumerable<Pause> Sposto_la_scrollrect(float valore_scrollrect_salvata)
    {
        destinazione = valore_scrollrect_salvata;
        foreach (var pausa in Scorrimento.Animo(Sposto, 1, valore_scrollrect_salvata, Durata))
            yield return pausa;
        destinazione = null;
    }

    private void Sposto(float posizione) => scrollrect!.Posizione_verticale = posizione;

    public sealed class Valori_ScrollRect(string Nome_scena, float Valore_scrollrect)
    {
        public string nome_scena => Nome_scena;

        /// <summary>1 at the top of the list, 0 at its bottom.</summary>
        public float valore_scrollrect => Valore_scrollrect;
    }
}
