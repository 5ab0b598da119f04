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

    // The 1 of 1.0 x, where it stands as a coefficient: after a sign, a bracket or a blank, not after 2^- or 3/. So
    // too where a step has put t or a value in place of x: 1.0 t², 1.0 (2)³.
    [GeneratedRegex(@"(?<=(^|[\s([{=])([+\-±∓]\s*)?)1\.0+\s*(?=[xt(])")]
    private static partial Regex Uno_come_coefficiente();

    // A repeating digit after the zeros makes them part of the number: 0.10❻ is not 0.1❻.
    [GeneratedRegex($"(?<![0-9.])(?<intero>[0-9]+)\\.(?<decimali>[0-9]*?)0+(?![0-9.{Vorn_Linq.Cifre_periodiche}])")]
    private static partial Regex Zeri_finali();
}
