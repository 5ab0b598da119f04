using System.Globalization;
using System.Numerics;

namespace Vornedo.Risolutori.Grado;

/// <summary>
/// A real number to some 230 decimal places, which carries a bound on its own rounding error. The solving formulas
/// cancel far more digits than a <see cref="decimal"/> has, and they branch on values being zero: here a value is zero
/// exactly when it cannot be told from the rounding noise of the terms it came from, however large or small they are.
/// </summary>
internal readonly struct Numero
{
    private const int Bit_frazionari = 768;
    private const int Decimali_al_massimo = Operazioni_estetica.Decimali_al_massimo;

    // The places of a figure that the number still knows, well within the 231 of its binary places.
    private const int Decimali_conosciuti = 200;

    private static readonly BigInteger Uno = BigInteger.One << Bit_frazionari;
    private static readonly BigInteger Errore_tollerato = Uno >> 40;

    // Both are counted in units of the last binary place.
    private readonly BigInteger unità, errore;

    private Numero(BigInteger unità, BigInteger errore) => (this.unità, this.errore) = (unità, errore);

    public int Segno => BigInteger.Abs(unità) <= errore ? 0 : unità.Sign;

    public bool Nullo => Segno == 0;

    public Numero Modulo => new(BigInteger.Abs(unità), errore);

    /// <summary>The same digits taken as exact: for a guess whose error the next iteration undoes.</summary>
    public Numero Senza_errore => new(unità, 0);

    /// <summary>Whether <see cref="In_testo"/> writes every digit there is: 1/8 does, 1/3 does not.</summary>
    public bool Finito => Uguale_a(Da_cifre(Cifre(Decimali_al_massimo), Decimali_al_massimo));

    /// <summary>
    /// Every digit of the number, where it has no more places than a decimal holds: 35.9999990400000064 and
    /// 0.0000000000000000000000000000000001 have them all, 1/3 has not.
    /// </summary>
    public Figura? Esatta => Con_tutte_le_cifre is var figura && Uguale_a(figura.Valore) ? figura : null;

    /// <summary>The number to as many places as a decimal holds.</summary>
    public Figura Con_tutte_le_cifre => Scritta_con(Decimali_di_una_figura);

    public static implicit operator Numero(long intero) => new((BigInteger)intero << Bit_frazionari, 0);

    public static Numero operator -(Numero x) => new(-x.unità, x.errore);

    public static Numero operator +(Numero x, Numero y) => new(x.unità + y.unità, x.errore + y.errore);

    public static Numero operator -(Numero x, Numero y) => new(x.unità - y.unità, x.errore + y.errore);

    public static Numero operator *(Numero x, Numero y)
    {
        var errore = BigInteger.Abs(x.unità) * y.errore + (BigInteger.Abs(y.unità) + y.errore) * x.errore;
        return new((x.unità * y.unità) >> Bit_frazionari, (errore >> Bit_frazionari) + 2);
    }

    public static Numero operator /(Numero x, Numero y)
    {
        if (y.Nullo)
            throw new Errore_di_calcolo("Errore divisione per zero");
        var quoziente = (x.unità << Bit_frazionari) / y.unità;
        var errore = (x.errore << Bit_frazionari) + (BigInteger.Abs(quoziente) + 1) * y.errore;
        return new(quoziente, errore / (BigInteger.Abs(y.unità) - y.errore) + 2);
    }

    /// <summary>1234, 2 → 12.34</summary>
    public static Numero Da_cifre(BigInteger cifre, int decimali) => decimali == 0
        ? new(cifre << Bit_frazionari, 0)
        : new((cifre << Bit_frazionari) / BigInteger.Pow(10, decimali), 1);

    public static Numero Da_decimale(decimal valore)
    {
        var numero = Da_cifre(Mathd.Cifre(valore), valore.Scale);
        return valore < 0 ? -numero : numero;
    }

    public bool Uguale_a(Numero altro) => (this - altro).Nullo;

    /// <summary>The real root; an even root of a negative number fails.</summary>
    public Numero Radice(int indice)
    {
        if (Nullo)
            return 0;
        if (Segno < 0)
            return indice % 2 == 1 ? -Modulo.Radice(indice) : throw new Errore_di_calcolo("Errore radice non reale");
        // A perfect power, as most discriminants of a schoolbook are, spares the iteration.
        var intera = new BigInteger(Math.Round(Math.Pow(In_double(), 1.0 / indice)));
        if (Uguale_a(Da_cifre(BigInteger.Pow(intera, indice), 0)))
            return Da_cifre(intera, 0);
        var radice = Radice_intera(unità << (Bit_frazionari * (indice - 1)), indice);
        return new(radice, radice * errore / unità + 2);
    }

    public double In_double()
    {
        var scarto = (int)Math.Max(0, unità.GetBitLength() - 62);
        return Math.ScaleB((long)(unità >> scarto), scarto - Bit_frazionari);
    }

    public decimal In_decimale() => In_testo().In_decimale();

    /// <summary>The number rounded to some places, without trailing zeros: "-0.5", "3".</summary>
    public string In_testo(int decimali = Decimali_al_massimo)
    {
        var (cifre, posti) = Cifre_scritte(decimali, decimali);
        return Testo_di(cifre, posti);
    }

    /// <summary>
    /// The number rounded to some places from the point, but to no more than a decimal holds: the text and the number
    /// that it stands for, so that a step can be worked out as it is written.
    /// </summary>
    public Figura Scritta_con(int decimali) => Scritta_con(decimali, Decimali_di_una_figura);

    /// <summary>
    /// The number as a step shows it on the way to a root, with some places more than usual: the usual are six, but a
    /// very small number keeps six significant digits, lest the student read "Δ = 0" above two distinct roots. The
    /// places may go past what a decimal holds, as a figure from which a root must follow sometimes needs.
    /// </summary>
    public Figura Con_decimali_in_più(int in_più) => Decimali_mostrati + in_più is var decimali
        && decimali <= Decimali_conosciuti
            ? Scritta_con(decimali, decimali)
            : throw new Errore_di_calcolo("Errore precisione insufficiente");

    /// <summary>The number as a step shows it on the way to a root.</summary>
    public string Arrotondato() => Con_decimali_in_più(0).Testo;

    /// <summary>Whether the two round to the same figure at the places given.</summary>
    public bool Si_arrotonda_come(Numero altro, int decimali) => Cifre(decimali) == altro.Cifre(decimali);

    /// <summary>
    /// The first text that the condition accepts, written with the usual places, then with a place more, and so on,
    /// past what a decimal holds if need be. A condition that no text meets within the places that the number knows
    /// is a failure, and no last try is handed back as if it had passed.
    /// </summary>
    public static T Con_le_cifre_che_bastano<T>(Func<int, T> scrivi, Func<T, bool> basta)
    {
        for (var in_più = 0; in_più <= Decimali_conosciuti; in_più++)
        {
            if (scrivi(in_più) is var scritto && basta(scritto))
                return scritto;
        }
        throw new Errore_di_calcolo("Errore precisione insufficiente");
    }

    // The places of a figure of the steps, unless more are asked for: as many after the point as a decimal holds, or
    // as many significant digits where that is more places, so that a very small Δ is never written as 0.
    private int Decimali_di_una_figura => Nullo
        ? Decimali_al_massimo
        : Math.Max(
            Decimali_al_massimo,
            Operazioni_estetica.Decimali_significativi(
                Math.Abs(In_double()), Operazioni_estetica.Cifre_significative_al_massimo));

    private Figura Scritta_con(int decimali, int al_massimo)
    {
        var (cifre, posti) = Cifre_scritte(decimali, al_massimo);
        return new(Testo_di(cifre, posti), Da_cifre(cifre, posti));
    }

    // The digits to some places, without the zeros at the end: 12.50 is 125 in tenths.
    private (BigInteger Cifre, int Posti) Cifre_scritte(int decimali, int al_massimo)
    {
        if (errore > Errore_tollerato)
            throw new Errore_di_calcolo("Errore precisione insufficiente");
        // Most numbers of a schoolbook are whole, and need no scaling.
        var intero = (unità + (Uno >> 1)) >> Bit_frazionari;
        if (BigInteger.Abs(unità - (intero << Bit_frazionari)) <= errore)
            return (intero, 0);
        var posti = Math.Min(decimali, al_massimo);
        var cifre = Cifre(posti);
        for (; posti > 0 && BigInteger.Remainder(cifre, 10).IsZero; posti--)
            cifre /= 10;
        return (cifre, posti);
    }

    private static string Testo_di(BigInteger cifre, int posti)
    {
        var testo = BigInteger.Abs(cifre).ToString(CultureInfo.InvariantCulture).PadLeft(posti + 1, '0');
        var segno = cifre.Sign < 0 ? "-" : "";
        return posti == 0 ? segno + testo : $"{segno}{testo[..^posti]}.{testo[^posti..]}";
    }

    /// <summary>The places to which <see cref="Arrotondato"/> rounds.</summary>
    public int Decimali_mostrati => Math.Abs(In_double()) is < 0.0001 and var modulo && !Nullo
        ? Operazioni_estetica.Decimali_significativi(modulo)
        : Operazioni_estetica.Cifre_mostrate;

    // A tie goes to the even digit, as it does when a decimal is rounded.
    private BigInteger Cifre(int decimali)
    {
        var scala = BigInteger.Pow(10, decimali);
        var scalato = unità * scala;
        var difetto = scalato >> Bit_frazionari;
        var oltre_la_metà = new Numero(scalato - (difetto << Bit_frazionari) - (Uno >> 1), errore * scala).Segno;
        return oltre_la_metà > 0 || (oltre_la_metà == 0 && !difetto.IsEven) ? difetto + 1 : difetto;
    }

    // Newton's method, which comes down to the root from a first guess just above it.
    private static BigInteger Radice_intera(BigInteger radicando, int indice)
    {
        var scarto = (int)radicando.GetBitLength() / indice - 52;
        var stima = Math.Pow((double)(radicando >> (scarto * indice)), 1.0 / indice);
        var radice = new BigInteger(stima * (1 + 1e-14)) << scarto;
        while (((indice - 1) * radice + radicando / BigInteger.Pow(radice, indice - 1)) / indice is var prossima
            && prossima < radice)
        {
            radice = prossima;
        }
        return radice;
    }
}
