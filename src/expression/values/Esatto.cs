namespace Vornedo.Operazioni_interne;

/// <summary>
/// Decimal arithmetic that overflows where the decimal type would round in silence: 0.1³⁰ must not come out as 0.
/// </summary>
internal static class Esatto
{
    public static decimal Numero(string cifre)
    {
        if (cifre.In_intero() is { } intero)
            return intero;
        var testo = cifre.Senza_spazi();
        var decimali = testo.IndexOf('.') is >= 0 and var punto ? testo.Length - punto - 1 : 0;
        return Con_decimali(testo.In_decimale(), decimali);
    }

    public static decimal Prodotto(decimal a, decimal b) =>
        a == 0 || b == 0 ? 0 : Con_decimali(a * b, a.Scale + b.Scale);

    public static decimal Somma(decimal a, decimal b) =>
        a == -b ? 0 : a == 0 ? b : b == 0 ? a : Con_decimali(a + b, Math.Max(a.Scale, b.Scale));

    private static decimal Con_decimali(decimal risultato, int decimali) =>
        risultato.Scale >= decimali ? risultato : throw new OverflowException();
}
