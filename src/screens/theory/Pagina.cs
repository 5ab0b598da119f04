namespace Vornedo.Pagine;

/// <summary>
/// A page to read, described as data: its title, where its back button leads and its blocks from top to bottom. Texts
/// are in Italian and formulas are expression strings, as in the steps of a solve.
/// </summary>
public sealed record Pagina(string Titolo, Action<Scene> Indietro, params Blocco[] Blocchi)
{
    public bool Con_impostazioni { get; init; }
}
