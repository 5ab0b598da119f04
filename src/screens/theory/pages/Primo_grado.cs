/*
 * Explains how to solve ax + b = 0, from the required form through the two principles to x = -b/a,
 * then what happens when the term in x disappears. The links to the principles are the shared ones
 * from Rimandi.
 */
namespace Vornedo.Pagine;

/// <summary>The theory of linear equations.</summary>
public static class Primo_grado
{
    /// <summary>
    /// Each formula argument is a separate entry, while "; " inside one puts two statements side by
    /// side: "a = 0; b = 0" becomes a single line. The example runs 2x - 6 = 0, 2x = 6, x = 3.
    /// </summary>
    public static Pagina Generale => new(
        "Primo grado - Generale",
        scene => scene.Teoria(),
        new Passo("Equazione di primo grado", "ax + b = 0", "a ≠ 0"),
        new Passo(
            "Per risolvere le equazioni di primo grado, è necessario conoscere i due principi di equivalenza delle "
            + "equazioni:")
        {
            Rimandi = [Rimandi.Primo_principio, Rimandi.Secondo_principio],
        },
        new Sezione("Passaggi"),
        new Passo("Porta l'equazione in questa forma", "ax + b = 0"),
        new Passo(
            "Applica il primo principio di equivalenza, portando il termine noto (b) all'altro membro",
            "ax + b - b = 0 - b",
            "ax = -b"),
        new Passo(
            "Applica il secondo principio di equivalenza, dividendo entrambi i membri per (a)",
            "(ax)/a = -b/a",
            "x = -b/a"),
        new Conclusione(),
        new Passo("Esempio", "2x - 6 = 0", "2x = 6", "x = 3"),
        new Sezione("Se il termine in x scompare"),
        new Passo("Per qualsiasi valore assegnato alla x, l'equazione è corretta", "a = 0; b = 0", "∀ x ∈ ℝ"),
        new Passo("Per qualsiasi valore assegnato alla x, l'equazione è impossibile", "a = 0; b ≠ 0", "∄ x ∈ ℝ"));
}
