using System.Globalization;

namespace Vornedo.Risolutori.Grado;

/// <summary>
/// A value worked out twice, as exact text and as a number, so that each solving formula is written once. Decisions
/// are taken on the number. In all-decimal mode the operators leave the text out and cannot fail on its account.
/// </summary>
internal sealed record Valore_doppio(string? Esatto, Numero Numero)
{
    public int Segno => Numero.Segno;

    public bool Nullo => Numero.Nullo;

    /// <summary>The truest text there is: the exact one, else all the digits, else the rounded number.</summary>
    public string Testo => Esatto ?? (Numero.Finito ? Numero.In_testo() : Numero.Arrotondato());

    /// <summary>The text that the steps show in the present mode.</summary>
    public string Mostrato => Equazione_generale.decimale_totale ? Numero.Arrotondato() : Testo;

    public static implicit operator Valore_doppio(long intero) =>
        new(intero.ToString(CultureInfo.InvariantCulture), intero);

    public static Valore_doppio operator -(Valore_doppio x) =>
        Calcolo(-x.Numero, () => Operazioni.Moltiplicazione("-1", x.Testo));

    public static Valore_doppio operator +(Valore_doppio x, Valore_doppio y) =>
        Calcolo(x.Numero + y.Numero, () => Operazioni.Somma(x.Testo, y.Testo));

    public static Valore_doppio operator -(Valore_doppio x, Valore_doppio y) =>
        Calcolo(x.Numero - y.Numero, () => Operazioni.Sottrazione(x.Testo, y.Testo));

    public static Valore_doppio operator *(Valore_doppio x, Valore_doppio y) =>
        Calcolo(x.Numero * y.Numero, () => Operazioni.Moltiplicazione(x.Testo, y.Testo));

    public static Valore_doppio operator /(Valore_doppio x, Valore_doppio y) =>
        Calcolo(x.Numero / y.Numero, () => Operazioni.Divisione(x.Testo, y.Testo));

    public Valore_doppio Radice_quadrata() => Calcolo(Numero.Radice(2), () => Operazioni.Radice_quadrata(Testo));

    public Valore_doppio Radice_cubica() => Calcolo(Numero.Radice(3), () => Operazioni.Radice_cubica(Testo));

    public Valore_doppio Radice_quarta() => Calcolo(Numero.Radice(4), () => Operazioni.Radice_quarta(Testo));

    public bool Uguale_a(Valore_doppio altro) => Numero.Uguale_a(altro.Numero);

    /// <summary>Runs a calculation; if its exact form can't be had, turns all-decimal mode on and retries.</summary>
    public static T Esatto_se_possibile<T>(Func<T> calcolo, Action<Exception> registra)
    {
        try
        {
            return calcolo();
        }
        catch (Exception errore) when (!Equazione_generale.decimale_totale)
        {
            registra(errore);
            Equazione_generale.decimale_totale = true;
            return calcolo();
        }
    }

    // The number also knows the zeros that the text does not show, such as √(1/2) - (√2)/2.
    private static Valore_doppio Calcolo(Numero numero, Func<string> esatto) =>
        numero.Nullo ? 0 : new Valore_doppio(Equazione_generale.decimale_totale ? null : esatto(), numero);
}
