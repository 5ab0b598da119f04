namespace Vornedo.Pagine;

/// <summary>A comment, the formulas it leads to, and links to the pages that explain it.</summary>
public sealed record Passo(string Commento, params string[] Formule) : Blocco
{
    public Rimando[] Rimandi { get; init; } = [];

    /// <summary>A semicolon parts two statements on one line: "a ≠ 0; b ≠ 0".</summary>
    public IEnumerable<string> Formule_Formix =>
        Formule.Select(formula => string.Join(@",\quad ", formula.Split("; ").Select(Formix_nudo)));

    private static string Formix_nudo(string formula) => Operazioni_estetica.Sistema_per_Formix(formula).Trim('$');
}
