using Avalonia.Controls;
using Avalonia.Controls.Primitives;

/// <summary>A row of the fractional screen. A half whose polynomial has run out of coefficients stays empty.</summary>
public abstract class Riga_frazionaria : UniformGrid
{
    protected Riga_frazionaria(Coefficiente? numeratore, Coefficiente? denominatore)
    {
        Classes.Add("halves");
        Children.Add(numeratore is null ? new Control() : Pulsanti_Valori.Del_numeratore(numeratore));
        Children.Add(denominatore is null ? new Control() : Pulsanti_Valori.Del_denominatore(denominatore));
    }

    protected Dati_valore Sinistra => ((Pulsanti_Valori)Children[0]).Dati;

    protected Dati_valore Destra => ((Pulsanti_Valori)Children[1]).Dati;
}
