/*
 * Names the slots of the quadratic solver's shared state, with coefficients stored from the
 * highest power down. The state is static, and the cubic and quartic solvers also solve their
 * quadratics here, so a solve of theirs can replace what these properties return.
 */
namespace Vornedo.Risolutori.Grado;

// What a caller writes before a solve, and reads after it.
public static partial class Grado_2
{
    internal static readonly Stato_del_risolutore Stato = new(2);

    public static string a_str { get => Stato.Testi[0]; set => Stato.Testi[0] = value; }
    public static string b_str { get => Stato.Testi[1]; set => Stato.Testi[1] = value; }
    public static string c_str { get => Stato.Testi[2]; set => Stato.Testi[2] = value; }

    public static decimal a { get => Stato.Decimali[0]; set => Stato.Decimali[0] = value; }
    public static decimal b { get => Stato.Decimali[1]; set => Stato.Decimali[1] = value; }
    public static decimal c { get => Stato.Decimali[2]; set => Stato.Decimali[2] = value; }

    public static IReadOnlyList<Soluzione> Soluzioni => Stato.Soluzioni;

    /// <summary>
    /// The root with the plus sign comes first: x² - 5x + 6 gives 2.5 + 0.5 = 3, then 2. When c is
    /// zero, x1 is 0 instead.
    /// </summary>
    public static string Risultato_x1 => Soluzioni[0].Esatta;
    public static string Risultato_x2 => Soluzioni[1].Esatta;

    public static string Risultato_x1_decimale => Soluzioni[0].Decimale;
    public static string Risultato_x2_decimale => Soluzioni[1].Decimale;

    /// <summary>
    /// Set when the discriminant is negative, while Soluzioni still receives the two complex roots.
    /// </summary>
    public static string Simbolo_non_esiste => Stato.Simbolo.Esatta;
    public static string Simbolo_non_esiste_decimale => Stato.Simbolo.Decimale;

    /// <summary>The exact discriminant; empty in all-decimal mode.</summary>
    public static string delta_str { get; private set; } = "";

    /// <summary>The discriminant in decimals.</summary>
    public static string delta { get; private set; } = "";

    /// <summary>
    /// Risolvo must assign this before it works out the roots, because both root methods read it.
    /// </summary>
    internal static Valore_doppio Discriminante { get; private set; } = 0;
}
