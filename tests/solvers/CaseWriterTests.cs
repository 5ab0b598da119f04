/*
 * Checks the written-out solution of equations up to the fourth degree. AssertSteps passes a
 * case's coefficients to Drivers.Run, which leaves its steps and a flag in static fields of
 * Creazione_passaggi. Step turns the expected lines into the same kinds of objects, with Markup
 * for formulas and Tabular for the Ruffini table, and both lists are compared as text. Further
 * tests cover equations without written steps, the opening of typed equations and the cutting of
 * detours.
 */
using Vornedo.Risolutori.Grado;

namespace Vornedo.Tests.Solvers;

/// <summary>Each case by its whole step list: a step a line, "comment | formula | formula" before markup.</summary>
public class CaseWriterTests
{
    /// <summary>
    /// Constants, because attribute arguments and patterns accept nothing else; an interpolated row
    /// stays constant only while each of its parts is one.
    /// </summary>
    private const string Divide = "Dividi il termine dell'incognita per entrambi i membri, isolandola";
    private const string NegateAndDivide =
        "Cambia il segno e dividi il termine dell'incognita per entrambi i membri, isolandola";
    private const string Move = "Sposta il termine noto all'altro membro";
    private const string Delta = "Controlla il delta,  Δ  =  b² - 4 a c";
    private const string Distinct = "L'equazione presenta due soluzioni reali e distinte";
    private const string Formula = "Ricorda la formula risolutiva | x₁, x₂   =   (- b  ± √Δ)/(2a)";
    private const string Plus = "Assumi il ± come + ed ottieni x₁", Minus = "Assumi il ± come - ed ottieni x₂";
    private const string Zero = "Definisci la prima soluzione, data dalla x raccolta | x₁   =   0";
    private const string Next = "Definisci la nuova equazione e risolvila";
    /// <summary>
    /// Second half of a comment that starts with the tried value, as in "Verifica (1)".
    /// </summary>
    private const string Check = "come zero del polinomio, e definiscilo come primo risultato";
    /// <summary>
    /// Step matches this text whole to recognise a table, so a row must use it unchanged.
    /// </summary>
    private const string Table =
        "Definisci la tabella, inserendo a sinistra lo zero del polinomio e sopra i valori ordinati dell'equazione. "
        + "Poi risolvila";
    private const string FourthRoot =
        "Metti sotto radice quarta entrambi i membri, rendendo x⁴ un'incognita di primo grado";
    private const string Back = "Utilizza il precedente cambio di variabile per trovare le soluzioni | x²   =   t";

    /// <summary>
    /// Coefficients run from the highest power down, and an empty place is a zero. A step appears
    /// only where it is needed: with 1 in front, x = - 5 ends the case, while "- 3; 1 + 1" is first
    /// added up to - 3 x + 2 and later divided by - 3. A decimal input gives a decimal answer, - 1
    /// / 1.5 = - 0.666667. If the x drops out, even as 0.0, the rest decides: 0 = 0 holds for every
    /// x, 3 = 0 for none.
    /// </summary>
    [Theory]
    [InlineData("1; 5", $"""
        Scrivi l'equazione | x  + 5   =   0
        {Move} | x   =   - 5
        """)]
    [InlineData("- 3; 1 + 1", $"""
        Scrivi l'equazione | - 3 x  + 1  + 1   =   0
        Semplifica l'equazione | - 3 x  + 2   =   0
        {Move} | - 3 x   =   - 2
        {NegateAndDivide} | x   =   2/3
        """)]
    [InlineData("1.5; 1", $"""
        Scrivi l'equazione | 1.5 x  + 1   =   0
        {Move} | 1.5 x   =   - 1
        {Divide} | x   =   - 0.666667
        """)]
    [InlineData("- 1; ", """
        Scrivi l'equazione | - x   =   0
        Cambia il segno, isolando l'incognita | x   =   0
        """)]
    [InlineData("; ", """
        Scrivi l'equazione | 0   =   0
        Per qualsiasi valore assegnato alla x, l'equazione è corretta | ∀ x ∈ ℝ
        """)]
    [InlineData("0.0; 3", """
        Scrivi l'equazione | 3   =   0
        Per qualsiasi valore assegnato alla x, l'equazione è impossibile | ∄ x ∈ ℝ
        """)]
    public void Linear_steps(string coefficients, string steps) => AssertSteps(coefficients, steps);

    /// <summary>
    /// The delta decides the branch. For "1/2; 1; - 1/2" the common denominator 2 gives 1, 2, - 1,
    /// so Δ = 4 + 4 = 8, √8 = 2√2, and halving gives - 1 ± √2; with Δ = 5 nothing leaves the root,
    /// and those two steps are missing. A denominator of - 4 turns ± into ∓. Without c the x is
    /// factored out, without b the square is isolated, and neither uses the formula. A delta as
    /// small as - 0.0000004 must not pass for zero.
    /// </summary>
    [Theory]
    [InlineData("1/2; 1; - 1/2", $"""
        Scrivi l'equazione | x²/2  + x  - 1/2   =   0
        Semplifica l'equazione moltiplicando i valori per l'mcm dei denominatori (2), così da semplificare i calcoli
            della formula risolutiva | x²  + 2 x  - 1   =   0
        {Delta} | Δ   =   (2)²  - 4 ∙ (1) ∙ (- 1) | Δ   =   8
        {Distinct}
        {Formula}
        Scrivi la formula risolutiva | x₁, x₂   =   (- 2  ±  √(8)) / (2)
        Estrai i termini dalla radice | x₁, x₂   =   (- 2  ±  2√2) / (2)
        Dividi i numeratori con il denominatore | x₁, x₂   =   - 1  ±  √2
        {Plus} | x₁   =   - 1  + √2
        {Minus} | x₂   =   - 1  - √2
        """)]
    [InlineData("1; 1; - 1", $"""
        Scrivi l'equazione | x²  + x  - 1   =   0
        {Delta} | Δ   =   (1)²  - 4 ∙ (1) ∙ (- 1) | Δ   =   5
        {Distinct}
        {Formula}
        Scrivi la formula risolutiva | x₁, x₂   =   (- 1  ±  √(5)) / (2)
        {Plus} | x₁   =   (- 1  + √5)/2
        {Minus} | x₂   =   (- 1  - √5)/2
        """)]
    [InlineData("1; 1 + √2; √2", $"""
        Scrivi l'equazione | x²  + (1  + √2) x  + √2   =   0
        {Delta} | Δ   =   (1  + √2)²  - 4 ∙ (1) ∙ (√2) | Δ   =   3  - 2√2
        {Distinct}
        {Formula}
        Scrivi la formula risolutiva | x₁, x₂   =   (- 1  - √2  ±  √(3  - 2√2)) / (2)
        Estrai i termini dalla radice | x₁, x₂   =   (- 1  - √2  ±  (- 1  + √2)) / (2)
        Dividi i numeratori con il denominatore | x₁, x₂   =   - 1/2  - (√2)/2  ±  (- 1/2  + (√2)/2)
        {Plus} | x₁   =   - 1
        {Minus} | x₂   =   - √2
        """)]
    [InlineData("- 2; 2; 1", $"""
        Scrivi l'equazione | - 2 x²  + 2 x  + 1   =   0
        {Delta} | Δ   =   (2)²  - 4 ∙ (- 2) ∙ (1) | Δ   =   12
        {Distinct}
        {Formula}
        Scrivi la formula risolutiva | x₁, x₂   =   (- 2  ±  √(12)) / (- 4)
        Estrai i termini dalla radice | x₁, x₂   =   (- 2  ±  2√3) / (- 4)
        Dividi i numeratori con il denominatore | x₁, x₂   =   1/2  ∓  (√3)/2
        {Plus} | x₁   =   (1  - √3)/2
        {Minus} | x₂   =   (1  + √3)/2
        """)]
    [InlineData("1; 0.001; 0.0000002", $"""
        Scrivi l'equazione | x²  + 0.001 x  + 0.0000002   =   0
        {Delta} | Δ   =   (0.001)²  - 4 ∙ (1) ∙ (0.0000002) | Δ   =   0.0000002
        {Distinct}
        {Formula}
        Scrivi la formula risolutiva | x₁, x₂   =   (-0.001  ±  √(0.0000002)) / (2)
        Estrai i termini dalla radice | x₁, x₂   =   (-0.001  ±  0.000447) / (2)
        {Plus} | x₁   =   - 0.000276
        {Minus} | x₂   =   - 0.000724
        """)]
    [InlineData("3; - 12; ", $"""
        Scrivi l'equazione | 3 x²  - 12 x   =   0
        {Delta} | Δ   =   (- 12)²  - 4 ∙ (3) ∙ (0) | Δ   =   144
        {Distinct}
        Raccogli la x | x (3 x  - 12  )   =   0
        {Zero}
        Definisci la nuova equazione | 3 x  - 12   =   0
        {Move} | 3 x   =   12
        {Divide} | x₂   =   4
        """)]
    [InlineData("- 2; ; 6", $"""
        Scrivi l'equazione | - 2 x²  + 6   =   0
        {Delta} | Δ   =   (0)²  - 4 ∙ (- 2) ∙ (6) | Δ   =   48
        {Distinct}
        {Move} | - 2 x²   =   - 6
        {NegateAndDivide} | x²   =   3
        Metti sotto radice entrambi i membri, rendendo x² un'incognita di primo grado | x   =   ± √(3)
        {Plus} | x₁   =   √3
        {Minus} | x₂   =   - √3
        """)]
    [InlineData("1; ; 0.0000001", $"""
        Scrivi l'equazione | x²  + 0.0000001   =   0
        {Delta} | Δ   =   (0)²  - 4 ∙ (1) ∙ (0.0000001) | Δ   =   - 0.0000004
        L'equazione non ha soluzione nei reali | ∄ x ∈ ℝ
        """)]
    [InlineData("9; - 6; 1", $"""
        Scrivi l'equazione | 9 x²  - 6 x  + 1   =   0
        {Delta} | Δ   =   (- 6)²  - 4 ∙ (9) ∙ (1) | Δ   =   0
        L'equazione presenta due soluzioni reali e uguali
        {Formula}
        Scrivi la formula risolutiva | x₁, x₂   =   (6  ±  √(0)) / (18)
        Rimuovi la radice, dividi ed ottieni x₁ e x₂ | x₁, x₂   =   1/3
        """)]
    [InlineData("5; ; ", $"""
        Scrivi l'equazione | 5 x²   =   0
        {Delta} | Δ   =   (0)²  - 4 ∙ (5) ∙ (0) | Δ   =   0
        L'equazione presenta due soluzioni reali e uguali
        {Divide} | x²   =   0
        Le due soluzioni, pertanto, sono entrambe 0 | x₁, x₂   =   0
        """)]
    public void Quadratic_steps(string coefficients, string steps) => AssertSteps(coefficients, steps);

    /// <summary>
    /// The rows cover factoring out x, a cube root, the cube of a binomial, grouping, Ruffini and
    /// Cardano. For 1, - 6, 11, - 6 the value 1 is a zero, and the division leaves 1, - 5, 6 with
    /// the roots 3 and 2. In the Cardano row p = 1 and q = 1 put 1/4 + 1/27 under the square root,
    /// and u + v = 0.329452 - 1.01178 = - 0.682328 is the one real root. The {" "} keeps a trailing
    /// blank, because the comparison is exact.
    /// </summary>
    [Theory]
    [InlineData("1; ; - 4; ", $"""
        Scrivi l'equazione | x³  - 4 x   =   0
        Raccogli la x | x (x²  - 4  )   =   0
        {Zero}
        {Next} | x²  - 4   =   0
        Calcola  x₂ | x₂   =   2
        Calcola  x₃ | x₃   =   - 2
        """)]
    [InlineData("2; ; ; 16", $"""
        Scrivi l'equazione | 2 x³  + 16   =   0
        {Move} | 2 x³   =   - 16
        {Divide} | x³   =   - 8
        Metti sotto radice cubica entrambi i membri, rendendo x³ un'incognita di primo grado | x   =   ³√(- 8)
        Calcola  x₁ | x₁   =   - 2
        Le ulteriori due soluzioni non esistono nei reali | ∄ x₂,x₃ ∈ ℝ{" "}
        """)]
    [InlineData("8; 12; 6; 1", """
        Scrivi l'equazione | 8 x³  + 12 x²  + 6 x  + 1   =   0
        Ricorda la formula del cubo di binomio | (a + b)³   =   a³  + 3 a²b  + 3 ab²  + b³
        Definisci il cubo di binomio | (2 x  + 1)³   =   0
        Metti sotto radice cubica entrambi i membri, definisci la nuova equazione e risolvila | 2 x  + 1   =   0
        Calcola  x₁ | x₁   =   - 1/2
        Le ulteriori due soluzioni sono uguali alla prima | x₂, x₃   =   - 1/2
        """)]
    [InlineData("2; 4; - 6; - 12", """
        Scrivi l'equazione | 2 x³  + 4 x²  - 6 x  - 12   =   0
        Raccogli le x ed eventualmente i termini, verificando che le parentesi ottenute siano identiche
            | 2 x² (x  + 2)  - 6 (x  + 2)   =   0
        Raccogli le parentesi | (x  + 2) (2 x²  - 6)   =   0
        Definisci e risolvi la prima equazione | x  + 2   =   0
        Calcola  x₁ | x₁   =   - 2
        Definisci e risolvi la seconda equazione | 2 x²  - 6   =   0
        Calcola  x₂ | x₂   =   √3
        Calcola  x₃ | x₃   =   - √3
        """)]
    [InlineData("1; - 6; 11; - 6", $"""
        Scrivi l'equazione | x³  - 6 x²  + 11 x  - 6   =   0
        Utilizza la regola di Ruffini
        Verifica (1) {Check} | (1)³  - 6 (1)²  + 11 (1)  - 6     =   0 | x₁   =   1
        {Table} | 1, - 6, 11, - 6; 1; 1, - 5, 6; 1, - 5, 6
        {Next} | x²  - 5 x  + 6   =   0
        Calcola  x₂ | x₂   =   3
        Calcola  x₃ | x₃   =   2
        """)]
    [InlineData("3; 0.5; 2.5; - 1", $"""
        Scrivi l'equazione | 3 x³  + 0.5 x²  + 2.5 x  - 1   =   0
        Utilizza la regola di Ruffini
        Verifica (1/3) {Check} | 3 (1/3)³  + 0.5 (1/3)²  + 2.5 (1/3)  - 1     =   0 | x₁   =   0.333333
        {Table} | 3, 0.5, 2.5, - 1; 1/3; 1, 0.5, 1; 3, 1.5, 3
        {Next} | 3 x²  + 1.5 x  + 3   =   0
        Calcola  x₂ | ∄ x₂ ∈ ℝ{" "}
        Calcola  x₃ | ∄ x₃ ∈ ℝ{" "}
        """)]
    [InlineData("1; - 3/2; - 1/2; - 1", $"""
        Scrivi l'equazione | x³  - 3/2 x²  - x/2  - 1   =   0
        Utilizza la regola di Ruffini
        Verifica (2) {Check} | (2)³  - 3/2 (2)²  - (2)/2  - 1     =   0 | x₁   =   2
        {Table} | 1, - 3/2, - 1/2, - 1; 2; 2, 1, 1; 1, 0.5, 0.5
        {Next} | x²  + 0.5 x  + 0.5   =   0
        Calcola  x₂ | ∄ x₂ ∈ ℝ{" "}
        Calcola  x₃ | ∄ x₃ ∈ ℝ{" "}
        """)]
    [InlineData("1/2; 1; - 19/4; 1.5", $"""
        Scrivi l'equazione | x³/2  + x²  - 19/4 x  + 1.5   =   0
        Utilizza la regola di Ruffini
        Verifica (2) {Check} | (2)³/2  + (2)²  - 19/4 (2)  + 1.5     =   0 | x₁   =   2
        {Table} | 1/2, 1, - 19/4, 1.5; 2; 1, 4, - 1.5; 1/2, 2, - 0.75
        {Next} | x²/2  + 2 x  - 0.75   =   0
        Calcola  x₂ | x₂   =   0.345208
        Calcola  x₃ | x₃   =   - 4.345208
        """)]
    [InlineData("1; - 3.5; 3.5; - 1", $"""
        Scrivi l'equazione | x³  - 3.5 x²  + 3.5 x  - 1   =   0
        Utilizza la regola di Ruffini
        Verifica (1) {Check} | (1)³  - 3.5 (1)²  + 3.5 (1)  - 1     =   0 | x₁   =   1
        {Table} | 1, - 3.5, 3.5, - 1; 1; 1, - 2.5, 1; 1, - 2.5, 1
        {Next} | x²  - 2.5 x  + 1   =   0
        Calcola  x₂ | x₂   =   2
        Calcola  x₃ | x₃   =   0.5
        """)]
    [InlineData("1; ; 1; 1", """
        Scrivi l'equazione | x³  + x  + 1   =   0
        Utilizza il metodo di Cardano | x   =   - b/(3 a)  + u  + v
        Calcola  p | p   =   c/a  - b²/(3 a²) | p   =   1
        Calcola  q | q   =   d/a  - (bc) / (3 a²)  + (2 b³) / (27 a³) | q   =   1
        Calcola  u | u   =   ³√(- q/2  + √(q²/4  + p³/27)) | u   =   0.329452
        Calcola  v | v   =   ³√(- q/2  - √(q²/4  + p³/27)) | v   =   -1.01178
        Calcola  x₁ | x₁   =   - 0.682328
        Le ulteriori due soluzioni non esistono nei reali | ∄ x₂,x₃ ∈ ℝ
        """)]
    public void Cubic_steps(string coefficients, string steps) => AssertSteps(coefficients, steps);

    /// <summary>
    /// Without a constant term x is factored out and the cubic rest solved. Even powers alone go
    /// through t = x²: t² - t - 2 = 0 gives 2 and - 1, so x = ± √2, and the - 1 yields nothing
    /// real. If t itself does not exist, as with Δ = 1 - 4, neither does x. In the Ruffini rows a
    /// missing power must stand in the table as 0: 1, 2, 0, 1, 2 divided at - 1 leaves 1, 1, - 1,
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("1; ; ; 1; ", $"""
        Scrivi l'equazione | x⁴  + x   =   0
        Raccogli la x | x (x³  + 1  )   =   0
        {Zero}
        {Next} | x³  + 1   =   0
        Calcola  x₂ | x₂   =   - 1
        Calcola  x₃ | ∄ x₃ ∈ ℝ
        Calcola  x₄ | ∄ x₄ ∈ ℝ
        """)]
    [InlineData("- 2; ; ; ; 32", $"""
        Scrivi l'equazione | - 2 x⁴  + 32   =   0
        {Move} | - 2 x⁴   =   - 32
        {NegateAndDivide} | x⁴   =   16
        {FourthRoot} | x   =   ± ⁴√(16)
        {Plus} | x₁   =   2
        {Minus} | x₂   =   - 2
        """)]
    [InlineData("1; ; ; ; 16", $"""
        Scrivi l'equazione | x⁴  + 16   =   0
        {Move} | x⁴   =   - 16
        {FourthRoot} | x   =   ± ⁴√(- 16)
        La radice quarta di un numero negativo è impossibile | ∄ x ∈ ℝ
        """)]
    [InlineData("1; ; - 1; ; - 2", $"""
        Scrivi l'equazione | x⁴  - x²  - 2   =   0
        Definisci il cambio di variabile | t   =   x²
        {Next} | t²  - t  - 2   =   0
        Calcola  t₁   ,   Calcola  t₂ | t₁   =   2 | t₂   =   - 1
        {Back}
        Definisci le nuove equazioni e risolvile | x²   =   2 | x²   =   - 1
        Calcola  x₁ | x₁   =   √2
        Calcola  x₂ | x₂   =   - √2
        Calcola  x₃ | ∄ x₃ ∈ ℝ
        Calcola  x₄ | ∄ x₄ ∈ ℝ
        """)]
    [InlineData("1; ; 1; ; 1", $"""
        Scrivi l'equazione | x⁴  + x²  + 1   =   0
        Definisci il cambio di variabile | t   =   x²
        {Next} | t²  + t  + 1   =   0
        Calcola  t | ∄ t ∈ ℝ
        {Back}
        Calcola  x | ∄ x ∈ ℝ
        """)]
    [InlineData("1; 2; ; 1; 2", $"""
        Scrivi l'equazione | x⁴  + 2 x³  + x  + 2   =   0
        Utilizza la regola di Ruffini
        Verifica (- 1) {Check} | (- 1)⁴  + 2 (- 1)³  + (- 1)  + 2     =   0 | x₁   =   - 1
        {Table} | 1, 2, 0, 1, 2; - 1; - 1, - 1, 1, - 2; 1, 1, - 1, 2
        {Next} | x³  + x²  - x  + 2   =   0
        Calcola  x₂ | x₂   =   - 2
        Calcola  x₃ | ∄ x₃ ∈ ℝ{" "}
        Calcola  x₄ | ∄ x₄ ∈ ℝ{" "}
        """)]
    [InlineData("1; 0.5; 0.5; - 1; - 2", $"""
        Scrivi l'equazione | x⁴  + 0.5 x³  + 0.5 x²  - x  - 2   =   0
        Utilizza la regola di Ruffini
        Verifica (- 1) {Check} | (- 1)⁴  + 0.5 (- 1)³  + 0.5 (- 1)²  - (- 1)  - 2     =   0 | x₁   =   - 1
        {Table} | 1, 0.5, 0.5, - 1, - 2; - 1; - 1, 0.5, - 1, 2; 1, - 0.5, 1, - 2
        {Next} | x³  - 0.5 x²  + x  - 2   =   0
        Calcola  x₂ | x₂   =   1.147474
        Calcola  x₃ | ∄ x₃ ∈ ℝ
        Calcola  x₄ | ∄ x₄ ∈ ℝ
        """)]
    public void Quartic_steps(string coefficients, string steps) => AssertSteps(coefficients, steps);

    /// <summary>
    /// In the first row p = - 3 and q = 1 give 1/4 - 1 under Cardano's square root, which is
    /// negative; in the second p = 3 - 9/3 = 0.
    /// </summary>
    [Theory]
    [InlineData("1; ; - 3; 1")]             // three real roots by Cardano
    [InlineData("1; 3; 3; - 1")]            // Cardano with p = 0
    [InlineData("1; 1; - 9; 1; 1")]         // reciprocal
    [InlineData("1; ; ; 1; - 3")]           // Ferrari
    public void A_case_without_a_writer_hides_its_steps_whatever_was_solved_before(string coefficients)
    {
        // Solves an equation with the roots 1, 2, 3 and 4 first, so that the static fields are
        // already in use. The next run must not show anything left from it.
        Drivers.Run("1; - 10; 35; - 50; 24");

        Drivers.Run(coefficients);

        Assert.False(Creazione_passaggi.Passaggi_corretti);
        Assert.Single(Creazione_passaggi.Passaggi);
    }

    /// <summary>
    /// The opening is read up to the case's own first step, moving the constant or checking the
    /// delta. For x + 2 + 3 = 0 it has two steps; the case writer must not add a third that writes
    /// x + 5 = 0 again.
    /// </summary>
    [Theory]
    [InlineData("x + 5 = 0", "Scrivi l'equazione")]
    [InlineData("x + 2 + 3 = 0", "Scrivi l'equazione", "Somma i valori")]
    [InlineData("√2x² + x² = 1", "Scrivi l'equazione", "Somma i valori", "Semplifica l'equazione")]
    public void A_typed_equation_shows_its_normal_form_once(string typed, params string[] opening) => Assert.Equal(
        opening, Solve.Typed(typed).Steps.Select(step => step.Comment).TakeWhile(text => text is not (Move or Delta)));

    /// <summary>
    /// When the formula of the first step comes back later, the steps before its last return are
    /// cut: E0, E1, E0, E2 becomes E0, E2. A two-formula step is no return, though it holds E0, and
    /// a list that opens with a note stays as it is. In the fourth row only E0 and the ending
    /// remain, so the flag goes down.
    /// </summary>
    [Theory]
    [InlineData("E0, E1, E0, E2, end", "E0, E2, end", true)]
    [InlineData("E0, E1, E 0, note, E0, E4", "E0, E4", true)]
    [InlineData("E0, E1, double, end", "E0, E1, double, end", true)]
    [InlineData("E0, E1, E0, end", "E0, end", false)]
    [InlineData("E0, note", "E0, note", true)]
    [InlineData("note, E0, E0", "note, E0, E0", true)]
    public void Detours_back_to_the_first_formula_are_cut(string before, string after, bool shown)
    {
        var steps = List(before);
        // Raised first, so that a false afterwards comes from the call.
        Creazione_passaggi.Passaggi_corretti = true;

        Passaggi_grado.Semplifica_passaggi_se_possibile(steps);

        // The list is changed in place and compared with newly built steps, so the step types must
        // be equal by value.
        Assert.Equal(List(after), steps);
        Assert.Equal(shown, Creazione_passaggi.Passaggi_corretti);

        static List<object> List(string names) => [.. names.Split(", ").Select<string, object>(name => name switch
        {
            "end" => new Commento_generale("→  Equazione risolta"),
            "note" => new Commento_generale("note"),
            "double" => new Passaggio_semplice_doppio("", "E0", "E0"),
            _ => new Passaggio_semplice("", name),
        })];
    }

    private static void AssertSteps(string coefficients, string steps)
    {
        Drivers.Run(coefficients);

        // Unfolded joins the indented continuation lines to the line above, so it must come before
        // the split, or one step would become two. The closing comment is the same in these cases
        // and is added here.
        object[] expected =
            [.. steps.Unfolded().Split('\n').Select(Step), new Commento_generale("→  Equazione risolta")];
        // Compared through ToString, so a step's fields count only as far as its text shows them.
        Assert.Equal(string.Join('\n', expected), string.Join('\n', Creazione_passaggi.Passaggi));
        Assert.True(Creazione_passaggi.Passaggi_corretti);
    }

    /// <summary>
    /// The order of the arms matters: a table line has two parts as well and would become a plain
    /// step if its arm came later. Three parts make a pair, such as the trial of a zero and its
    /// result; a line without a bar is a bare comment.
    /// </summary>
    private static object Step(string line) => line.Split(" | ") switch
    {
        [Table, var rows] => new Passaggio_semplice(Table, Tabular(rows.Split("; "))),
        [var comment, var formula] => new Passaggio_semplice(comment, Markup(formula)),
        [var comment, var first, var second] => new Passaggio_semplice_doppio(comment, Markup(first), Markup(second)),
        _ => new Commento_generale(line),
    };

    // The coefficients; the zero; the products; the quotient.
    private static string Tabular(string[] rows)
    {
        var cells = rows.Select(row => string.Join("  &  ", row.Split(", ").Select(Cell))).ToList();
        // Four coefficients mean a cubic: one column for the zero, three for the coefficients
        // before the last, one for the last. The two gaps differ only in blanks, which count in
        // the comparison.
        var (columns, gap) = rows[0].Split(", ").Length == 4 ? ("c|ccc|c", "&  &") : ("c|cccc|c", "&&");
        // For 1, - 6, 11, - 6 with the zero 1, the second line holds 1, an empty cell and the
        // products 1, - 5, 6, since nothing is added to the leading coefficient; the last line is
        // the quotient with the remainder 0. With two dollar signs in front of the literal, only
        // double braces insert a value, so the braces of the tabular survive.
        return $$"""
            $$     \begin{tabular}{{{columns}}}
                &  {{cells[0]}}  \\
                {{cells[1]}}  {{gap}}  {{cells[2]}}  \\ \hline
                &  {{cells[3]}}  &  0  \\
            \end{tabular}     $$
            """;
    }

    /// <summary>
    /// The table has its own dollar signs, so those of the single cell are taken off.
    /// </summary>
    private static string Cell(string value) => Markup(value).Trim(' ', '$');

    /// <summary>
    /// Uses the app's own conversion, so rows can be written in plain signs and the tests judge the
    /// steps, not the markup.
    /// </summary>
    private static string Markup(string formula) => Operazioni_estetica.Sistema_per_Formix(formula);
}
