using System.Runtime.CompilerServices;

namespace Vornedo.Operazioni_interne;

/// <summary>
/// Keeps any input from hanging or killing the process. Work is counted, not timed, so that an equation gets the same
/// answer on every machine; a unit is about the cost of reading one character.
/// </summary>
public static class Lavoro
{
    private const long Massimo = 3_000_000;

    private static int ambiti_aperti;
    private static long svolto;

    /// <summary>Raised when the outermost scope closes: what was remembered for it can go.</summary>
    public static event Action? Finito;

    public static bool In_corso => ambiti_aperti > 0;

    /// <summary>
    /// Opens a scope in which work is counted. Scopes nest, and all of them draw on the allowance of the outermost.
    /// </summary>
    public static Ambito Inizio()
    {
        Controllo_lo_stack();
        if (ambiti_aperti++ == 0)
            svolto = 0;
        return default;
    }

    /// <summary>Adds to the work of the open scope, and fails from the moment its allowance is spent.</summary>
    public static void Conto(long unità)
    {
        if (In_corso && (svolto += unità) > Massimo)
            throw new Errore_di_calcolo("Errore espressione troppo complessa");
    }

    /// <summary>Called before recursing: a real stack overflow could not be caught, this one can.</summary>
    public static void Controllo_lo_stack() => RuntimeHelpers.EnsureSufficientExecutionStack();

    /// <summary>Of the failures that a catch-all handler swallows, only running out of stack is logged.</summary>
    public static void Registro_se_stack_overflow(Exception errore)
    {
        if (errore is InsufficientExecutionStackException)
            Host.Log.Exception(errore);
    }

    public readonly struct Ambito : IDisposable
    {
        public void Dispose()
        {
            if (--ambiti_aperti == 0)
                Finito?.Invoke();
        }
    }
}
