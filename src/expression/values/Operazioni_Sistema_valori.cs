namespace Vornedo.Operazioni_interne;

/// <summary>Reads one term into its parts, and writes it back in lowest terms.</summary>
public static partial class Operazioni_Sistema_valori
{
    /// <summary>Reads a term, and fails unless it is a number times a whole power of x. An empty term is 0.</summary>
    public static Valore_singolo Sistema_valore(string Termine) =>
        Leggo_monomio(Termine) ?? throw new Errore_di_calcolo("Errore valore non leggibile:  " + Termine);

    /// <summary>
    /// Reads a number times a whole power of x, in any order: 3x²/4, x√2, -1/x. Anything else gives null (√x, 2³, 3!,
    /// a sum), and what has no value (1/0, √-4) fails.
    /// </summary>
    public static Valore_singolo? Leggo_monomio(string termine)
    {
        Lavoro.Controllo_lo_stack();
        if (string.IsNullOrWhiteSpace(termine))
            return Valore_singolo.Uno.Per(0);
        if (termine.In_intero() is { } intero)
            return new() { Sopra = intero };
        if (Lettura.Fattori(termine) is not { } fattori)
            return null;

        Valore_singolo? prodotto = null;
        foreach (var fattore in fattori)
        {
            if (Leggo_il_fattore(fattore) is not { } letto)
                return null;
            if (letto.È_zero && fattore.È_divisore)
                throw new Errore_di_calcolo("Errore riduzione");
            if (fattore.Divide)
                letto = Reciproco(letto);
            prodotto = prodotto is null ? letto : Unisco(prodotto, letto);
            if (prodotto is null)
                return null;
            if (fattore.Negativo)
                prodotto = prodotto.Per(-1);
        }
        return prodotto;
    }

    /// <summary>A coefficient in lowest terms: -6/4 → - 3/2, 2√3/6 → (√3)/3. A sum is only re-spaced.</summary>
    public static string RiduciMinimiTermini_e_Sistema(string Uno)
    {
        var valore = Operazioni_estetica.Rimuovo_il_più_iniziale_se_presente(Uno);
        var radice_sotto_la_linea = Operazioni_estetica.Ottieni_denominatore(valore).Contains('√');
        return radice_sotto_la_linea || Operazioni.Controllo_valori_multipli(valore)
            ? Operazioni_estetica.Sistema_il_segno(valore)
            : Scrivo_ridotto(Sistema_valore(valore));
    }

    /// <summary>The greatest common divisor; 1 unless both numbers are written as integers.</summary>
    public static decimal Trova_MCD(string valore1, string valore2) =>
        MCD(valore1.In_decimale(), valore2.In_decimale());

    public static decimal Trova_mcm(string valore1, string valore2) =>
        mcm(valore1.In_decimale(), valore2.In_decimale());

    /// <summary>The three coefficients of a quadratic times the least common multiple of their denominators.</summary>
    public static (string a_str, string b_str, string c_str, string mcm)
        Rimuovo_denominatori_risolutore_per_equazioni_secondo_grado_complete(string a_str, string b_str, string c_str)
    {
        var multiplo = new[] { a_str, b_str, c_str }.Select(c => Sistema_valore(c).Sotto).Aggregate(mcm).In_testo();
        return (Per_il_multiplo(a_str), Per_il_multiplo(b_str), Per_il_multiplo(c_str), multiplo);

        string Per_il_multiplo(string coefficiente) => Operazioni.Moltiplicazione(coefficiente, multiplo);
    }

    internal static string Scrivo_ridotto(Valore_singolo valore) =>
        valore.È_zero ? "0" : Operazioni_estetica.Sistema_il_segno(valore.Ridotto().Valore);

    // Every integer that a decimal holds, up to 29 digits: a fraction of a cleared equation often has more than 19.
    internal static decimal MCD(decimal valore1, decimal valore2)
    {
        if (valore1.Scale != 0 || valore2.Scale != 0)
            return 1;
        var (a, b) = (Math.Abs(valore1), Math.Abs(valore2));
        while (b != 0)
            (a, b) = (b, a % b);
        return a;
    }

    internal static decimal mcm(decimal valore1, decimal valore2) =>
        Esatto.Prodotto(valore1 / MCD(valore1, valore2), valore2);

    /// <summary>The product of two terms, unreduced; null when their radicals have different indices.</summary>
    internal static Valore_singolo? Unisco(Valore_singolo a, Valore_singolo b)
    {
        var esponente = checked(a.Esponente + b.Esponente);
        if (!a.Radice || !b.Radice)
            return (a.Radice ? a.Per(b.Sopra, b.Sotto) : b.Per(a.Sopra, a.Sotto)) with { Esponente = esponente };

        var (primo, secondo) = (Lettura.Radicale(a.Radice_interna), Lettura.Radicale(b.Radice_interna));
        if (primo.Prefisso != secondo.Prefisso)
            return null;
        var radice = Leggo_la_radice_di(primo.Prefisso, Operazioni.Moltiplicazione(primo.Radicando, secondo.Radicando));
        return radice.Per(a.Sopra, a.Sotto).Per(b.Sopra, b.Sotto) with { Esponente = esponente };
    }

    internal static Valore_singolo Leggo_la_radice_di(string prefisso, string radicando) =>
        Sistema_valore(Operazioni.Radice_generale(prefisso + radicando));

    /// <summary>One over a term, with any radical brought above the bar: 1/√2 → √2/2, 1/³√5 → ³√(1/5).</summary>
    internal static Valore_singolo Reciproco(Valore_singolo valore)
    {
        var reciproco = Valore_singolo.Uno;
        if (valore.Radice)
        {
            var (prefisso, radicando) = Lettura.Radicale(valore.Radice_interna);
            reciproco = Lettura.Indice(prefisso) == 2 && Leggo_monomio(radicando) is { Radice: false } razionale
                ? (valore with { Sopra = 1, Sotto = 1 }).Per(razionale.Sotto, razionale.Sopra)
                : Leggo_la_radice_di(prefisso, Operazioni.Divisione("1", radicando));
        }
        return reciproco.Per(valore.Sotto, valore.Sopra) with { Esponente = checked(-valore.Esponente) };
    }

    private static Valore_singolo? Leggo_il_fattore(Fattore fattore) => fattore switch
    {
        { Base: "x" } when !fattore.Coda.VornAny('!', '%') => new() { Esponente = Lettura.Esponente(fattore.Coda) },
        { Coda: not "" } => null,
        { È_numero: true } when !fattore.Base.VornAny(Vorn_Linq.Cifre_periodiche) =>
            new() { Sopra = Esatto.Numero(fattore.Base) },
        { È_gruppo: true } when !string.IsNullOrWhiteSpace(fattore.Contenuto) => Leggo_monomio(fattore.Contenuto),
        { È_radice: true } => Leggo_il_radicale(fattore.Base),
        _ => null,
    };

    private static Valore_singolo? Leggo_il_radicale(string radicale)
    {
        var (prefisso, radicando) = Lettura.Radicale(radicale.Senza_spazi().Con_parentesi_tonde());
        if (Lettura.Indice(prefisso) == 0 || Valore_della_radice(prefisso, radicando) is not { } valore)
            return null;
        // Radicals that cancel to the last digit may yet leave something, and its root would be far from nothing.
        if (valore == 0)
            return radicando.Contains('√') ? null : Valore_singolo.Uno.Per(0);
        var testo = radicando.VornContainsOnlyChars(Vorn_Linq.Cifre + ".") ? radicando : $"({radicando})";
        return new() { Radice_interna = prefisso + testo };
    }
}
