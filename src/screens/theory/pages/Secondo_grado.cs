/*
 * Covers quadratics in five pages: the general formula, its derivation, and the three incomplete
 * forms, which are solved without the formula. Each page is a property that builds its blocks anew
 * when read, with shared constants and a shared step for the text that recurs. The derivation goes
 * back to the general page that links to it; the others go back to the theory menu.
 */
namespace Vornedo.Pagine;

/// <summary>The theory of quadratics: the formula, its derivation, and the cases that do without it.</summary>
public static class Secondo_grado
{
    private const string Forma_generale = "ax² + bx + c = 0";
    /// <summary>
    /// Relies on Delta for the meaning of Δ, so on the general page it comes after the step that
    /// defines it. The page's first formula writes the discriminant out in full instead.
    /// </summary>
    private const string Formula_risolutiva = "x₁, x₂ = (-b ± √Δ)/(2a)";
    private const string Delta = "Δ = b² - 4ac";

    /// <summary>
    /// Case 2 includes Δ = 0, where ± √Δ adds nothing and both roots equal -b/(2a). In the example
    /// a = 1, b = -5 and c = 6, so Δ = 25 - 24 = 1 and (5 ± 1)/2 gives 3 and 2.
    /// </summary>
    public static Pagina Generale => new(
        "Secondo grado - Generale",
        scene => scene.Teoria(),
        new Passo("Equazione di secondo grado", Forma_generale, "a ≠ 0"),
        new Passo(
            "Per risolvere le equazioni di secondo grado, è necessario conoscere la formula risolutiva:",
            "x₁, x₂ = (-b ± √(b² - 4ac))/(2a)")
        {
            Rimandi = [Rimandi.Dimostrazione],
        },
        new Sezione("Passaggi"),
        new Passo("Porta l'equazione in questa forma", Forma_generale),
        new Passo("Calcola e analizza il delta", Delta),
        new Caso("CASO 1", "Δ < 0"),
        new Passo(
            "Se Δ < 0, utilizza la seguente dicitura per indicare che l'equazione non ha soluzione nei numeri reali",
            "∄ x ∈ ℝ"),
        new Caso("CASO 2", "Δ ≥ 0"),
        new Passo(
            "Se Δ ≥ 0, sostituisci le variabili con i rispettivi valori nella formula risolutiva",
            Formula_risolutiva),
        new Passo("Assumi il ± come + ed ottieni x₁", "x₁ = (-b + √Δ)/(2a)"),
        new Passo("Assumi il ± come - ed ottieni x₂", "x₂ = (-b - √Δ)/(2a)"),
        new Passo("L'equazione presenta due soluzioni reali e distinte", "Δ > 0", "x₁ ≠ x₂"),
        new Passo("L'equazione presenta due soluzioni reali e uguali", "Δ = 0", "x₁ = x₂ = -b/(2a)"),
        new Conclusione(),
        new Passo("Esempio", "x² - 5x + 6 = 0", "Δ = 25 - 24 = 1", "x₁, x₂ = (5 ± 1)/2", "x₁ = 3; x₂ = 2"));

    /// <summary>
    /// Multiplying by 4a and then adding b² makes the left side exactly (2ax + b)², so x appears
    /// only once and a root can isolate it. Multiplying by 4a keeps the equation equivalent only
    /// because a ≠ 0. With a = 1, b = -5 and c = 6 it becomes (2x - 5)² = 1, hence 2x = 5 ± 1.
    /// </summary>
    public static Pagina Dimostrazione => new(
        "Dimostrazione",
        scene => scene.Teoria_Secondo_grado_generale(),
        new Passo("Scrivi l'equazione", Forma_generale),
        new Passo("Considerando  \"a ≠ 0\",  moltiplica entrmbi i membri per  \"4a\"", "4a²x² + 4abx + 4ac = 0")
        {
            Rimandi = [Rimandi.Secondo_principio],
        },
        new Passo("Sposta il termine noto all'altro membro", "4a²x² + 4abx = -4ac"),
        new Passo("Aggiungi  \"b²\"  ad entrambi i membri", "4a²x² + 4abx + b² = b² - 4ac")
        {
            Rimandi = [Rimandi.Primo_principio],
        },
        new Passo("Semplifica il quadrato di binomio", "(2ax + b)² = b² - 4ac"),
        new Passo("Definisci   \"Δ   =   b²  - 4ac\"", "(2ax + b)² = Δ"),
        new Caso("CASO 1", "Δ < 0"),
        Quadrato_negativo,
        new Caso("CASO 2", "Δ ≥ 0"),
        new Passo("Metti sotto radice entrambi i membri", "2ax + b = ± √Δ"),
        new Passo("Sposta il termine noto all'altro membro", "2ax = -b ± √Δ"),
        new Passo("Dividi, isolando l'incognita", Formula_risolutiva),
        new Conclusione());

    /// <summary>
    /// With b and c both zero there are no cases to tell apart: dividing by a leaves x² = 0, whose
    /// two roots coincide at 0.
    /// </summary>
    public static Pagina Monomia => new(
        "Secondo grado - Monomia",
        scene => scene.Teoria(),
        new Passo("Porta l'equazione in questa forma", "ax² = 0", "a ≠ 0"),
        new Passo("Dividi, isolando l'incognita", "(ax²)/a = 0/a", "x² = 0") { Rimandi = [Rimandi.Secondo_principio] },
        new Passo("Le due soluzioni, pertanto, sono entrambe 0", "x₁ = x₂ = 0"),
        new Conclusione(),
        new Passo("Esempio", "5x² = 0", "x² = 0", "x₁ = x₂ = 0"));

    /// <summary>
    /// Both cases are strict because c ≠ 0 rules out -c/a = 0, which is the form treated by
    /// Monomia. The sign decides: if a and c have the same sign, -c/a is negative and there is no
    /// real root. In the example -c/a = 18/2 = 9, so the roots are 3 and -3.
    /// </summary>
    public static Pagina Pura => new(
        "Secondo grado - Pura",
        scene => scene.Teoria(),
        new Passo("Porta l'equazione in questa forma", "ax² + c = 0", "a ≠ 0; c ≠ 0"),
        new Passo("Sposta il termine noto all'altro membro", "ax² = -c") { Rimandi = [Rimandi.Primo_principio] },
        new Passo("Dividi, isolando l'incognita", "x² = -c/a") { Rimandi = [Rimandi.Secondo_principio] },
        new Caso("CASO 1", "-c/a < 0"),
        Quadrato_negativo,
        new Caso("CASO 2", "-c/a > 0"),
        new Passo("Metti sotto radice entrambi i membri, rendendo x² un'incognita di primo grado", "x = ± √(-c/a)"),
        new Passo("Assumi il ± come + ed ottieni x₁", "x₁ = √(-c/a)"),
        new Passo("Assumi il ± come - ed ottieni x₂", "x₂ = -√(-c/a)"),
        new Conclusione(),
        new Passo("Esempio", "2x² - 18 = 0", "2x² = 18", "x² = 9", "x₁ = 3; x₂ = -3"));

    /// <summary>
    /// Needs no discriminant: with no constant term x can always be collected, and one root is 0.
    /// The condition b ≠ 0 keeps the second root, -b/a, different from the first. In the example 3x
    /// - 12 = 0 gives x₂ = 12/3 = 4.
    /// </summary>
    public static Pagina Spuria => new(
        "Secondo grado - Spuria",
        scene => scene.Teoria(),
        new Passo("Porta l'equazione in questa forma", "ax² + bx = 0", "a ≠ 0; b ≠ 0"),
        new Passo("Raccogli la x", "x (ax + b) = 0"),
        Principi.Annullamento_del_prodotto,
        new Passo("Definisci la prima soluzione, data dalla x raccolta", "x₁ = 0"),
        new Passo("Definisci la nuova equazione e risolvila", "ax + b = 0") { Rimandi = [Rimandi.Primo_grado] },
        new Passo("Sposta il termine noto all'altro membro", "ax = -b"),
        new Passo("Dividi, isolando l'incognita", "x₂ = -b/a"),
        new Conclusione(),
        new Passo("Esempio", "3x² - 12x = 0", "x (3x - 12) = 0", "x₁ = 0; x₂ = 4"));

    /// <summary>
    /// Fits both pages that use it because each has just set a square equal to a negative number:
    /// (2ax + b)² = Δ in the derivation, x² = -c/a in Pura.
    /// </summary>
    private static Passo Quadrato_negativo =>
        new("Un quadrato non è mai negativo: l'equazione non ha soluzione nei reali", "∄ x ∈ ℝ");
}
