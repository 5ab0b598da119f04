using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>
/// Writes a decimal without the zeros that end it: 2.50 → 2.5, 1.0 x → x. The arithmetic keeps them, since a
/// decimal keeps the places it was written with, and they tell the solve that it works in decimals.
/// </summary>
public static partial class Operazioni_estetica_Formix_decimali
{
    public static string Sistema_decimali_per_Formix(string espressione) => espressione.Contains('.')
        ? Zeri_finali().Replace(Uno_come_coefficiente().Replace(espressione, ""), Senza_zeri)
        : espressione;

    private static string Senza_zeri(Match numero) => numero.Groups["decimali"].Value is { Length: > 0 } decimali
        ? $"{numero.Groups["intero"].Value}.{decimali}"
        : numero.Groups["intero"].Value;

    // The 1 of 1.0 x or 1.0 (x + 1), where it stands as a coefficient: after a sign, a bracket or a blank, not after
    // 2^- or 3/. The steps of a solve leave out their coefficients by value as they write them, but a product or a sum
    // of decimals, 2x ∙ 0.5 or 0.5 ∙ 2(x + 1), keeps its 1.0 in the expression, whose point keeps the solve in
    // decimals: only its drawing can leave it out, as the arithmetic leaves out an exact 1.
    [GeneratedRegex(@"(?<=(^|[\s([{=])([+\-±∓]\s*)?)1\.0+\s*(?=[x(])")]
    private static partial Regex Uno_come_coefficiente();

    // A repeating digit after the zeros makes them part of the number: 0.10❻ is not 0.1❻.
    [GeneratedRegex($"(?<![0-9.])(?<intero>[0-9]+)\\.(?<decimali>[0-9]*?)0+(?![0-9.{Vorn_Linq.Cifre_periodiche}])")]
    private static partial Regex Zeri_finali();
}
