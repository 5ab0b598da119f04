/*
 * Builds a row with both halves filled, and exposes the value and power text blocks that Aggiungo
 * returns for each.
 */
using Avalonia.Controls;

/// <summary>A coefficient of the numerator beside one of the denominator.</summary>
public sealed class Dati_due_valori_frazionarie : Riga_frazionaria
{
    /// <summary>
    /// The numerator is added first because the order of calls decides which half is on the left.
    /// </summary>
    public Dati_due_valori_frazionarie(Coefficiente numeratore, Coefficiente denominatore)
    {
        (Valore_numeratore, Grado_numeratore) = Aggiungo(Pulsanti_Valori.Del_numeratore(numeratore));
        (Valore_denominatore, Grado_denominatore) = Aggiungo(Pulsanti_Valori.Del_denominatore(denominatore));
    }

    public TextBlock Valore_numeratore { get; }

    public TextBlock Grado_numeratore { get; }

    public TextBlock Valore_denominatore { get; }

    public TextBlock Grado_denominatore { get; }
}
