/*
 * Solves the linear equation from coefficients that the caller writes as text or decimals into
 * Stato, which then holds the single solution that the result properties read.
 */
namespace Vornedo.Risolutori.Grado;

/// <summary>Solves a x + b = 0.</summary>
public static class Grado_1
{
    internal static readonly Stato_del_risolutore Stato = new(1);

    public static string a_str { get => Stato.Testi[0]; set => Stato.Testi[0] = value; }
    public static string b_str { get => Stato.Testi[1]; set => Stato.Testi[1] = value; }

    public static decimal a { get => Stato.Decimali[0]; set => Stato.Decimali[0] = value; }
    public static decimal b { get => Stato.Decimali[1]; set => Stato.Decimali[1] = value; }

    public static IReadOnlyList<Soluzione> Soluzioni => Stato.Soluzioni;

    public static string Risultato_x1 => Soluzioni[0].Esatta;

    public static string Risultato_x1_decimale => Soluzioni[0].Decimale;

    public static void Risolvi_grado_1()
    {
        Stato.Leggo_i_coefficienti();
        Stato.Registro([Risolvo(Stato.Coefficienti)]);
    }

    /// <summary>
    /// The order of the cases matters: 0x + 0 = 0 must match before the wider 0x + 5 = 0, which has
    /// no solution. Only then is a known to be non-zero and fit to divide by: 2x - 6 = 0 gives 6 /
    /// 2 = 3.
    /// </summary>
    private static Soluzione Risolvo(Valore_doppio[] coefficienti) => coefficienti switch
    {
        [{ Nullo: true }, { Nullo: true }] => Soluzione.Simbolo(Soluzione.Per_ogni_x),
        [{ Nullo: true }, _] => Soluzione.Simbolo(Soluzione.Non_esiste),
        _ => Soluzione.Di(-coefficienti[1] / coefficienti[0]),
    };
}
