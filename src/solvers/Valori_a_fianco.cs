namespace Vornedo.Risolutori.Grado;

/// <summary>
/// The values that the screen sets beside the roots of the solve in progress. A fractional equation shows the zeros of
/// its denominators beside those of its numerator, and a root is never to read like an excluded value that it is not.
/// </summary>
internal static class Valori_a_fianco
{
    public static IReadOnlyList<Soluzione> Correnti { get; private set; } = [];

    /// <summary>Sets the values for the solves that run until the scope ends.</summary>
    private static Ambito Tra(IEnumerable<Soluzione> valori)
    {
        var prima = Correnti;
        Correnti = [.. valori];
        return new(prima);
    }

    /// <summary>
    /// Solves the parts that the screen shows together, each beside the zeros of all of them, and gives what each
    /// solve gave, in order.
    /// </summary>
    public static T[] Risolvo_le_parti<T>(Func<T>[] parti, Func<T, IEnumerable<Soluzione>> zeri)
    {
        // How many places a zero needs depends on all the others, which only a first solve of every part finds.
        Soluzione[] di_tutte = [.. parti.SelectMany(parte => zeri(parte()))];
        using var _ = Tra(di_tutte);
        return [.. parti.Select(parte => parte())];
    }

    internal readonly struct Ambito(IReadOnlyList<Soluzione> prima) : IDisposable
    {
        public void Dispose() => Correnti = prima;
    }
}
