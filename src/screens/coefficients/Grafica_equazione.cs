using Avalonia.Controls;
using Avalonia.LogicalTree;
using Vornedo.Traduttore;

/// <summary>
/// What the two coefficient screens share: rows made anew at each change of degree, and the solve. A power goes by its
/// index, from 5 for x⁴ down to 1 for the known term; a row by its position, from 0 at the top.
/// </summary>
public abstract class Grafica_equazione : Schermata
{
    private static readonly string[] Potenze = ["Noto", "x", "x²", "x³", "x⁴"];

    public Risolutore_classico_equazioni Risolutore => field ??= new(new Pannello_errore(this));

    /// <summary>The coefficient rows, which stand between the general form and the solve button.</summary>
    public Controls Lista_oggetti_inserimento => Pannello.Children;

    private Panel Pannello => Elemento<Panel>();

    public static string Ottieni_il_grado(int Grado) => Traduttore_script.Traduzione(Potenze[Grado - 1]);

    public static string Ricava_inserisci(int numero_inserisci) =>
        Traduttore_script.Traduzione($"Inserisci {"abcde"[numero_inserisci]}");

    public void Aggiorna_grafica()
    {
        Lista_oggetti_inserimento.Clear();
        Lista_oggetti_inserimento.AddRange(Creo_le_righe());
    }

    /// <summary>The coefficients of one polynomial, from the leading one down.</summary>
    protected static IEnumerable<Coefficiente> Coefficienti(int righe, Func<int, int, string> ottieni_valore) =>
        from riga in Enumerable.Range(0, righe)
        let valore = ottieni_valore(righe - riga, riga)
        select new Coefficiente(Ottieni_il_grado(righe - riga), valore, Inserito: valore != Ricava_inserisci(riga));

    protected abstract IEnumerable<Control> Creo_le_righe();

    /// <summary>Back from the keypad, the eye and the Tab key go on from the coefficient just typed.</summary>
    protected void Riprendo_dall_ultimo_valore()
    {
        UpdateLayout();
        Pannello.GetLogicalDescendants().OfType<Pulsanti_Valori>()
            .FirstOrDefault(pulsante => pulsante.Appena_inserito)?.Focus();
    }
}
