/*
 * Rewrites decimals one at a time through Riscrittura, but only when some fragment is already a
 * fraction; otherwise the text comes back unchanged.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Where decimals meet fractions, turns the decimals into fractions too: 0.5 + 1/2 → 5/10 + 1/2</summary>
public static class Operazioni_scritta_Decimali
{
    private static int Iteratore_conto_decimali;

    public static (string, string) Elimino_i_decimali_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_i_decimal, ref Iteratore_conto_decimali,
            "il numero decimale", "i numeri decimali");

    public static string Elimino_i_decimal(string Espressione_output) =>
        Espressione_output.Contains('.')
        && Espressione.Di(Espressione_output).Frammenti.Exists(Riscrittura.È_frazione)
            ? Riscrittura.Finché_cambia(Espressione_output, Converto, ref Iteratore_conto_decimali)
            : Espressione_output;

    /// <summary>
    /// The denominator has one zero for each digit after the point: 0.05 has two, so it becomes
    /// 5/100.
    /// </summary>
    private static string? Converto(Espressione e, int indice) =>
        Frazione_generatrice.Converto(e, indice, ".", numero =>
            (Frazione_generatrice.Cifre(numero), "1" + new string('0', numero.Length - numero.IndexOf('.') - 1)));
}
