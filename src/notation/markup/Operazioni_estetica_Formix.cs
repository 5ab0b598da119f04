using Vornedo.Operazioni_interne.Estetica.Formix;

namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>Turns an expression into the TeX-like markup in which every formula is stored and typeset.</summary>
public static class Operazioni_estetica_Formix
{
    // Roots and fractions come first: they find their operands by brackets that are still plain.
    private static readonly Func<string, string>[] Convertitori =
    [
        Operazioni_estetica_Formix_decimali.Sistema_decimali_per_Formix,
        Operazioni_estetica_Formix_radici.Sistema_radici_per_Formix,
        Operazioni_estetica_Formix_frazioni.Sistema_frazioni_per_Formix,
        Operazioni_estetica_Formix_parentesi.Sistema_parentesi_per_Formix,
        Operazioni_estetica_Formix_valori_assoluti.Sistema_valori_assoluti_per_Formix,
        Operazioni_estetica_Formix_percentuali.Sistema_percentuali_per_Formix,
        Operazioni_estetica_Formix_potenze.Sistema_potenze_per_Formix,
        Operazioni_estetica_Formix_periodici.Sistema_periodici_per_Formix,
        Operazioni_estetica_Formix_altro.Sistema_altro_per_Formix,
    ];

    // A solve shows its equation and its roots several times over, and the same numerators step after step.
    private static readonly Dictionary<string, string> Già_convertite = [];

    static Operazioni_estetica_Formix() => Lavoro.Finito += Già_convertite.Clear;

    /// <summary>x²/2 → $$     \cfrac{x^2}{2}     $$</summary>
    public static string Sistema_per_Formix(string espressione) =>
        Converto(espressione) is { Length: > 0 } corpo ? Formula(corpo) : "";

    public static string Sistema_per_Formix_sistema_a_due(string Disequazione_1_Formix, string Disequazione_2_Formix) =>
        Sistema(Disequazione_1_Formix, Disequazione_2_Formix);

    public static string Sistema_per_Formix_sistema_a_tre(
        string Disequazione_1_Formix, string Disequazione_2_Formix, string Disequazione_3_Formix) =>
        Sistema(Disequazione_1_Formix, Disequazione_2_Formix, Disequazione_3_Formix);

    /// <summary>The markup of an expression, without the dollar signs round it.</summary>
    internal static string Converto(string espressione)
    {
        using var lavoro = Lavoro.Inizio();
        Lavoro.Conto(espressione.Length);
        if (!Già_convertite.TryGetValue(espressione, out var corpo))
            Già_convertite[espressione] = corpo = Convertitori.Aggregate(espressione, (testo, f) => f(testo)).Trim();
        return corpo;
    }

    private static string Formula(string corpo) => $"$$     {corpo}     $$";

    private static string Sistema(params string[] formule)
    {
        var righe = string.Join(@" \\\\" + "\n", formule.Select(formula => "    " + formula.Trim(' ', '$')));
        return Formula(string.Join('\n', @"\left\{", @"\begin{array}{l}", righe, @"\end{array}"));
    }
}
