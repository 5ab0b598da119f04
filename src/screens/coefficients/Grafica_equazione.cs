using Avalonia.Controls;
using Avalonia.LogicalTree;

/// <summary>What the two coefficient screens share: rows made anew at each change of degree, and the solve.</summary>
public abstract class Grafica_equazione : Schermata
{
    public Risolutore_classico_equazioni Risolutore => field ??= new(new Pannello_errore(this));

    /// <summary>The coefficient rows, which stand between the general form and the solve button.</summary>
    public Controls Lista_oggetti_inserimento => Pannello.Children;

    private Panel Pannello => Elemento<Panel>();

    public static string Ottieni_il_grado(int Grado) => Polinomio_in_inserimento.Ottieni_il_grado(Grado);

    public static string Ricava_inserisci(int numero_inserisci) =>
        Polinomio_in_inserimento.Ricava_inserisci(numero_inserisci);

    public void Aggiorna_grafica()
    {
        Lista_oggetti_inserimento.Clear();
        Lista_oggetti_inserimento.AddRange(Creo_le_righe());
    }

    protected abstract IEnumerable<Control> Creo_le_righe();

    /// <summary>Back from the keypad, the eye and the Tab key go on from the coefficient just typed.</summary>
    protected void Riprendo_dall_ultimo_valore()
    {
        UpdateLayout();
        Pannello.GetLogicalDescendants().OfType<Pulsanti_Valori>()
            .FirstOrDefault(pulsante => pulsante.Appena_inserito)?.Focus();
    }
}
