using Avalonia.Controls;

/// <summary>A coefficient of the denominator, once the numerator has run out of them.</summary>
public sealed class Dati_un_valore_a_dx_frazionarie : Riga_frazionaria
{
    public Dati_un_valore_a_dx_frazionarie(Coefficiente denominatore)
    {
        Lascio_vuota_una_metà();
        (Valore_denominatore, Grado_denominatore) = Aggiungo(Pulsanti_Valori.Del_denominatore(denominatore));
    }

    public TextBlock Valore_denominatore { get; }

    public TextBlock Grado_denominatore { get; }
}
