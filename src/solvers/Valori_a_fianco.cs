namespace Vornedo.Risolutori.Grado;

/// <summary>
/// The values that the screen sets beside the roots of the solve in progress. A fractional equation shows the zeros of
/// its denominators beside those of its numerator, and a root is never to read like an excluded value that it is not.
/// </summary>
internal static class Valori_a_fianco
{
    public static IReadOnlyList<Soluzione> Correnti { get; private set; } = [];

    /// <summary>Sets the values for the solves that run until the scope ends.</summary>
    public static Ambito Tra(IEnumerable<Soluzione> valori)
    {
        var prima = Correnti;
        Correnti = [.. valori];
        return new(prima);
    }

    internal readonly struct Ambito(IReadOnlyList<Soluzione> prima) : IDisposable
    {
        public void Dispose() => Correnti = prima;
    }
}
