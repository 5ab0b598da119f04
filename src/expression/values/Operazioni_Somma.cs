/*
 * Adds values written as text, keeping fractions and radicals exact. Two constants are added
 * directly; other operands are joined into one text and handed to Somma_valori_espressione. A
 * sequence of terms is gathered in a list that merges like terms, then sorted and written out.
 * Monomi and Apro_le_costanti prepare operands for the product and quotient code too, which hands
 * its partial results back here to be summed, so opening brackets recurses through Moltiplicazione
 * and Divisione.
 */
using Vornedo.Operazioni_interne.Scritta;
using static Vornedo.Operazioni_interne.Operazioni_estetica;
using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;

namespace Vornedo.Operazioni_interne;

/// <summary>Exact sums.</summary>
public static class Operazioni_Somma
{
    private static readonly Comparer<Valore_singolo> Per_potenza = Comparer<Valore_singolo>.Create(Confronto_valori);

    public static string Somma(string Valore1, string Valore2)
    {
        var (primo, secondo) = (Rimuovo_le_parentesi_se_presenti(Valore1), Rimuovo_le_parentesi_se_presenti(Valore2));
        if (Leggo_monomio(primo) is { Esponente: 0 } a && Leggo_monomio(secondo) is { Esponente: 0 } b)
            return Somma_interna(a, b);

        // The plus keeps the operands apart: without it 3 and x would join as 3x, a product.
        var somma = Apro_le_costanti(primo + Aggiungo_il_più_iniziale_se_non_ha_segni(secondo));
        return Rimuovo_il_più_iniziale_se_presente(Operazioni_scritta_Somma_valori.Somma_valori_espressione(somma));
    }

    /// <summary>Collects terms into one polynomial, highest power first; empty when they all cancel.</summary>
    public static string Somma(List<string> valori_input) => Somma(valori_input.Select(Sistema_valore));

    /// <summary>The sum of two coefficients: one term when they are alike, else 1/2  + √3 or (1  + √3)/2.</summary>
    public static string Somma_interna(Valore_singolo Valore1, Valore_singolo Valore2)
    {
        if (Valore1.È_zero || Valore2.È_zero)
            return Scrivo_ridotto(Valore1.È_zero ? Valore2 : Valore1);
        // Two rationals have equal, empty radicals, so 1/2 and 1/3 merge here as well.
        if (Valore1.Radice_interna == Valore2.Radice_interna)
            return Scrivo_ridotto(Sommo_i_simili(Valore1, Valore2));
        // Puts the rational term first, √3 + 1/2 → 1/2  + √3; two different radicals keep their
        // order.
        if (!Valore2.Radice)
            (Valore1, Valore2) = (Valore2, Valore1);

        return Valore1.Denominatore == Valore2.Denominatore && Valore1.Denominatore != "1"
            ? $"({Affianco(Valore1 with { Sotto = 1 }, Valore2 with { Sotto = 1 })})/{Valore1.Denominatore}"
            : Affianco(Valore1, Valore2);

        static string Affianco(Valore_singolo a, Valore_singolo b) =>
            Sistema_il_segno($"{a.Valore}  {Aggiungo_il_più_iniziale_se_non_ha_segni(b.Valore)}");
    }

    /// <summary>The order of a polynomial: x⁴, x³, x², x, then /x⁴ … /x, then the constant.</summary>
    public static int Confronto_valori(Valore_singolo Valore1, Valore_singolo Valore2) => string.CompareOrdinal(
        Trasformo_esponenti_in_numeri(Valore2.Grado), Trasformo_esponenti_in_numeri(Valore1.Grado));

    internal static string Somma(IEnumerable<Valore_singolo> termini)
    {
        // Holds reduced, non-zero terms, no two of them alike. A term that cancels is removed at
        // once, so x - x leaves an empty list and the result is "", which Sommo turns into "0".
        List<Valore_singolo> raccolti = [];
        foreach (var termine in termini.Where(termine => !termine.È_zero))
        {
            // The charge grows with the list because FindIndex scans it for each term.
            Lavoro.Conto(raccolti.Count + 20);
            var posto = raccolti.FindIndex(termine.È_simile_a);
            if (posto < 0)
                raccolti.Add(termine.Ridotto());
            else if ((raccolti[posto] = Sommo_i_simili(raccolti[posto], termine)).È_zero)
                raccolti.RemoveAt(posto);
        }

        // Order is a stable sort, so terms of equal power, such as 2 and √3, stay in the order
        // they were first met.
        var polinomio = string.Concat(raccolti.Order(Per_potenza)
            .Select(termine => Sistema_valore_passaggi_risolutore_classico(termine.Valore, termine.Grado, false)));
        return Rimuovo_il_più_iniziale_se_presente(polinomio).TrimEnd();
    }

    /// <summary>The terms of a value, each read; null when one of them is not a number times a power of x.</summary>
    internal static List<Valore_singolo>? Monomi(string valore)
    {
        List<Valore_singolo> monomi = [];
        foreach (var termine in Lettura.Termini(valore))
        {
            // One unreadable term gives up the whole value, while a term like 1/0 throws instead.
            // Like terms are not merged here.
            if (Leggo_monomio(termine) is not { } monomio)
                return null;
            monomi.Add(monomio);
        }
        return monomi;
    }

    /// <summary>Whether a value is zero whatever x is, however it is written: 0/x, √(1/2) x - (√2)/2 x</summary>
    internal static bool È_zero(string valore) => Monomi(valore) is { } monomi
        ? monomi.GroupBy(m => m.Esponente, m => Aggiungo_il_più_iniziale_se_non_ha_segni(m.Valore))
            .All(coefficienti => Valore_della_somma(string.Concat(coefficienti)) == 0)
        : Valore_della_somma(valore) == 0;

    /// <summary>Multiplies out the brackets of a value's constant terms: (1 + √2)/3 → 1/3 + (√2)/3</summary>
    internal static string Apro_le_costanti(string valore) =>
        valore.VornAny(Vorn_Linq.Parentesi_aperte)
            ? string.Join("  ", Lettura.Termini(valore).Select(Apro_la_costante))
            : valore;

    private static string Apro_la_costante(string termine)
    {
        Lavoro.Controllo_lo_stack();
        // Terms with x, and those that already read as a single monomial, go back untouched.
        if (termine.Contains('x') || Leggo_monomio(termine) is not null || Lettura.Fattori(termine) is not { } fattori)
            return termine;

        // Rebuilt factor by factor: (1 + √2)/3 goes from 1 to 1 + √2, then to 1/3 + (√2)/3.
        var prodotto = "1";
        foreach (var fattore in fattori)
        {
            var valore = fattore.È_gruppo ? Apro_le_costanti(fattore.Contenuto) : fattore.Base;
            // A power, an unreadable factor or a sum as divisor drops the partial product and
            // returns the term as written.
            if (fattore.Coda != "" || Monomi(valore) is not { } monomi || (fattore.Divide && monomi.Count > 1))
                return termine;
            prodotto = fattore.Divide
                ? Operazioni.Divisione(prodotto, valore)
                : Operazioni.Moltiplicazione(prodotto, valore);
            if (fattore.Negativo)
                prodotto = Operazioni.Moltiplicazione("-1", prodotto);
        }
        // Apro_le_costanti joins terms with spaces only, so the sign is what separates this one
        // from the term before it.
        return Aggiungo_il_più_iniziale_se_non_ha_segni(prodotto);
    }

    /// <summary>
    /// Requires the same radical and exponent in both, since only those of a are kept. 1/2 + 1/3:
    /// the common denominator is 6, the numerators 3 and 2, the result 5/6.
    /// </summary>
    private static Valore_singolo Sommo_i_simili(Valore_singolo a, Valore_singolo b)
    {
        var comune = mcm(a.Sotto, b.Sotto);
        var sopra = Esatto.Somma(Numeratore(a), Numeratore(b));
        return (a with { Sopra = sopra, Sotto = comune }).Ridotto();

        // Throws OverflowException where the scaled numerator would lose digits.
        decimal Numeratore(Valore_singolo termine) => Esatto.Prodotto(termine.Sopra, comune / termine.Sotto);
    }
}
