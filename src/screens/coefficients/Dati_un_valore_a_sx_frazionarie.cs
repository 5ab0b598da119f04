using Avalonia.Controls;

public class Dati_un_valore_a_sx_frazionarie(Coefficiente numeratore) : Riga_frazionaria(numeratore, null)
{
    public TextBlock Valore_numeratore => Sinistra.Valore;

    public TextBlock Grado_numeratore => Sinistra.Grado;
}
