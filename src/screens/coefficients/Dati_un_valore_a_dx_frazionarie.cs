using Avalonia.Controls;

public class Dati_un_valore_a_dx_frazionarie(Coefficiente denominatore) : Riga_frazionaria(null, denominatore)
{
    public TextBlock Valore_denominatore => Destra.Valore;

    public TextBlock Grado_denominatore => Destra.Grado;
}
