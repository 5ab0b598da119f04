using Avalonia.Controls;
using Avalonia.Controls.Primitives;

/// <summary>A row of the fractional screen: two halves of equal width, filled from the left.</summary>
public abstract class Riga_frazionaria : UniformGrid
{
    protected Riga_frazionaria() => Classes.Add("halves");

    protected (TextBlock Valore, TextBlock Grado) Aggiungo(Pulsanti_Valori pulsante)
    {
        Children.Add(pulsante);
        return (pulsante.Dati.Valore, pulsante.Dati.Grado);
    }

    protected void Lascio_vuota_una_metà() => Children.Add(new Control());
}
