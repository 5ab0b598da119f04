using System.Globalization;

namespace Vornedo.Risolutori.Grado;

/// <summary>The divisors of a coefficient, built from its prime factors.</summary>
internal static class Divisori
{
    // Enough for every 32-bit number. A larger one may lose some divisors, and its equation a method.
    private const int Massimo_fattore_provato = 65_536, Massimo_di_divisori = 2_048;

    /// <summary>Smallest first, for a known term each followed by its opposite. A fraction has only 1.</summary>
    public static List<string> Di(string valore, bool termine_noto)
    {
        var numero = Lettore_di_valori.Leggo(valore).Modulo.In_decimale();
        var divisori = decimal.IsInteger(numero) && numero <= long.MaxValue ? Positivi((long)numero) : [1];
        var testi = divisori.Select(divisore => divisore.ToString(CultureInfo.InvariantCulture));
        return termine_noto ? [.. testi.SelectMany(testo => new[] { testo, "-" + testo })] : [.. testi];
    }

    private static SortedSet<long> Positivi(long numero)
    {
        SortedSet<long> divisori = [1];
        foreach (var fattore in Fattori(numero).TakeWhile(_ => divisori.Count <= Massimo_di_divisori))
            divisori.UnionWith([.. divisori.Select(divisore => divisore * fattore)]);
        return divisori;
    }

    private static IEnumerable<long> Fattori(long numero)
    {
        for (long fattore = 2; fattore <= Massimo_fattore_provato && fattore * fattore <= numero; fattore++)
        {
            for (; numero % fattore == 0; numero /= fattore)
                yield return fattore;
        }
        if (numero > 1)
            yield return numero;
    }
}
