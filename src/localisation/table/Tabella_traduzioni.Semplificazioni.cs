/*
 * Supplies the step comment on summing values, in the four languages.
 */
namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    private static Voce[] Commenti_delle_semplificazioni =>
    [
        new("Somma i valori", "Sum the values", "Suma los valores", "Somme les valeurs"),
    ];
}
