using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>One polynomial over another.</summary>
internal sealed record Frazione(string Sopra, string Sotto = "1")
{
    public string Testo => (Leggo_monomio(Sopra), Leggo_monomio(Sotto)) switch
    {
        (not null, not null) or (_, { Esponente: 0 }) => Operazioni.Divisione(Sopra, Sotto),
        (null, _) => $"({Sopra})/({Sotto})",
        // (3/4)/(x + 1) → 3/(4 x  + 4)
        ({ } termine, _) => Operazioni_Moltiplicazione.Sommo([termine with { Sotto = 1 }])
            + $"/({Operazioni.Moltiplicazione(Sotto, termine.Denominatore)})",
    };

    public static Frazione Somma(Frazione a, Frazione b) => a.Sotto == b.Sotto
        ? new(Operazioni.Somma(a.Sopra, b.Sopra), a.Sotto)
        : Ridotta(
            Operazioni.Somma(Operazioni.Moltiplicazione(a.Sopra, b.Sotto), Operazioni.Moltiplicazione(b.Sopra, a.Sotto)),
            Operazioni.Moltiplicazione(a.Sotto, b.Sotto));

    public Frazione Per(Frazione altra) =>
        Ridotta(Operazioni.Moltiplicazione(Sopra, altra.Sopra), Operazioni.Moltiplicazione(Sotto, altra.Sotto));

    public Frazione Reciproca() =>
        Operazioni_Somma.È_zero(Sopra) ? throw new Errore_di_calcolo("Errore riduzione")
        : Leggo_monomio(Sopra) is { Esponente: 0 } ? new(Operazioni.Divisione(Sotto, Sopra))
        : new(Sotto, Sopra);

    /// <summary>Null when the numbers outgrow the decimal type.</summary>
    public Frazione? Elevata(int esponente) =>
        esponente < 0 ? Reciproca().Elevata(checked(-esponente))
        : (Riscrittura.Elevo(Sopra, esponente), Riscrittura.Elevo(Sotto, esponente)) is ({ } sopra, { } sotto) ? new(sopra, sotto)
        : null;

    // The power of x that every term has is cancelled, or (1 + 1/x)/(1 - 1/x) would be (x² + x)/(x² - x).
    private static Frazione Ridotta(string sopra, string sotto) =>
        Math.Min(Grado_minimo(sopra), Grado_minimo(sotto)) is > 0 and var comune && Valore_singolo.Scrivo_il_grado(comune) is var potenza
            ? new(Operazioni.Divisione(sopra, potenza), Operazioni.Divisione(sotto, potenza))
            : new(sopra, sotto);

    private static int Grado_minimo(string polinomio) => Operazioni_Somma.Monomi(polinomio)?.Min(m => m.Esponente) ?? 0;
}
