using System.Numerics;

namespace Vornedo.Operazioni_interne;

/// <summary>
/// What the decimal type lacks, by way of double precision. The way back keeps 15 digits, which restores whole
/// results (³√64 is 4, not 3.9999999999999996), and overflows on what is no real number, such as √-4.
/// </summary>
public static class Mathd
{
    public static decimal Sqrt(decimal Valore) => (decimal)Math.Sqrt((double)Valore);

    public static decimal Sqrt3(decimal Valore) => Valore < 0 ? -Pow(-Valore, 1.0 / 3) : Pow(Valore, 1.0 / 3);

    public static decimal Sqrt4(decimal Valore) => Pow(Valore, 0.25);

    public static decimal Pow(decimal Valore, double Esponenziale) => (decimal)Math.Pow((double)Valore, Esponenziale);

    public static decimal Sin(decimal Valore) => (decimal)Math.Sin((double)Valore);

    public static decimal Cos(decimal Valore) => (decimal)Math.Cos((double)Valore);

    public static decimal Acos(decimal Valore) => (decimal)Math.Acos((double)Valore);

    public static decimal Abs(decimal Valore) => Math.Abs(Valore);

    public static decimal Max(decimal Valore_1, decimal Valore_2) => Math.Max(Valore_1, Valore_2);

    /// <summary>Rounds in decimals, since a double would lose the last places of a large number. 2.50 → 2.5</summary>
    public static decimal Round(decimal Valore, int Arrotondamento) =>
        Senza_zeri_finali(Math.Round(Valore, Arrotondamento));

    /// <summary>The square, cube or fourth root to all the digits of a decimal.</summary>
    public static decimal Radice(decimal valore, int indice)
    {
        var radice = indice switch { 2 => Sqrt(valore), 3 => Sqrt3(valore), _ => Sqrt4(valore) };
        // Each of Newton's steps doubles the 15 digits that are right.
        for (var passo = 0; passo < 2 && radice != 0; passo++)
        {
            var quoziente = valore;
            for (var i = 1; i < indice; i++)
                quoziente /= radice;
            radice += (quoziente - radice) / indice;
        }
        return Senza_zeri_finali(radice);
    }

    /// <summary>The most places that a decimal of this size holds: 28 below 7.9, one near 10²⁷.</summary>
    public static int Decimali_che_tiene(decimal valore)
    {
        // |v| · 10ᵖ fits the digits of a decimal just when |v| is no more than those digits with p places.
        var (bit, modulo) = (decimal.GetBits(decimal.MaxValue), Math.Abs(valore));
        var decimali = Operazioni_estetica.Decimali_al_massimo;
        while (decimali > valore.Scale && modulo > new decimal(bit[0], bit[1], bit[2], false, (byte)decimali))
            decimali--;
        return decimali;
    }

    /// <summary>The digits of a decimal, without its sign or its point: -12.50 → 1250</summary>
    public static BigInteger Cifre(decimal valore)
    {
        var bit = decimal.GetBits(valore);
        return (BigInteger)(uint)bit[0] | (BigInteger)(uint)bit[1] << 32 | (BigInteger)(uint)bit[2] << 64;
    }

    // A quotient takes the smallest scale that holds it.
    private static decimal Senza_zeri_finali(decimal valore) =>
        valore == 0 ? 0 : valore / 1.0000000000000000000000000000m;
}
