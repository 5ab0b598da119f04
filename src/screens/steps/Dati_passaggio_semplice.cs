/*
 * Builds a step's row by passing first its comment and then its formula to inherited helpers, and
 * exposes the controls they return.
 */
using Avalonia.Controls;
using Vornedo.Desktop;

/// <summary>The row of a step with one formula.</summary>
public sealed class Dati_passaggio_semplice : Riga_a_scheda
{
    public Dati_passaggio_semplice(Passaggio_semplice passaggio)
    {
        Commento = Aggiungo_il_commento(passaggio.Commento);
        Passaggio = Aggiungo_la_formula(passaggio.Passaggio);
    }

    public TextBlock Commento { get; }

    public FormulaScroller Passaggio { get; }
}
