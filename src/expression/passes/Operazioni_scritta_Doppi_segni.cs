/*
 * Folds a run of plus and minus signs, with any spaces between them, into one sign through a regex
 * callback, which also adds to the static count that the commented variant passes by reference.
 */
using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Merges signs that follow one another: 3 - + - 2 → 3 + 2</summary>
public static partial class Operazioni_scritta_Doppi_segni
{
    private static int Iteratore_conto_doppi_segni;

    public static (string, string) Elimino_i_doppi_segni_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_i_doppi_s, ref Iteratore_conto_doppi_segni, "il doppio segno", "i doppi segni");

    public static string Elimino_i_doppi_segni(string Espressione_output) => Elimino_i_doppi_s(Espressione_output);

    public static string Elimino_i_doppi_s(string Espressione_output) =>
        Segni_di_fila().Replace(Espressione_output, Unisco);

    private static string Unisco(Match segni)
    {
        // A run of n signs is n - 1 merges: + - + adds 2.
        Iteratore_conto_doppi_segni += segni.Value.VornCount('+', '-') - 1;
        // Minuses cancel in pairs: - + - gives +, - + gives -.
        return segni.Value.VornCount('-') % 2 == 0 ? "+" : "-";
    }

    [GeneratedRegex(@"[+-](\s*[+-])+")]
    private static partial Regex Segni_di_fila();
}
