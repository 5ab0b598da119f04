using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne;

/// <summary>The layout of values and expressions: signs, brackets, fraction bars, rounding, superscripts.</summary>
public static partial class Operazioni_estetica
{
    /// <summary>The decimal places to which a result is shown.</summary>
    public const int Cifre_mostrate = 6;

    /// <summary>
    /// The places after the point that a decimal holds, and the most that a result is written with. Two results that
    /// they cannot tell apart, or a root that they would write as 0, are beyond what can be shown.
    /// </summary>
    public const int Decimali_al_massimo = 28;

    /// <summary>
    /// The significant digits that a figure of the steps below 0.1 keeps without being asked for more, as many as the
    /// places of a larger one, so that a tiny Δ never reads 0.
    /// </summary>
    public const int Cifre_significative_al_massimo = Decimali_al_massimo;

    private const string Potenze_in_chiaro = "0123456789+-";

    /// <summary>-3+x → - 3+ x</summary>
    public static string Sistema_il_segno(string termine)
    {
        if (termine.Contains('-'))
            termine = termine.Replace("- ", "-").Replace("-", "- ");
        return termine.Contains('+') ? termine.Replace("+ ", "+").Replace("+", "+ ") : termine;
    }

    public static string Aggiungo_il_più_iniziale_se_non_ha_segni(string espressione) =>
        espressione.Carattere_dopo(-1) is '+' or '-' or '\0' ? espressione : "+ " + espressione.TrimStart();

    public static string Rimuovo_il_più_iniziale_se_presente(string espressione) =>
        espressione.AsSpan().TrimStart() is ['+', .. var resto] ? resto.TrimStart().ToString() : espressione;

    /// <summary>[2 + x] → 2 + x, while (a)(b) keeps its brackets.</summary>
    public static string Rimuovo_le_parentesi_se_presenti(string espressione)
    {
        var testo = espressione.Trim();
        return Tutto_tra_parentesi(testo) ? testo[1..^1].Trim() : testo;
    }

    /// <summary>Round brackets, unless one pair of them already holds everything: (a)(b) → ((a)(b))</summary>
    public static string Aggiungo_le_parentesi_se_sprovvisto(string espressione) => espressione.Trim() switch
    {
        "" => "",
        ['(', .., ')'] testo when Tutto_tra_parentesi(testo) => espressione,
        var testo => $"({testo})",
    };

    public static string Ottieni_numeratore(string termine) =>
        Linea_di_frazione(termine) is >= 0 and var linea ? termine[..linea].TrimEnd() : termine;

    public static string Ottieni_denominatore(string termine) =>
        Linea_di_frazione(termine) is >= 0 and var linea ? termine[(linea + 1)..].TrimStart() : "";

    /// <summary>
    /// Rounds a decimal result, real or complex, for display: 1.5+0.3333333i → 1.5  + 0.333333 i. More places than six
    /// may be asked for, to tell the result from another.
    /// </summary>
    public static string Arrotonda(string termine, int decimali = Cifre_mostrate)
    {
        if (!termine.VornAny('.', ','))
            return termine;
        var testo = termine.Senza_spazi();
        if (!testo.Contains('i'))
            return Arrotondo_il_numero(testo, decimali);

        testo = testo.Replace("i", "");
        var segno = testo.LastIndexOfAny(['+', '-']);
        if (segno <= 0)
            return Per_la_i(Arrotondo_il_numero(testo, decimali));
        var immaginaria = segno == testo.Length - 1
            ? "i"
            : Per_la_i(Arrotondo_il_numero(testo[(segno + 1)..], decimali));
        return $"{Arrotondo_il_numero(testo[..segno], decimali)}  {testo[segno]} {immaginaria}";
    }

    // 0.9999999 i rounds to i, as a coefficient 1 is left out everywhere else.
    private static string Per_la_i(string coefficiente) => coefficiente switch
    {
        "1" => "i",
        "-1" => "-i",
        _ => coefficiente + " i",
    };

    /// <summary>The decimal places that show six significant digits of a number of this size: 0.0000001234567 → 12</summary>
    public static int Decimali_significativi(double modulo, int cifre = Cifre_mostrate) =>
        cifre - 1 - (int)Math.Floor(Math.Log10(modulo));

    /// <summary>
    /// The places to which <see cref="Arrotonda"/> rounds a real number when asked for some: those, or six significant
    /// digits where they would show 0; but no more than a decimal of its size holds, as a value near 10²⁷ has one.
    /// </summary>
    public static int Decimali_arrotondati(decimal valore, int decimali) => Math.Min(
        Mathd.Round(valore, decimali) == 0 && valore != 0
            ? Math.Min(Decimali_significativi((double)Math.Abs(valore)), Decimali_al_massimo)
            : decimali,
        Mathd.Decimali_che_tiene(valore));

    /// <summary>Whether the text holds the imaginary unit, as opposed to an "i" inside a word.</summary>
    public static bool Verifico_risultato_complesso(string risultato) => Unità_immaginaria().IsMatch(risultato);

    /// <summary>- 12 → ⁻¹²</summary>
    public static string Trasformo_numeri_in_esponenti(string numero) =>
        numero.Senza_spazi().Traslittero(Potenze_in_chiaro, Vorn_Linq.Potenze);

    /// <summary>⁻¹² → -12</summary>
    public static string Trasformo_esponenti_in_numeri(string esponente) =>
        esponente.Traslittero(Vorn_Linq.Potenze, Potenze_in_chiaro);

    public static void Riempi_array<T>(T[] arr, T value) => Array.Fill(arr, value);

    public static void Riempi_array<T>(T[,] arr, T value)
    {
        for (var riga = 0; riga < arr.GetLength(0); riga++)
        {
            for (var colonna = 0; colonna < arr.GetLength(1); colonna++)
                arr[riga, colonna] = value;
        }
    }

    private static bool Tutto_tra_parentesi(string testo) =>
        testo.VornFirstOrDefault().VornIsParentesiAperta() && testo.Chiusura_della_parentesi(0) == testo.Length - 1;

    // The first "/" outside brackets. A complex value is never split: in 2 + 3i/4 the bar is under 3i alone.
    private static int Linea_di_frazione(string termine)
    {
        if (termine.Contains('i'))
            return -1;
        var livello = 0;
        for (var i = 0; i < termine.Length; i++)
        {
            if (termine[i] == '/' && livello == 0)
                return i;
            livello += termine[i] switch { '(' => 1, ')' => -1, _ => 0 };
        }
        return -1;
    }

    // A number that six places would show as 0 keeps six significant digits instead, as far as the places of a
    // decimal go: no root may read 0 that is not.
    private static string Arrotondo_il_numero(string numero, int decimali)
    {
        var valore = numero.In_decimale();
        return Mathd.Round(valore, Decimali_arrotondati(valore, decimali)).In_testo();
    }

    [GeneratedRegex(@"(?<!\p{L})i(?!\p{L})")]
    private static partial Regex Unità_immaginaria();
}
