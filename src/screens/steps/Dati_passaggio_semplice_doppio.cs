/*
 * Builds one card from a step: each call in the constructor appends a control to the inherited
 * panel, so their order, comment first and then the two formulas, is the order on screen.
 */
using Avalonia.Controls;
using Vornedo.Desktop;

/// <summary>The row of a step with two formulas.</summary>
public sealed class Dati_passaggio_semplice_doppio : Riga_a_scheda
{
    public Dati_passaggio_semplice_doppio(Passaggio_semplice_doppio passaggio)
    {
        Commento = Aggiungo_il_commento(passaggio.Commento);
        Passaggio_1 = Aggiungo_la_formula(passaggio.Passaggio_1);
        Passaggio_2 = Aggiungo_la_formula(passaggio.Passaggio_2);
    }

    public TextBlock Commento { get; }

    public FormulaScroller Passaggio_1 { get; }

    public FormulaScroller Passaggio_2 { get; }
}
