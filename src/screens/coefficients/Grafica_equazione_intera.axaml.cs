/*
 * Lets the student choose an equation's degree and reach its coefficients one by one. A
 * Polinomio_in_inserimento keeps the degree and edits the slots held by Equazione_generale, and
 * its rows become buttons here. A new choice in the dropdown goes through Assegna_grado_equazione,
 * which stores the degree and then applies it.
 */
using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Risolutori;

/// <summary>The coefficient screen of a whole equation.</summary>
public sealed class Grafica_equazione_intera : Grafica_equazione
{
    private readonly Polinomio_in_inserimento polinomio;

    public Grafica_equazione_intera()
    {
        AvaloniaXamlLoader.Load(this);
        polinomio = new(dropdown_grado, "Grado_equazione_intera",
            () => Equazione_generale.Coefficienti, valori => Equazione_generale.Coefficienti = valori);
    }

    public FormulaScroller Equazione => Elemento<FormulaScroller>();

    public Dropdown dropdown_grado => Elemento<Dropdown>();

    public void Assegna_grado_equazione()
    {
        polinomio.Salvo_il_grado();
        Applico_il_grado();
    }

    public void Sistema_i_valori(string? Grado) => polinomio.Sistema_i_valori(Grado);

    public string Ottieni_valore(int Grado, int Numero) => polinomio.Valore(Grado) ?? Ricava_inserisci(Numero);

    protected override void Avvio()
    {
        polinomio.Avvio(Assegna_grado_equazione);
        // The stored degree enters the dropdown before its handler is attached, so it is applied
        // once by hand.
        Applico_il_grado();
        Riprendo_dall_ultimo_valore();
    }

    protected override IEnumerable<Control> Creo_le_righe() =>
        Coefficienti(polinomio.Righe, Ottieni_valore).Select(Pulsanti_Valori.Intero);

    private void Applico_il_grado()
    {
        Risolutore_classico_equazioni_intere.Grado_equazione_da_calcolare = polinomio.Grado;
        // Empties the higher slots before the redraw: from Grado 3 to Grado 2, the x³ slot is
        // blanked.
        Sistema_i_valori(polinomio.Grado);
        Equazione.Text = Operazioni_estetica.Sistema_per_Formix($"{polinomio.Forma_generale}   =   0");
        Aggiorna_grafica();
    }
}
