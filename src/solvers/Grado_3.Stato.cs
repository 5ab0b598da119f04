/*
 * Exposes the cubic solver's state by name: coefficients go in through Stato, highest power first,
 * and the roots and the working come out after a solve. Provo_i_metodi clears Raccoglimento and
 * Cardano before it tries the methods, so each is set only if the latest solve got that far, and
 * the properties built on them otherwise return a default. All of it is static, and a quartic that
 * reduces to a cubic overwrites it through Risolvi_grado_3.
 */
namespace Vornedo.Risolutori.Grado;

// What a caller writes before a solve, and reads after it.
public static partial class Grado_3
{
    internal static readonly Stato_del_risolutore Stato = new(3);

    public static string a_str { get => Stato.Testi[0]; set => Stato.Testi[0] = value; }
    public static string b_str { get => Stato.Testi[1]; set => Stato.Testi[1] = value; }
    public static string c_str { get => Stato.Testi[2]; set => Stato.Testi[2] = value; }
    public static string d_str { get => Stato.Testi[3]; set => Stato.Testi[3] = value; }

    public static decimal a { get => Stato.Decimali[0]; set => Stato.Decimali[0] = value; }
    public static decimal b { get => Stato.Decimali[1]; set => Stato.Decimali[1] = value; }
    public static decimal c { get => Stato.Decimali[2]; set => Stato.Decimali[2] = value; }
    public static decimal d { get => Stato.Decimali[3]; set => Stato.Decimali[3] = value; }

    public static IReadOnlyList<Soluzione> Soluzioni => Stato.Soluzioni;

    /// <summary>
    /// The order follows the method that succeeded. With no constant term x1 is 0, and with
    /// grouping it is the root of the shared binomial; in both cases x2 and x3 come from Grado_2.
    /// </summary>
    public static string Risultato_x1 => Soluzioni[0].Esatta;
    public static string Risultato_x2 => Soluzioni[1].Esatta;
    public static string Risultato_x3 => Soluzioni[2].Esatta;

    public static string Risultato_x1_decimale => Soluzioni[0].Decimale;
    public static string Risultato_x2_decimale => Soluzioni[1].Decimale;
    public static string Risultato_x3_decimale => Soluzioni[2].Decimale;

    /// <summary>
    /// Coefficients of the quadratic left once a root is divided out, from x² down to the constant.
    /// Taking the root -1 out of 2x³ - 3x² - 3x + 2, for example, leaves 2, -5, 2.
    /// </summary>
    public static string nuovo_x_2_str => Stato.Quoziente_in_testo(0);
    public static string nuovo_x_str => Stato.Quoziente_in_testo(1);
    public static string nuovo_noto_str => Stato.Quoziente_in_testo(2);

    public static decimal nuovo_x_2 => Stato.Quoziente_in_decimale(0);
    public static decimal nuovo_x => Stato.Quoziente_in_decimale(1);
    public static decimal nuovo_noto => Stato.Quoziente_in_decimale(2);

    /// <summary>The attempt at partial grouping, if the solve came to one, whether or not it held.</summary>
    internal static Raccoglimento_parziale? Raccoglimento { get; private set; }

    /// <summary>
    /// Empty text means grouping was not tried, as when b or c is zero; values can be present
    /// although the grouping failed. The first two slots give a root: 2x³ + 4x² - 6x - 12 = (x +
    /// 2)(2x² - 6), so x = -2.
    /// </summary>
    public static string a_str_raccoglimento => Raccoglimento?.Ridotti[0].Testo ?? "";
    public static string b_str_raccoglimento => Raccoglimento?.Ridotti[1].Testo ?? "";
    public static string c_str_raccoglimento => Raccoglimento?.Ridotti[2].Testo ?? "";
    public static string d_str_raccoglimento => Raccoglimento?.Ridotti[3].Testo ?? "";

    public static decimal a_raccoglimento => Raccoglimento?.Ridotti[0].Numero.In_decimale() ?? 0;
    public static decimal b_raccoglimento => Raccoglimento?.Ridotti[1].Numero.In_decimale() ?? 0;
    public static decimal c_raccoglimento => Raccoglimento?.Ridotti[2].Numero.In_decimale() ?? 0;
    public static decimal d_raccoglimento => Raccoglimento?.Ridotti[3].Numero.In_decimale() ?? 0;

    public static decimal a_numeratore_raccoglimento => Raccoglimento?.Numeratori[0] ?? 0;
    public static decimal b_numeratore_raccoglimento => Raccoglimento?.Numeratori[1] ?? 0;
    public static decimal c_numeratore_raccoglimento => Raccoglimento?.Numeratori[2] ?? 0;
    public static decimal d_numeratore_raccoglimento => Raccoglimento?.Numeratori[3] ?? 0;

    /// <summary>
    /// With no grouping attempt these read 0, so check Raccoglimento before dividing a numerator by
    /// its denominator: decimal division by zero throws.
    /// </summary>
    public static decimal a_denominatore_raccoglimento => Raccoglimento?.Denominatori[0] ?? 0;
    public static decimal b_denominatore_raccoglimento => Raccoglimento?.Denominatori[1] ?? 0;
    public static decimal c_denominatore_raccoglimento => Raccoglimento?.Denominatori[2] ?? 0;
    public static decimal d_denominatore_raccoglimento => Raccoglimento?.Denominatori[3] ?? 0;

    public static string raccolto1_str => Raccoglimento?.Raccolto_1.Testo ?? "";
    public static string raccolto2_str => Raccoglimento?.Raccolto_2.Testo ?? "";
    /// <summary>
    /// With no attempt to read from, the default is 1 while Stato.Mai_usato holds and 0 afterwards,
    /// unlike the other grouping numbers, which default to 0.
    /// </summary>
    public static decimal raccolto1 => Raccoglimento?.Raccolto_1.Numero.In_decimale() ?? (Stato.Mai_usato ? 1 : 0);
    public static decimal raccolto2 => Raccoglimento?.Raccolto_2.Numero.In_decimale() ?? (Stato.Mai_usato ? 1 : 0);

    /// <summary>
    /// Filled only by Applico_Cardano, the last method in the list, so it stays null when a simpler
    /// one solves the cubic.
    /// </summary>
    internal static Formule_di_Cardano? Cardano { get; private set; }

    /// <summary>
    /// A 0 can mean either that Cardano's formulas were not needed or that the value itself is 0;
    /// test Cardano for null to tell them apart.
    /// </summary>
    public static decimal p => Cardano?.P.In_decimale() ?? 0;
    public static decimal q => Cardano?.Q.In_decimale() ?? 0;
    public static decimal u => Cardano?.U.In_decimale() ?? 0;
    public static decimal v => Cardano?.V.In_decimale() ?? 0;

    // Only q is ever worked out exactly, and only for a double root.
    public static string q_str => Cardano?.Q_esatto ?? Stato.Non_calcolato;
    public static string p_str => Stato.Non_calcolato;
    public static string u_str => Stato.Non_calcolato;
    public static string v_str => Stato.Non_calcolato;
}
