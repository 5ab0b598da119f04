using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// The last pass, for a term whose factors no other pass may combine, because one of them is a divisor to be kept or
/// holds one: (x + 1)/(x - 1) ∙ 2, 2(3 + 1/(x + 1)), 1/(1 + 1/x). It writes the term as a polynomial, or as fractions
/// of one polynomial over another, which is all that the solve routes can read.
/// </summary>
public static class Operazioni_scritta_Frazioni_algebriche
{
    public static (string, string) Riunisco_i_fattori_con_commento(string Espressione_output)
    {
        foreach (var intervallo in Lettura.Termini_annidati(Espressione_output))
        {
            var termine = Espressione_output[intervallo];
            if (Lettura.Fattori(termine) is not { } fattori || È_finito(termine, fattori)
                || Attende_il_termine_prima(Espressione_output, intervallo, fattori) || Prodotto(fattori) is not { } frazioni)
                continue;

            var somma = string.Join("  ", frazioni.Select(frazione => Aggiungo_il_più_iniziale_se_non_ha_segni(frazione.Testo)));
            var inizio = Espressione_output.Salto_gli_spazi(intervallo.Start.Value);
            var nuovo = Espressione_output.Sostituisco(inizio, intervallo.Start.Value + termine.TrimEnd().Length - 1,
                termine.Ha_segno() ? somma : Rimuovo_il_più_iniziale_se_presente(somma));
            if (!nuovo.Uguale_senza_spazi(Espressione_output))
                return (termine.Contains('%') ? "percentuale" : termine.VornAny('/', ':') ? "frazione" : "moltiplicazione", nuovo);
        }
        return ("frazione", Espressione_output);
    }

    // A number times a power of x is left to the summer; one polynomial over another, to the solve routes.
    private static bool È_finito(string termine, List<Fattore> fattori)
    {
        if (!Operazioni_scritta_Somma_valori.Ho_frazionaria(termine) && Operazioni_Sistema_valori.Leggo_monomio(termine) is not null)
            return true;
        if (fattori is not [_, .., { Operatore: '/' or ':', Negativo: false } divisore] || fattori.SkipLast(1).Any(f => f.Operatore != ' '))
            return false;

        var dividendo = termine[fattori[0].Inizio..termine.LastIndexOf(divisore.Operatore, divisore.Inizio)];
        return (divisore.Base == "x" || divisore is { È_gruppo: true, Coda: "" })
            && È_intero(divisore.Base + divisore.Coda) && È_intero(dividendo);

        static bool È_intero(string testo) =>
            Operazioni_Somma.Monomi(Rimuovo_le_parentesi_se_presenti(testo))?.TrueForAll(m => m.Esponente >= 0) == true
            && !Operazioni_scritta_Somma_valori.Ho_frazionaria(testo);
    }

    // The 10% of "… + 10%" is a share of the term before it, never a plain tenth.
    private static bool Attende_il_termine_prima(string testo, Range termine, List<Fattore> fattori) =>
        fattori[^1].Coda.EndsWith('%') && !fattori.Exists(f => f.Operatore is '∙' or ':')
        && Lettura.Chiude_un_operando(testo.Carattere_prima(termine.Start.Value));

    private static List<Frazione>? Prodotto(List<Fattore> fattori)
    {
        List<Frazione> prodotto = [new("1", "1")];
        foreach (var fattore in fattori)
        {
            if (Valore(fattore) is not { } addendi)
                return null;
            if (fattore.Divide)
                addendi = [addendi.Aggregate(Frazione.Somma).Reciproca()];
            var segno = new Frazione(fattore.Negativo ? "-1" : "1", "1");
            prodotto = [.. prodotto.SelectMany(_ => addendi, (a, b) => a.Per(b).Per(segno))
                .GroupBy(frazione => frazione.Sotto, (_, simili) => simili.Aggregate(Frazione.Somma))];
        }
        return prodotto;
    }

    private static List<Frazione>? Valore(Fattore fattore)
    {
        Lavoro.Controllo_lo_stack();
        var addendi = fattore.È_gruppo ? Addendi(fattore.Contenuto)
            : Operazioni_Sistema_valori.Leggo_monomio(fattore.Base) is null ? null
            : [new(fattore.Base, "1")];
        return (addendi, fattore.Coda) switch
        {
            (null, _) or (_, "") => addendi,
            (_, "%") => [.. addendi.Select(addendo => addendo.Per(new("1/100", "1")))],
            (_, var coda) when coda.VornContainsOnlyChars(Vorn_Linq.Potenze) =>
                addendi.Aggregate(Frazione.Somma).Elevata(Lettura.Esponente(coda)) is { } potenza ? [potenza] : null,
            _ => null,
        };
    }

    private static List<Frazione>? Addendi(string somma)
    {
        List<Frazione> addendi = [];
        foreach (var termine in Lettura.Termini(somma))
        {
            if (termine.Contains('%') || Lettura.Fattori(termine) is not { } fattori || Prodotto(fattori) is not { } frazioni)
                return null;
            addendi.AddRange(frazioni);
        }
        return addendi;
    }

    /// <summary>One polynomial over another.</summary>
    private sealed record Frazione(string Sopra, string Sotto)
    {
        public string Testo => Operazioni_Sistema_valori.Leggo_monomio(Sopra) switch
        {
            not null when Operazioni_Sistema_valori.Leggo_monomio(Sotto) is not null => Operazioni.Divisione(Sopra, Sotto),
            null when Operazioni_Sistema_valori.Leggo_monomio(Sotto) is { Esponente: 0 } => Operazioni.Divisione(Sopra, Sotto),
            null => $"({Sopra})/({Sotto})",
            { Denominatore: "1" } => $"{Sopra}/({Sotto})",
            // (3/4)/(x + 1) → 3/(4 x  + 4)
            { Denominatore: var denominatore } => $"{Operazioni.Moltiplicazione(Sopra, denominatore)}/({Operazioni.Moltiplicazione(Sotto, denominatore)})",
        };

        public static Frazione Somma(Frazione a, Frazione b) => a.Sotto == b.Sotto
            ? new(Operazioni.Somma(a.Sopra, b.Sopra), a.Sotto)
            : Somma(a.Per(new(b.Sotto, b.Sotto)), new(Operazioni.Moltiplicazione(b.Sopra, a.Sotto), Operazioni.Moltiplicazione(a.Sotto, b.Sotto)));

        public Frazione Per(Frazione altra) =>
            new(Operazioni.Moltiplicazione(Sopra, altra.Sopra), Operazioni.Moltiplicazione(Sotto, altra.Sotto));

        public Frazione Reciproca() => Operazioni_Sistema_valori.Leggo_monomio(Sopra) switch
        {
            { È_zero: true } => throw new Errore_di_calcolo("Errore riduzione"),
            { Esponente: 0 } => new(Operazioni.Divisione(Sotto, Sopra), "1"),
            _ => new(Sotto, Sopra),
        };

        public Frazione? Elevata(int esponente) => esponente < 0
            ? Reciproca().Elevata(checked(-esponente))
            : Riscrittura.Elevo(Sopra, esponente) is { } sopra && Riscrittura.Elevo(Sotto, esponente) is { } sotto ? new(sopra, sotto) : null;
    }
}
