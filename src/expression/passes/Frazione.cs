/*
 * Does arithmetic on quotients of polynomials held as text, each operation returning a new value.
 * Products and sums over different denominators pass through Ridotta, which cancels only powers of
 * x; Testo writes the result as an expression.
 */
using static Vornedo.Operazioni_interne.Operazioni;
using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>One polynomial over another.</summary>
internal sealed record Frazione(string Sopra, string Sotto = "1")
{
    public string Testo => (Leggo_monomio(Sopra), Leggo_monomio(Sotto)) switch
    {
        (not null, not null) or (_, { Esponente: 0 }) => Divisione(Sopra, Sotto),
        (null, _) => $"({Sopra})/({Sotto})",
        // (3/4)/(x + 1) → 3/(4 x  + 4)
        ({ } termine, _) => Operazioni_Moltiplicazione.Sommo([termine with { Sotto = 1 }])
            + $"/({Moltiplicazione(Sotto, termine.Denominatore)})",
    };

    /// <summary>
    /// Denominators are compared as text. For 1/x + 1/x² they differ, giving (x² + x)/x³, which
    /// Ridotta turns into (x + 1)/x².
    /// </summary>
    public static Frazione Somma(Frazione a, Frazione b) => a.Sotto == b.Sotto
        ? new(Operazioni.Somma(a.Sopra, b.Sopra), a.Sotto)
        : Ridotta(
            Operazioni.Somma(Moltiplicazione(a.Sopra, b.Sotto), Moltiplicazione(b.Sopra, a.Sotto)),
            Moltiplicazione(a.Sotto, b.Sotto));

    public Frazione Per(Frazione altra) =>
        Ridotta(Moltiplicazione(Sopra, altra.Sopra), Moltiplicazione(Sotto, altra.Sotto));

    /// <summary>
    /// A numerator without x is divided into the other side, which leaves the denominator at 1.
    /// </summary>
    public Frazione Reciproca() =>
        Operazioni_Somma.È_zero(Sopra) ? throw new Errore_di_calcolo("Errore riduzione")
        : Leggo_monomio(Sopra) is { Esponente: 0 } ? new(Divisione(Sotto, Sopra))
        : new(Sotto, Sopra);

    /// <summary>Null when the numbers outgrow the decimal type.</summary>
    public Frazione? Elevata(int esponente)
    {
        // Without checked, the lowest int would stay negative when negated and recurse without
        // end.
        if (esponente < 0)
            return Reciproca().Elevata(checked(-esponente));
        var (sopra, sotto) = (Riscrittura.Elevo(Sopra, esponente), Riscrittura.Elevo(Sotto, esponente));
        return sopra is null || sotto is null ? null : new(sopra, sotto);
    }

    // The power of x that every term has is cancelled, or (1 + 1/x)/(1 - 1/x) would be (x² + x)/(x² - x).
    private static Frazione Ridotta(string sopra, string sotto)
    {
        var comune = Math.Min(Grado_minimo(sopra), Grado_minimo(sotto));
        if (comune <= 0)
            return new(sopra, sotto);
        var potenza = Valore_singolo.Scrivo_il_grado(comune);
        return new(Divisione(sopra, potenza), Divisione(sotto, potenza));
    }

    /// <summary>
    /// Text that Monomi cannot split counts as degree 0, so nothing is cancelled.
    /// </summary>
    private static int Grado_minimo(string polinomio) =>
        Operazioni_Somma.Monomi(polinomio)?.Min(monomio => monomio.Esponente) ?? 0;
}
