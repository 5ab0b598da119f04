namespace Vornedo.Risolutori.Grado;

/// <summary>A polynomial divided by x minus one of its zeros: the two lower rows of Ruffini's table.</summary>
internal sealed record Divisione_di_Ruffini(Valore_doppio Zero, Valore_doppio[] Prodotti, Valore_doppio[] Quoziente)
{
    /// <summary>The quotient in fractions however it is written, for roots that read 1/4 and not 0.5/2.</summary>
    public Valore_doppio[] Da_risolvere { get; } = Quoziente;

    public static Divisione_di_Ruffini Divido(Valore_doppio[] coefficienti, Valore_doppio zero)
    {
        var grado = coefficienti.Length - 1;
        var (prodotti, quoziente) = (new Valore_doppio[grado], new Valore_doppio[grado]);
        for (var i = 0; i < grado; i++)
        {
            quoziente[i] = i == 0 ? coefficienti[0] : coefficienti[i] + prodotti[i - 1];
            prodotti[i] = zero * quoziente[i];
        }
        return new(zero, prodotti, quoziente);
    }

    /// <summary>The same division written in decimals, unless that would round one of its values.</summary>
    public Divisione_di_Ruffini In_decimali() => Quoziente.All(valore => valore.Numero.Finito)
        ? this with { Prodotti = In_decimali(Prodotti), Quoziente = In_decimali(Quoziente) }
        : this;

    private static Valore_doppio[] In_decimali(Valore_doppio[] valori) =>
        [.. valori.Select(valore => valore with { Esatto = valore.Numero.In_testo() })];
}
