using static Vornedo.Operazioni_interne.Operazioni_estetica;
using static Vornedo.Operazioni_interne.Operazioni_Moltiplicazione;
using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;

namespace Vornedo.Operazioni_interne;

/// <summary>Exact quotients. A zero divisor always fails, 0/0 included.</summary>
public static class Operazioni_Divisione
{
    /// <summary>A sum is divided by one term, term by term; any other quotient of sums is written (A) / (B).</summary>
    public static string Divisione(string Valore1, string Valore2)
    {
        if (Leggo_monomio(Valore1) is { } a && Leggo_monomio(Valore2) is { } b)
            return Divisione_interna(a, b);

        var (dividendo, divisore) = (Raccolgo(Valore1), Raccolgo(Valore2));
        if (Operazioni_Somma.È_zero(divisore))
            throw new Errore_di_calcolo("Errore riduzione");
        if (dividendo.Uguale_senza_spazi(divisore))
            return "1";
        return Leggo_monomio(divisore) is { } termine && Operazioni_Somma.Monomi(dividendo) is { } termini
            ? Sommo(termini.Select(t => Quoziente(t, termine)))
            : $"{Aggiungo_le_parentesi_se_sprovvisto(dividendo)} / {Aggiungo_le_parentesi_se_sprovvisto(divisore)}";
    }

    public static string Divisione_interna(Valore_singolo Valore1, Valore_singolo Valore2) =>
        Sistema_valore_passaggi_operazioni(
            Divisione_singola(Valore1, Valore2), Divisione_grado(Valore1.Grado, Valore2.Grado));

    /// <summary>
    /// The quotient of the two coefficients. A plain square root moves above the bar, 1 : √2 → (√2)/2; a root with a
    /// written index stays below it, 3 : ³√5 → 3/(³√5).
    /// </summary>
    public static string Divisione_singola(Valore_singolo Valore1, Valore_singolo Valore2)
    {
        if (Valore1.È_zero || Valore1.Radice || !Valore2.Radice_interna.VornFirstOrDefault().VornIsPotenza())
            return Scrivo_ridotto(Quoziente(Valore1, Valore2));

        var frazione = Valore1.Per(Valore2.Sotto, Valore2.Sopra).Ridotto();
        var sotto = Valore2 with { Sopra = frazione.Sotto, Sotto = 1 };
        return Sistema_il_segno($"{frazione.Numeratore}/({sotto.Valore})");
    }

    public static string Divisione_grado(string grado_1, string grado_2) => grado_2 == ""
        ? grado_1
        : Valore_singolo.Scrivo_il_grado(
            checked(Valore_singolo.Leggo_il_grado(grado_1) - Valore_singolo.Leggo_il_grado(grado_2)), linea: "/ ");

    private static Valore_singolo Quoziente(Valore_singolo a, Valore_singolo b)
    {
        // Decimals have no common divisor to cancel: 1.5/1.5 would stay as it is.
        if (a == b && !b.È_zero)
            return Valore_singolo.Uno;

        var (sopra, sotto) = (Lettura.Radicale(a.Radice_interna), Lettura.Radicale(b.Radice_interna));
        if (!a.Radice || sopra.Prefisso != sotto.Prefisso)
            return Prodotto(a, Reciproco(b));

        // √6 : √2 → √3
        var radice = Leggo_la_radice_di(sopra.Prefisso, Divisione(sopra.Radicando, sotto.Radicando));
        return Prodotto(radice, Quoziente(a with { Radice_interna = "" }, b with { Radice_interna = "" }));
    }
}
