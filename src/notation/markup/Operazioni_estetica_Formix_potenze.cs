/*
 * Replaces each run of superscript characters with a caret and its plain digits, trimming trailing
 * blanks only when there was something to convert.
 */
using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>Writes superscripts as exponents: x² → x^2; x⁻² → x^{-2}</summary>
public static partial class Operazioni_estetica_Formix_potenze
{
    public static string Sistema_potenze_per_Formix(string espressione) =>
        espressione.VornHaPotenze() ? Esponente().Replace(espressione, Converto).TrimEnd() : espressione;

    private static string Converto(Match esponente)
    {
        var numero = Operazioni_estetica.Trasformo_esponenti_in_numeri(esponente.Value);
        // A caret raises just the next character, so longer exponents need braces: without them
        // `x^-2` would raise only the minus.
        return numero.Length == 1 ? $"^{numero}" : $"^{{{numero}}}";
    }

    [GeneratedRegex($"[{Vorn_Linq.Potenze}]+")]
    private static partial Regex Esponente();
}
