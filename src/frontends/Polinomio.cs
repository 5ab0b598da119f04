using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Risolutori;

/// <summary>Reads the coefficients off a polynomial. Each array has five entries, indexed by the power of x.</summary>
internal static class Polinomio
{
    private static readonly string[] Etichette = ["Grado 1", "Grado 2", "Grado 3", "Grado 4"];

    public static bool Assente(string coefficiente) => coefficiente is "" or "0";

    /// <summary>The highest power that is present; an equation without x counts as one of degree 1.</summary>
    public static int Grado(string[] coefficienti) => Math.Max(1, Array.FindLastIndex(coefficienti, c => !Assente(c)));

    /// <summary>The degree that a label names, or 0.</summary>
    public static int Grado(string etichetta) => Array.IndexOf(Etichette, etichetta) + 1;

    public static string Etichetta(int grado) => Etichette[grado - 1];

    /// <summary>Whether the chosen degree cannot be right. At degree 1 even 0 x + 3 = 0 has an answer.</summary>
    public static bool Manca_il_primo_coefficiente(string etichetta, string[] coefficienti) =>
        Grado(etichetta) is > 1 and var grado && Assente(coefficienti[grado]);

    /// <summary>The signed terms of a sum, or of an equation once they are all on its left.</summary>
    public static List<string> Termini(string espressione)
    {
        Operazioni_scritta.Somma_valori_espressione(espressione);
        return [.. Operazioni_scritta_Somma_valori.Valori];
    }

    /// <summary>The normal form, reached without steps.</summary>
    public static string Riduco(string espressione) =>
        Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(espressione);

    /// <summary>Collects like terms: x + 1 + x → 2 x  + 1</summary>
    public static string Sommo(string espressione) => Operazioni_estetica.Rimuovo_il_più_iniziale_se_presente(
        Operazioni_scritta.Somma_valori_espressione(espressione));

    /// <summary>
    /// The terms of each power in a collected polynomial; those that cannot be added (√2 x  + x) stay side by side.
    /// Fails on any other term: with its x cut out, √(x + 1) would pass for a coefficient.
    /// </summary>
    public static string[] Ordino_per_potenza(string polinomio)
    {
        var per_potenza = Termini(polinomio).ToLookup(Potenza);
        return [.. Enumerable.Range(0, 5).Select(potenza => Affianco(per_potenza[potenza]))];

        static int Potenza(string termine) =>
            Operazioni_Sistema_valori.Leggo_monomio(termine) is { Esponente: >= 0 and <= 4 and var potenza }
                ? potenza
                : throw new Errore_di_calcolo("Errore termine non supportato");
    }

    /// <summary>√2, 1 → √2  + 1: without its sign, a later term would read as a factor.</summary>
    public static string Affianco(IEnumerable<string> termini) => string.Join("  ", termini.Select(
        (termine, i) => i == 0 ? termine : Operazioni_estetica.Aggiungo_il_più_iniziale_se_non_ha_segni(termine)));

    /// <summary>Rewrites the terms in x that are present, given how many characters their "x" or "x²" has.</summary>
    public static string[] Riscrivo_i_termini_in_x(string[] termini, Func<string, int, string> riscrittura) =>
    [
        .. termini.Select((termine, potenza) =>
            potenza == 0 || Assente(termine) ? termine : riscrittura(termine, potenza == 1 ? 1 : 2)),
    ];
}
