/*
 * Replaces each one-character fraction with digits and a slash, as the last step of
 * Correggo_input_solo_un_termine. Frazione finds the character with any number before it,
 * Caratteri and Frazioni give its digits, and the two Si_lega methods decide on brackets from its
 * neighbours in the text as it was before any replacement.
 */
using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>Spells out the fractions that are typed as one character, keeping each of them one value.</summary>
internal static partial class Frazioni_tipografiche
{
    /// <summary>
    /// Goes into the pattern of Frazione too, so a character added here is matched at once and
    /// needs its entry in Frazioni.
    /// </summary>
    private const string Caratteri = "↉½⅓¼⅕⅙⅐⅛⅑⅒⅔⅖¾⅗⅜⅘⅚⅝⅞";

    /// <summary>
    /// Runs parallel to Caratteri: ⅔ is at index 10 there, and "2/3" is at index 10 here.
    /// </summary>
    private static readonly string[] Frazioni =
    [
        "0/3", "1/2", "1/3", "1/4", "1/5", "1/6", "1/7", "1/8", "1/9", "1/10",
        "2/3", "2/5", "3/4", "3/5", "3/8", "4/5", "5/6", "5/8", "7/8",
    ];

    /// <summary>½x → 1/2x; √¼ → √(1/4); 1½ → (1 + 1/2)</summary>
    public static string Sostituisco(string testo) => Frazione().Replace(testo, trovata =>
    {
        // The fraction is the last character of a match, after any number and blanks: in 1½ the
        // match starts at 0 and the fraction is at 1.
        var posizione = trovata.Index + trovata.Length - 1;
        var frazione = Frazioni[Caratteri.IndexOf(testo[posizione])];
        // The brackets make what follows act on the whole sum: 1½x → (1 + 1/2)x.
        if (trovata.Groups["intero"] is { Success: true } intero)
            return $"({intero.Value} + {frazione})";
        return Si_lega_a_sinistra(testo, posizione) || Si_lega_a_destra(testo, posizione) ? $"({frazione})" : frazione;
    });

    /// <summary>
    /// 3/½ → 3/(1/2), which is 6; read from left to right, 3/1/2 would be 3/2.
    /// </summary>
    private static bool Si_lega_a_sinistra(string testo, int posizione) =>
        testo.Carattere_prima(posizione) == 'x'
        || testo.Carattere_prima_dei_segni(posizione) is '/' or '√' or '^' or '_';

    /// <summary>
    /// ½3 → (1/2)3, as a bare 1/23 would run the 3 into the denominator; ½^2 → (1/2)^2, or only the
    /// 2 would be raised.
    /// </summary>
    private static bool Si_lega_a_destra(string testo, int posizione) =>
        testo.Carattere_dopo(posizione) is var c
        && (c.VornIsNumero() || c.VornIsPotenza() || c is '.' or '^' or '_' or '!' or '%' || Caratteri.Contains(c));

    /// <summary>
    /// The lookbehind lets "intero" start only at the head of a number, so 12½ gives 12 and not 2.
    /// </summary>
    [GeneratedRegex($@"(?:(?<![0-9.])(?<intero>[0-9.]+)\s*)?[{Caratteri}]")]
    private static partial Regex Frazione();
}
