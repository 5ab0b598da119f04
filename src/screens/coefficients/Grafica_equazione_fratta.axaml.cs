/*
 * Keeps one Polinomio_in_inserimento for each side of the fraction and redraws the screen from the
 * two. Avvio starts both, and a change of degree on either side saves that degree; both paths then
 * go through Applico_i_gradi. That method hands the degrees to the solver's static properties,
 * brings the values into line, and rewrites the formula and the rows.
 */
using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Risolutori;

/// <summary>The coefficient screen of a fractional equation: numerator on the left, denominator on the right.</summary>
public sealed class Grafica_equazione_fratta : Grafica_equazione
{
    private readonly Polinomio_in_inserimento numeratore, denominatore;

    public Grafica_equazione_fratta()
    {
        // The layout must be loaded first, since the dropdown properties below look their controls
        // up in it by name.
        AvaloniaXamlLoader.Load(this);
        // The two lambdas reach Equazione_generale at each call, so the coefficients are shared
        // state and not a copy held by this screen.
        numeratore = new(dropdown_numeratore, "Grado_equazione_fratta_numeratore",
            () => Equazione_generale.Coefficienti_numeratore,
            valori => Equazione_generale.Coefficienti_numeratore = valori);
        denominatore = new(dropdown_denominatore, "Grado_equazione_fratta_denominatore",
            () => Equazione_generale.Coefficienti_denominatore,
            valori => Equazione_generale.Coefficienti_denominatore = valori);
    }

    public FormulaScroller Equazione_fratta => Elemento<FormulaScroller>();

    public Dropdown dropdown_numeratore => Elemento<Dropdown>();

    public Dropdown dropdown_denominatore => Elemento<Dropdown>();

    private string Equazione_numeratore => numeratore.Forma_generale;

    private string Equazione_denominatore => denominatore.Forma_generale;

    public void Assegna_grado_numeratore()
    {
        numeratore.Salvo_il_grado();
        Applico_i_gradi();
    }

    public void Assegna_grado_denominatore()
    {
        denominatore.Salvo_il_grado();
        Applico_i_gradi();
    }

    public void Sistema_i_valori_numeratore(string? Grado) => numeratore.Sistema_i_valori(Grado);

    public void Sistema_i_valori_denominatore(string? Grado) => denominatore.Sistema_i_valori(Grado);

    /// <summary>
    /// A null value becomes the invitation for row Numero, from 0 to 4. Coefficienti compares
    /// against that same text to tell whether a value was typed, so both must build it alike.
    /// </summary>
    public string Ottieni_valore_numeratore(int Grado, int Numero) =>
        numeratore.Valore(Grado) ?? Ricava_inserisci(Numero);

    public string Ottieni_valore_denominatore(int Grado, int Numero) =>
        denominatore.Valore(Grado) ?? Ricava_inserisci(Numero);

    protected override void Avvio()
    {
        numeratore.Avvio(Assegna_grado_numeratore);
        denominatore.Avvio(Assegna_grado_denominatore);
        // Both sides are started before this call, which reads both degrees, and the rows it
        // builds must exist before the focus can return to one of them.
        Applico_i_gradi();
        Riprendo_dall_ultimo_valore();
    }

    // Rows pair by position, not by power: the two leading coefficients stand side by side.
    protected override IEnumerable<Control> Creo_le_righe()
    {
        // Both queries are lazy and run again for each use below, reading the values anew. With 3
        // rows above and 2 below, Zip gives 2 pairs, the first Skip leaves 1 single row and the
        // second none.
        var sopra = Coefficienti(numeratore.Righe, Ottieni_valore_numeratore);
        var sotto = Coefficienti(denominatore.Righe, Ottieni_valore_denominatore);
        return
        [
            .. sopra.Zip(sotto, (sinistra, destra) => new Dati_due_valori_frazionarie(sinistra, destra)),
            .. sopra.Skip(denominatore.Righe).Select(sinistra => new Dati_un_valore_a_sx_frazionarie(sinistra)),
            .. sotto.Skip(numeratore.Righe).Select(destra => new Dati_un_valore_a_dx_frazionarie(destra)),
        ];
    }

    private void Applico_i_gradi()
    {
        // Both degrees are passed on even when only one has changed.
        Risolutore_classico_equazioni_frazionarie.Grado_numeratore_equazione_da_calcolare = numeratore.Grado;
        Risolutore_classico_equazioni_frazionarie.Grado_denominatore_equazione_da_calcolare = denominatore.Grado;
        // The values are adjusted before Aggiorna_grafica, because the rows read them while being
        // built.
        Sistema_i_valori_numeratore(numeratore.Grado);
        Sistema_i_valori_denominatore(denominatore.Grado);
        // The brackets keep each whole polynomial on its own side of the slash.
        Equazione_fratta.Text =
            Operazioni_estetica.Sistema_per_Formix($"({Equazione_numeratore})/({Equazione_denominatore})   =   0");
        Aggiorna_grafica();
    }
}
