/*
 * Splits a cubic into its first two and last two coefficients, takes a common factor out of each
 * pair, and checks whether the brackets left over match. The constructor does all the work in a
 * fixed order: it fills the fraction arrays, reduces both pairs in place, then compares them.
 * Callers read Riuscito before relying on the two factors.
 */
namespace Vornedo.Risolutori.Grado;

/// <summary>
/// Takes the common factor out of each half of a cubic: 2 x³ + 4 x² - 6 x - 12 → 2 x² (x + 2) - 6 (x + 2). The grouping
/// holds when the two brackets come out alike. All-decimal mode takes out nothing but a sign.
/// </summary>
internal sealed class Raccoglimento_parziale
{
    public Raccoglimento_parziale(Valore_doppio[] coefficienti)
    {
        // A copy, since the reduction below overwrites its elements and the caller's array must
        // keep the full coefficients.
        Ridotti = [.. coefficienti];
        (Numeratori, Denominatori) = (new decimal[4], new decimal[4]);
        for (var i = 0; i < 4; i++)
            (Numeratori[i], Denominatori[i]) = Leggo_la_frazione(coefficienti[i]);

        Raccolto_1 = Raccolgo_dalla_coppia(0);
        Raccolto_2 = Raccolgo_dalla_coppia(2);
        // Brackets such as x + 2 and -x - 2 also match: the minus moves to Raccolto_2, while
        // Ridotti keeps -1 and -2.
        var opposte = Parentesi_in_rapporto(-1);
        Riuscito = opposte || Parentesi_in_rapporto(1);
        if (opposte)
            Raccolto_2 = -Raccolto_2;
    }

    public bool Riuscito { get; }

    /// <summary>The four coefficients, each without the common factor of its half.</summary>
    public Valore_doppio[] Ridotti { get; }

    public decimal[] Numeratori { get; }

    public decimal[] Denominatori { get; }

    public Valore_doppio Raccolto_1 { get; }

    public Valore_doppio Raccolto_2 { get; }

    private bool Parentesi_in_rapporto(int segno) =>
        Ridotti[2].Numero.Uguale_a(segno * Ridotti[0].Numero) && Ridotti[3].Numero.Uguale_a(segno * Ridotti[1].Numero);

    private Valore_doppio Raccolgo_dalla_coppia(int primo)
    {
        if (Equazione_generale.decimale_totale)
            return 1;
        // The factor of a pair of fractions is the divisor of the numerators over that of the
        // denominators: 2/3 and 4/3 give 2/3, leaving 1 and 2.
        var (sopra, sotto) = (Estraggo_il_divisore(Numeratori, primo), Estraggo_il_divisore(Denominatori, primo));
        if (sopra == 1 && sotto == 1)
            return 1;
        var raccolto = Intero(sopra) / Intero(sotto);
        Ridotti[primo] /= raccolto;
        Ridotti[primo + 1] /= raccolto;
        return raccolto;
    }

    private static decimal Estraggo_il_divisore(decimal[] numeri, int primo)
    {
        var divisore = Operazioni_Sistema_valori.Trova_MCD(Senza_zeri(numeri[primo]), Senza_zeri(numeri[primo + 1]));
        numeri[primo] /= divisore;
        numeri[primo + 1] /= divisore;
        return divisore;

        // Truncating a whole decimal drops its scale, so 2.00 is passed on as 2.
        static string Senza_zeri(decimal numero) =>
            (decimal.IsInteger(numero) ? decimal.Truncate(numero) : numero).In_testo();
    }

    private static Valore_doppio Intero(decimal intero) => new(intero.In_testo(), Numero.Da_decimale(intero));

    /// <summary>
    /// A value whose text has no denominator counts as itself over 1.
    /// </summary>
    private static (decimal, decimal) Leggo_la_frazione(Valore_doppio valore)
    {
        var testo = valore.Testo;
        return Operazioni_estetica.Ottieni_denominatore(testo) is not "" and var denominatore
            ? (In_decimale(Operazioni_estetica.Ottieni_numeratore(testo)), In_decimale(denominatore))
            : (valore.Numero.In_decimale(), 1);

        static decimal In_decimale(string parte) => Lettore_di_valori.Leggo(parte).In_decimale();
    }
}
