using Avalonia.Controls;

/// <summary>A coefficient of the numerator, once the denominator has run out of them.</summary>
public sealed class Dati_un_valore_a_sx_frazionarie : Riga_frazionaria
{
    public Dati_un_valore_a_sx_frazionarie(Coefficiente numeratore)
    {
        (Valore_numeratore, Grado_numeratore) = Aggiungo(Pulsanti_Valori.Del_numeratore(numeratore));
        Lascio_vuota_una_metà();
    }

    public TextBlock Valore_numeratore { get; }

    public TextBlock Grado_numeratore { get; }
}
