using Avalonia.Controls;

public class Dati_due_valori_frazionarie(Coefficiente numeratore, Coefficiente denominatore)
    : Riga_frazionaria(numeratore, denominatore)
{
    public TextBlock Valore_numeratore => Sinistra.Valore;

    public TextBlock Grado_numeratore => Sinistra.Grado;

    public TextBlock Valore_denominatore => Destra.Valore;

    public TextBlock Grado_denominatore => Destra.Grado;
}
