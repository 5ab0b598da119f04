/*
 * Shows one column of the solver's result grid as rows: exact forms or decimals. Avvio chooses the
 * first column and whether the two switch buttons are worth showing. Mostro then sorts the
 * column's cells into the real and the complex list, and Renderizza_risultati turns these into
 * titles and rows. Each switch clears and rebuilds everything from the grid, which is only read
 * here.
 */
using Avalonia.Controls;
using Avalonia.Controls.Templates;
using Avalonia.Markup.Xaml;
using Vornedo.Risolutori;
using Vornedo.Traduttore;

/// <summary>The roots of the last solve, exact or decimal, the real ones apart from the complex ones.</summary>
public sealed class Risultati : Schermata_a_righe
{
    /// <summary>
    /// Column numbers of Risultati_Formix.
    /// </summary>
    private const int Esatti = 0, Decimali = 1;

    /// <summary>
    /// Public because the steps screen builds its result rows from this same template.
    /// </summary>
    public static readonly FuncDataTemplate<Risultato_semplice> Risultato_semplice_prefab =
        new((risultato, _) => new Dati_risultato_semplice(risultato));

    private static readonly FuncDataTemplate<string> Barra_risultati_prefab =
        new((titolo, _) => new Dati_Barra_risultati(titolo));

    private readonly List<Risultato_semplice> Lista_risultati_reali = [];
    private readonly List<Risultato_semplice> Lista_risultati_complessi = [];

    public Risultati() => AvaloniaXamlLoader.Load(this);

    public Control Pulsanti_risultati => Elemento<Control>();

    public Button Immagine_risultati_interi => Elemento<Button>();

    public Button Immagine_risultati_decimali => Elemento<Button>();

    /// <summary>
    /// Compares the two columns row by row. "3" beside "3", or beside an empty decimal, is no
    /// difference; "1/2" beside "0.5" is one, and a single such row is enough.
    /// </summary>
    private static bool Le_due_forme_differiscono =>
        Colonna(Esatti).Zip(Colonna(Decimali)).Any(riga => riga.Second != "" && riga.Second != riga.First);

    private Controls Lista_risultati => Pannello.Children;

    public void Risultati_interi() => Mostro(Esatti);

    public void Risultati_decimali() => Mostro(Decimali);

    protected override void Avvio()
    {
        // When the whole equation is decimal only the decimal column is shown, so there is nothing
        // to switch to.
        Pulsanti_risultati.IsVisible = !Equazione_generale.decimale_totale && Le_due_forme_differiscono;
        Mostro(Equazione_generale.decimale_totale ? Decimali : Esatti);
    }

    /// <summary>
    /// Yields one cell for each row of the grid, from top to bottom, and nothing for a grid without
    /// rows.
    /// </summary>
    private static IEnumerable<string> Colonna(int colonna)
    {
        var griglia = Risolutore_classico_equazioni.Risultati_Formix;
        return Enumerable.Range(0, griglia.GetLength(0)).Select(riga => griglia[riga, colonna]);
    }

    private void Mostro(int colonna)
    {
        Immagine_risultati_interi.Classes.Set("chosen", colonna == Esatti);
        Immagine_risultati_decimali.Classes.Set("chosen", colonna == Decimali);
        // The panel and both lists outlive a switch, so what the previous column left would
        // otherwise appear again.
        Lista_risultati.Clear();
        Lista_risultati_reali.Clear();
        Lista_risultati_complessi.Clear();
        foreach (var cella in Colonna(colonna).Where(cella => cella != ""))
        {
            // Each list keeps the order of the grid.
            var complesso = Operazioni_estetica.Verifico_risultato_complesso(cella);
            (complesso ? Lista_risultati_complessi : Lista_risultati_reali).Add(new(cella));
        }
        Renderizza_risultati();
    }

    private void Renderizza_risultati()
    {
        // Complex roots alone decide on both titles. Two real roots give two bare rows; one real
        // and two complex give five, titles included.
        var con_barre = Lista_risultati_complessi.Count > 0;
        if (con_barre)
            Renderizzo_barra(Traduttore_script.Traduzione("Risultati reali"));
        Lista_risultati_reali.ForEach(Renderizzo_risultato_semplice);
        if (con_barre)
            Renderizzo_barra(Traduttore_script.Traduzione("Risultati complessi"));
        Lista_risultati_complessi.ForEach(Renderizzo_risultato_semplice);
    }

    private void Renderizzo_risultato_semplice(Risultato_semplice risultato_semplice) =>
        Lista_risultati.Add(Risultato_semplice_prefab.Build(risultato_semplice)!);

    private void Renderizzo_barra(string tipo_risultato) =>
        Lista_risultati.Add(Barra_risultati_prefab.Build(tipo_risultato)!);
}
