using System.Buffers;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>Writes subscripts, ≤, ≥ and the names of functions as commands: x₁ ≤ 3 → x_1 \leqslant 3</summary>
public static class Operazioni_estetica_Formix_altro
{
    private static readonly (string Testo, string Comando)[] Righe =
    [
        ("₁", "_1"), ("₂", "_2"), ("₃", "_3"), ("₄", "_4"),
        ("≤", @"\leqslant"), ("≥", @"\geqslant"),
        ("_AB", "_{AB}"), ("_BC", "_{BC}"), ("_AC", "_{AC}"),
        (" arcsin ", @" \arcsin "), (" arccos ", @" \arccos "), (" sin ", @" \sin "), (" cos ", @" \cos "),
        ("∄", @"∄ \;"), ("∀", @"∀ \;"),
    ];

    private static readonly SearchValues<char> Indizi = SearchValues.Create("₁₂₃₄≤≥_s∄∀");

    public static string Sistema_altro_per_Formix(string espressione)
    {
        // Every row holds one of these, and most formulas none.
        if (!espressione.AsSpan().ContainsAny(Indizi))
            return espressione;
        foreach (var (testo, comando) in Righe)
            espressione = espressione.Replace(testo, comando);
        return espressione;
    }
}
