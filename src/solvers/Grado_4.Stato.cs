/*
 * Exposes the quartic solver's state by name, from the five coefficients, highest power first, to
 * the roots, the symbol for no real root and the quotient. Risolvi_grado_4 must run before the
 * results are read. The working of a reduced cubic or quadratic is kept in Grado_3 or Grado_2, not
 * here.
 */
namespace Vornedo.Risolutori.Grado;

// What a caller writes before a solve, and reads after it.
public static partial class Grado_4
{
    internal static readonly Stato_del_risolutore Stato = new(4);

    public static string a_str { get => Stato.Testi[0]; set => Stato.Testi[0] = value; }
    public static string b_str { get => Stato.Testi[1]; set => Stato.Testi[1] = value; }
    public static string c_str { get => Stato.Testi[2]; set => Stato.Testi[2] = value; }
    public static string d_str { get => Stato.Testi[3]; set => Stato.Testi[3] = value; }
    public static string e_str { get => Stato.Testi[4]; set => Stato.Testi[4] = value; }

    public static decimal a { get => Stato.Decimali[0]; set => Stato.Decimali[0] = value; }
    public static decimal b { get => Stato.Decimali[1]; set => Stato.Decimali[1] = value; }
    public static decimal c { get => Stato.Decimali[2]; set => Stato.Decimali[2] = value; }
    public static decimal d { get => Stato.Decimali[3]; set => Stato.Decimali[3] = value; }
    public static decimal e { get => Stato.Decimali[4]; set => Stato.Decimali[4] = value; }

    public static IReadOnlyList<Soluzione> Soluzioni => Stato.Soluzioni;

    /// <summary>
    /// Roots that come from one value of t = x² are neighbours: x⁴ - 5x² + 4 has t = 4 and t = 1,
    /// hence 2, -2, 1, -1. A t that is not positive fills its two places with Soluzione.Nessuna,
    /// and an equation that no method solves has Soluzione.Non_trovata in all four.
    /// </summary>
    public static string Risultato_x1 => Soluzioni[0].Esatta;
    public static string Risultato_x2 => Soluzioni[1].Esatta;
    public static string Risultato_x3 => Soluzioni[2].Esatta;
    public static string Risultato_x4 => Soluzioni[3].Esatta;

    public static string Risultato_x1_decimale => Soluzioni[0].Decimale;
    public static string Risultato_x2_decimale => Soluzioni[1].Decimale;
    public static string Risultato_x3_decimale => Soluzioni[2].Decimale;
    public static string Risultato_x4_decimale => Soluzioni[3].Decimale;

    /// <summary>
    /// Set when a method proves that there is no real root, as for x⁴ + 5x² + 4, where t is -1 or
    /// -4.
    /// </summary>
    public static string Simbolo_non_esiste => Stato.Simbolo.Esatta;
    public static string Simbolo_non_esiste_decimale => Stato.Simbolo.Decimale;

    /// <summary>
    /// Coefficients of the cubic left once a root is divided out, from x³ down. Taking 1 out of x⁴
    /// - 10x³ + 35x² - 50x + 24 leaves 1, -9, 26, -24.
    /// </summary>
    public static string nuovo_x_3_str => Stato.Quoziente_in_testo(0);
    public static string nuovo_x_2_str => Stato.Quoziente_in_testo(1);
    public static string nuovo_x_str => Stato.Quoziente_in_testo(2);
    public static string nuovo_noto_str => Stato.Quoziente_in_testo(3);

    public static decimal nuovo_x_3 => Stato.Quoziente_in_decimale(0);
    public static decimal nuovo_x_2 => Stato.Quoziente_in_decimale(1);
    public static decimal nuovo_x => Stato.Quoziente_in_decimale(2);
    public static decimal nuovo_noto => Stato.Quoziente_in_decimale(3);
}
