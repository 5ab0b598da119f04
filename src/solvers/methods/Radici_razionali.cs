using System.Globalization;

namespace Vornedo.Risolutori.Grado;

/// <summary>Looks for one rational zero of a polynomial of any degree, and divides it out by Ruffini's rule.</summary>
internal static class Radici_razionali
{
    private const int Massimo_di_candidati = 200_000;

    /// <summary>
    /// Divides out the first zero p/q, p a divisor of the known term and q one of the leading coefficient, and hands
    /// the quotient to the solver of one degree less.
    /// </summary>
    public static Soluzione[]? Radice_razionale(
        Stato_del_risolutore stato, Func<Valore_doppio[], Soluzione[]> risolvi_il_quoziente)
    {
        var testi = stato.Testi;
        var mcm = Rendo_interi(testi);
        var (sopra, sotto) = (Divisori.Di(testi[^1], termine_noto: true), Divisori.Di(testi[0], termine_noto: false));
        Divido_per(testi, mcm);
        return stato.Abbasso_il_grado(Cerco_tra_le_frazioni(stato.Coefficienti, sopra, sotto), risolvi_il_quoziente);
    }

    /// <summary>The same for the integers from -100 to 100, which fractional coefficients hide from the divisors.</summary>
    public static Soluzione[]? Radice_intera(
        Stato_del_risolutore stato, Func<Valore_doppio[], Soluzione[]> risolvi_il_quoziente) =>
        stato.Abbasso_il_grado(Cerco_tra_gli_interi(stato.Coefficienti), risolvi_il_quoziente);

    /// <summary>Multiplies the coefficients by the denominator of their sum, and returns it, or "".</summary>
    public static string Rendo_interi(string[] coefficienti)
    {
        if (!coefficienti.Any(coefficiente => coefficiente.Contains('/')))
            return "";
        try
        {
            var mcm = Operazioni_estetica.Ottieni_denominatore(coefficienti.Aggregate(Operazioni.Somma));

            // What follows the bar in 1/2 + √3 is no denominator.
            if (mcm == "" || !mcm.VornContainsOnlyChars(Vorn_Linq.Cifre + "."))
                return "";
            Array.ConvertAll(coefficienti, c => Operazioni.Moltiplicazione(c, mcm)).CopyTo(coefficienti, 0);
            return mcm;
        }
        catch (OverflowException)
        {
            // Numbers so large would have no divisors listed anyway.
            return "";
        }
    }

    /// <summary>Undoes <see cref="Rendo_interi"/>.</summary>
    public static void Divido_per(string[] coefficienti, string mcm)
    {
        if (mcm == "")
            return;
        for (var i = 0; i < coefficienti.Length; i++)
            coefficienti[i] = Scrittura.Sciolgo_i_decimali(Operazioni.Divisione(coefficienti[i], mcm));
    }

    /// <summary>Tries every numerator over the first denominator, then every one over the second, and so on.</summary>
    private static Divisione_di_Ruffini? Cerco_tra_le_frazioni(
        Valore_doppio[] coefficienti, List<string> numeratori, List<string> denominatori)
    {
        var interi = numeratori.ConvertAll(In_intero);
        var candidati = denominatori.Select(In_intero).SelectMany(_ => interi, (q, p) => (p, q));
        if (Primo_zero(coefficienti, candidati.Take(Massimo_di_candidati)) is not var (sopra, sotto))
            return null;
        var zero = Operazioni.Divisione(In_testo(sopra), In_testo(sotto));
        return Divisione_di_Ruffini.Divido(coefficienti, new(zero, (Numero)sopra / sotto));
    }

    private static Divisione_di_Ruffini? Cerco_tra_gli_interi(Valore_doppio[] coefficienti) =>
        Primo_zero(coefficienti, Enumerable.Range(-100, 201).Select(k => ((long)k, 1L))) is var (zero, _)
            ? Divisione_di_Ruffini.Divido(coefficienti, zero).In_decimali()
            : null;

    private static (long P, long Q)? Primo_zero(Valore_doppio[] coefficienti, IEnumerable<(long P, long Q)> candidati)
    {
        var approssimati = Array.ConvertAll(coefficienti, coefficiente => coefficiente.Numero.In_double());
        foreach (var (p, q) in candidati)
        {
            if (Può_essere_zero(approssimati, (double)p / q) && È_zero(coefficienti, (Numero)p / q))
                return (p, q);
        }
        return null;
    }

    // A sieve: nearly every candidate misses by far more than a double can err.
    private static bool Può_essere_zero(double[] coefficienti, double x)
    {
        double valore = 0, scala = 0;
        foreach (var coefficiente in coefficienti)
            (valore, scala) = (valore * x + coefficiente, scala * Math.Abs(x) + Math.Abs(coefficiente));
        return Math.Abs(valore) <= 1e-13 * scala;
    }

    private static bool È_zero(Valore_doppio[] coefficienti, Numero x)
    {
        Lavoro.Conto(100);
        return coefficienti.Aggregate((Numero)0, (valore, coefficiente) => valore * x + coefficiente.Numero).Nullo;
    }

    private static long In_intero(string testo) => long.Parse(testo, CultureInfo.InvariantCulture);

    private static string In_testo(long intero) => intero.ToString(CultureInfo.InvariantCulture);
}
