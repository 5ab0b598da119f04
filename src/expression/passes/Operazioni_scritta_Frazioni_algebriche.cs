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
        if (fattori.TrueForAll(f => f.Operatore is ' ' or '/') && !Operazioni_scritta_Somma_valori.Ho_frazionaria(termine)
            && Operazioni_Sistema_valori.Leggo_monomio(termine) is not null)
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
        // Over a divisor in x, a sum of fractions is better made one: spread out, each would get a copy of the divisor.
        var è_una_frazione = fattori.Exists(fattore => fattore.Divide && fattore.Base.Contains('x'));
        List<Frazione> prodotto = [new("1")];
        foreach (var fattore in fattori)
        {
            if (Valore(fattore) is not { } addendi)
                return null;
            if (è_una_frazione)
                addendi = [addendi.Aggregate(Frazione.Somma)];
            // The reciprocal is taken of every divisor, needed or not, because that is what fails on a zero.
            if (fattore.È_divisore && addendi.Aggregate(Frazione.Somma).Reciproca() is var reciproca && fattore.Divide)
                addendi = [reciproca];
            var segno = new Frazione(fattore.Negativo ? "-1" : "1");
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
            : [new(fattore.Base)];
        return (addendi, fattore.Coda) switch
        {
            (null, _) or (_, "") => addendi,
            (_, "%") => [.. addendi.Select(addendo => addendo.Per(new("1/100")))],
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
}
