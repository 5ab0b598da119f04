using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Operazioni_interne;

/// <summary>What the rest of the system asks of a whole expression, equation or inequality.</summary>
public static class Operazioni_scritta
{
    public static string Somma_valori_espressione(string Espressione) =>
        Operazioni_scritta_Somma_valori.Somma_valori_espressione(Espressione);

    public static string Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(string Espressione) =>
        Operazioni_scritta_Risolvo_espressione.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(
            Espressione);

    public static string Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(
        string Espressione, List<object> Passaggi_già_eseguiti) =>
        Operazioni_scritta_Risolvo_espressione.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(
            Espressione, Passaggi_già_eseguiti);

    /// <summary>
    /// Every divisor that holds x, inner ones first: 1/(1 + 1/x) → "x", "1 + 1/x". The rewriting may cancel any of
    /// them, as in x²/x, but none may be zero.
    /// </summary>
    public static List<string> Divisori_con_incognita(string espressione)
    {
        if (!espressione.VornAny('/', ':', '⁻'))
            return [];
        using var lavoro = Lavoro.Inizio();
        return [.. Lettura.Termini_annidati(espressione)
            .SelectMany(termine => Lettura.Fattori(espressione[termine]) ?? [])
            .Where(fattore => fattore.Base.Contains('x') && fattore.Coda != "⁰")
            .Where(fattore => fattore.È_divisore || fattore.Coda.Contains('⁻'))
            .Select(fattore => Operazioni_estetica.Rimuovo_le_parentesi_se_presenti(fattore.Base))
            .Distinct()];
    }
}
