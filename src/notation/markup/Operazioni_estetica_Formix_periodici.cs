/*
 * Finds runs of periodic digits with a generated regex and turns each run into ordinary digits
 * under one overline.
 */
using System.Text.RegularExpressions;
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>Writes a line over repeating digits: 1.2❸❹ → 1.2\overline{34}</summary>
public static partial class Operazioni_estetica_Formix_periodici
{
    /// <summary>
    /// Trailing blanks are trimmed only when a run was found; other text comes back exactly as it
    /// was.
    /// </summary>
    public static string Sistema_periodici_per_Formix(string espressione) =>
        Periodo().IsMatch(espressione) ? Periodo().Replace(espressione, Converto).TrimEnd() : espressione;

    public static string Trasformo_periodico_in_numero(string esponente) =>
        Operazioni_scritta_Periodici.Trasformo_periodico_in_numero(esponente);

    private static string Converto(Match periodo) => $@"\overline{{{Trasformo_periodico_in_numero(periodo.Value)}}}";

    /// <summary>
    /// The plus takes neighbouring digits as one match, so `❸❹` gets a single line, not two.
    /// </summary>
    [GeneratedRegex($"[{Vorn_Linq.Cifre_periodiche}]+")]
    private static partial Regex Periodo();
}
