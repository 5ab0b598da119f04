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
        var ha_fattori = Espressione_output.VornAny("/:∙×.%([{");
        foreach (var intervallo in ha_fattori ? Lettura.Termini_annidati(Espressione_output) : [])
        {
            if (Riunisco(Espressione_output, intervallo) is { } nuovo && !nuovo.Uguale_senza_spazi(Espressione_output))
                return (Nome(Espressione_output[intervallo]), nuovo);
        }
        return ("frazione", Espressione_output);
    }

    private static string Nome(string termine) =>
        termine.Contains('%') ? "percentuale" : termine.VornAny('/', ':') ? "frazione" : "moltiplicazione";

    private static string? Riunisco(string testo, Range intervallo)
    {
        var (termine, inizio) = (testo[intervallo], intervallo.Start.Value);
        if (Lettura.Fattori(termine) is not { } fattori || È_un_monomio(termine, fattori)
            || È_una_frazione_di_polinomi(termine, fattori)
            || Operazioni_scritta_Percentuali.È_un_aumento(testo, intervallo)
            || Prodotto(fattori) is not { } frazioni)
            return null;

        var somma = string.Join("  ", frazioni.Select(f => Aggiungo_il_più_iniziale_se_non_ha_segni(f.Testo)));
        return testo.Sostituisco(
            testo.Salto_gli_spazi(inizio),
            inizio + termine.TrimEnd().Length - 1,
            termine.Ha_segno() ? somma : Rimuovo_il_più_iniziale_se_presente(somma));
    }

    // Left to the summer.
    private static bool È_un_monomio(string termine, List<Fattore> fattori) =>
        fattori.TrueForAll(fattore => fattore.Operatore is ' ' or '/')
        && !Operazioni_scritta_Somma_valori.Ho_frazionaria(termine)
        && Operazioni_Sistema_valori.Leggo_monomio(termine) is not null;

    // Left to the solve routes.
    private static bool È_una_frazione_di_polinomi(string termine, List<Fattore> fattori)
    {
        if (fattori is not [_, .., { Operatore: '/' or ':', Negativo: false } divisore]
            || fattori.SkipLast(1).Any(fattore => fattore.Operatore != ' '))
            return false;

        var dividendo = termine[fattori[0].Inizio..termine.LastIndexOf(divisore.Operatore, divisore.Inizio)];
        return divisore is { Base: "x" } or { È_gruppo: true, Coda: "" }
            && È_intero(divisore.Base + divisore.Coda) && È_intero(dividendo);
    }

    // A polynomial with no x under a bar.
    private static bool È_intero(string testo) =>
        Operazioni_Somma.Monomi(Rimuovo_le_parentesi_se_presenti(testo)) is { } monomi
        && monomi.TrueForAll(monomio => monomio.Esponente >= 0)
        && !Operazioni_scritta_Somma_valori.Ho_frazionaria(testo);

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
            if (fattore.È_divisore)
            {
                // Taken even of the x of 6 : 1/x, which ends up multiplying: this is what fails on a zero.
                var reciproca = addendi.Aggregate(Frazione.Somma).Reciproca();
                addendi = fattore.Divide ? [reciproca] : addendi;
            }
            prodotto = Moltiplico(prodotto, addendi, new(fattore.Negativo ? "-1" : "1"));
        }
        return prodotto;
    }

    // Each fraction by each, and those over the same denominator added up.
    private static List<Frazione> Moltiplico(List<Frazione> prime, List<Frazione> seconde, Frazione segno) =>
    [
        .. prime.SelectMany(_ => seconde, (a, b) => a.Per(b).Per(segno))
            .GroupBy(frazione => frazione.Sotto, (_, simili) => simili.Aggregate(Frazione.Somma)),
    ];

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
            if (termine.Contains('%') || Lettura.Fattori(termine) is not { } fattori
                || Prodotto(fattori) is not { } frazioni)
                return null;
            addendi.AddRange(frazioni);
        }
        return addendi;
    }
}
