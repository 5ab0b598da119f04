/*
 * Presents four kinds of cubic, each reduced to something simpler: a cube root, a linear equation,
 * or a product whose factors are solved apart. The pages borrow the links from Rimandi and the
 * zero-product paragraph from Principi, and they all go back to the theory menu.
 */
namespace Vornedo.Pagine;

/// <summary>The cubics that can be solved by hand.</summary>
public static class Terzo_grado
{
    /// <summary>
    /// A real cube root exists for either sign of -d/a, so there are no cases. The condition d ≠ 0
    /// is what makes the other two roots non-real; with d = 0 all three would be 0. In the example
    /// -d/a = -16/2 = -8, so x₁ = -2.
    /// </summary>
    public static Pagina Binomia => new(
        "Terzo grado - Binomia",
        scene => scene.Teoria(),
        new Passo("Porta l'equazione in questa forma", "ax³ + d = 0", "a ≠ 0; d ≠ 0"),
        new Passo("Sposta il termine noto all'altro membro", "ax³ = -d") { Rimandi = [Rimandi.Primo_principio] },
        new Passo("Dividi, isolando l'incognita", "x³ = -d/a") { Rimandi = [Rimandi.Secondo_principio] },
        new Passo(
            "Metti sotto radice cubica entrambi i membri, rendendo x³ un'incognita di primo grado",
            "x₁ = ³√(-d/a)"),
        Nessun_altra_soluzione,
        new Conclusione(),
        new Passo("Esempio", "2x³ + 16 = 0", "2x³ = -16", "x³ = -8", "x₁ = -2"));

    /// <summary>
    /// Capitals are the coefficients of the cubic and lower-case letters those of the binomial, so
    /// A = a³ and D = b³. Both checks on B and C must hold, or the cubic is not a cube of a
    /// binomial. In the example a = 2 and b = 1, so B = 3 ∙ 4 ∙ 1 = 12 and C = 3 ∙ 2 ∙ 1 = 6, and
    /// the triple root is -1/2.
    /// </summary>
    public static Pagina Cubo_di_binomio => new(
        "Terzo grado - Cubo di binomio",
        scene => scene.Teoria(),
        new Passo("Porta l'equazione in questa forma", "Ax³ + Bx² + Cx + D = 0", "A ≠ 0"),
        new Passo("Ricorda la formula del cubo di binomio", "(ax + b)³ =", "a³x³ + 3a²bx² + 3ab²x + b³"),
        new Passo("Verifica che (A) e (D) siano dei cubi e calcola le rispettive radici cubiche", "a = ³√A", "b = ³√D"),
        new Passo("Verifica che (B) e (C) soddisfino la formula del cubo di binomio", "B = 3a²b", "C = 3ab²"),
        new Passo("Definisci il cubo di binomio", "(ax + b)³ = 0"),
        new Passo("Metti sotto radice cubica entrambi i membri, definisci la nuova equazione e risolvila", "ax + b = 0")
        {
            Rimandi = [Rimandi.Primo_grado],
        },
        new Passo("Calcola  x₁", "x₁ = -b/a"),
        new Passo("Le ulteriori due soluzioni sono uguali alla prima", "x₂ = x₃ = -b/a"),
        new Conclusione(),
        new Passo("Esempio", "8x³ + 12x² + 6x + 1 = 0", "(2x + 1)³ = 0", "x₁ = x₂ = x₃ = -1/2"));

    /// <summary>
    /// The same k must link both pairs of coefficients, or the two brackets differ and cannot be
    /// collected. In the example a = 1, b = 3 and k = -4, since c = -4 and d = -12; x + 3 = 0 gives
    /// -3 and x² = 4 gives 2 and -2. The line break in the title goes to the header as it is,
    /// because a page's title is not split as a link's text is.
    /// </summary>
    public static Pagina Raccoglimento_parziale => new(
        "Terzo grado -\nRaccoglimento parziale",
        scene => scene.Teoria(),
        new Passo("Porta l'equazione in questa forma", "ax³ + bx² + cx + d = 0", "a ≠ 0"),
        new Passo("Verifica che (c) e (d) siano proporzionali ad (a) e (b)", "c = ka; d = kb"),
        new Passo(
            "Raccogli le x ed eventualmente i termini, verificando che le parentesi ottenute siano identiche",
            "x² (ax + b) + k (ax + b) = 0"),
        new Passo("Raccogli le parentesi", "(ax + b) (x² + k) = 0"),
        Principi.Annullamento_del_prodotto,
        new Passo("Definisci e risolvi la prima equazione", "ax + b = 0", "x₁ = -b/a")
        {
            Rimandi = [Rimandi.Primo_grado],
        },
        new Passo("Definisci e risolvi la seconda equazione", "x² + k = 0", "x² = -k")
        {
            Rimandi = [Rimandi.Secondo_grado],
        },
        new Caso("CASO 1", "k > 0"),
        Nessun_altra_soluzione,
        new Caso("CASO 2", "k ≤ 0"),
        new Passo("Metti sotto radice entrambi i membri", "x₂, x₃ = ± √(-k)"),
        new Conclusione(),
        new Passo(
            "Esempio",
            "x³ + 3x² - 4x - 12 = 0",
            "x² (x + 3) - 4 (x + 3) = 0",
            "(x + 3) (x² - 4) = 0",
            "x₁ = -3; x₂ = 2; x₃ = -2"));

    /// <summary>
    /// One root is always 0, so the cases concern only the quadratic left in the bracket. In the
    /// example that is x² - 3x + 2, with Δ = 9 - 8 = 1, and (3 ± 1)/2 gives 2 and 1.
    /// </summary>
    public static Pagina Raccoglimento_totale => new(
        "Terzo grado -\nRaccoglimento totale",
        scene => scene.Teoria(),
        new Passo("Porta l'equazione in questa forma", "ax³ + bx² + cx = 0", "a ≠ 0"),
        new Passo("Raccogli la x", "x (ax² + bx + c) = 0"),
        Principi.Annullamento_del_prodotto,
        new Passo("Definisci la prima soluzione, data dalla x raccolta", "x₁ = 0"),
        new Passo("Definisci la nuova equazione e risolvila", "ax² + bx + c = 0") { Rimandi = [Rimandi.Secondo_grado] },
        new Passo("Calcola e analizza il delta", "Δ = b² - 4ac"),
        new Caso("CASO 1", "Δ < 0"),
        Nessun_altra_soluzione,
        new Caso("CASO 2", "Δ ≥ 0"),
        new Passo("Scrivi la formula risolutiva", "x₂, x₃ = (-b ± √Δ)/(2a)"),
        new Conclusione(),
        new Passo("Esempio", "x³ - 3x² + 2x = 0", "x (x² - 3x + 2) = 0", "x₁ = 0; x₂ = 2; x₃ = 1"));

    /// <summary>
    /// Names x₂ and x₃ only, so it belongs where x₁ has already been found and the remaining factor
    /// has no real root.
    /// </summary>
    private static Passo Nessun_altra_soluzione =>
        new("Le ulteriori due soluzioni non esistono nei reali", "∄ x₂, x₃ ∈ ℝ");
}
