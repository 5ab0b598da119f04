/*
 * Compares whole step lists of fractional equations, typed as text or given as coefficients, with
 * the expected Italian transcript. The lists share one order: the equation is brought to a single
 * fraction if it is not one yet, the denominator is solved for the excluded values, the numerator
 * is solved for the roots, and the closing steps set the roots against the excluded values. In a
 * transcript a step's formulas follow its text after " | ". An expected text with indented
 * continuation lines passes through Unfolded before it is compared, and the last tests look only
 * at chosen steps.
 */
namespace Vornedo.Tests.Frontends;

/// <summary>One whole step list for each way in which a fractional solve can close.</summary>
public class FractionalStepsTests
{
    /// <summary>
    /// x² - x is x (x - 1) and already contains x - 1, so the common denominator is x (x - 1) and
    /// only the second fraction is expanded, by x. The numerators add up to 1 - 2 x. Each factor
    /// gives a condition of its own, x ≠ 1 and x ≠ 0, and the root 1/2 meets both, so nothing is
    /// struck out.
    /// </summary>
    [Fact]
    public void One_root_meets_the_conditions_of_factorised_denominators() => Assert.Equal(
        """
        Scrivi l'equazione | \cfrac{1}{x^2 - x} - \cfrac{2}{x - 1} = 0
        Fattorizza i denominatori | \cfrac{1}{x \left( x - 1 \right)} - \cfrac{2}{x - 1} = 0
        Calcola l'mcm dei denominatori, assegnando quindi a tutti i termini un denominatore comune
            | \cfrac{1}{x \left( x - 1 \right)} - \cfrac{2 \left( x \right)}{x \left( x - 1 \right)} = 0
        Definisci i numeratori | \cfrac{1}{x \left( x - 1 \right)} - \cfrac{2 x}{x \left( x - 1 \right)} = 0
        Somma i numeratori | \cfrac{- 2 x + 1}{x \left( x - 1 \right)} = 0
        Calcola le condizioni d'esistenza risolvendo il denominatore
        Scrivi la condizione d'esistenza | x - 1 ≠ 0
        Sposta il termine noto all'altro membro | x ≠ 1
        →  Condizione d'esistenza definita
        Scrivi la condizione d'esistenza | x ≠ 0
        →  Condizione d'esistenza definita
        Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore
        Scrivi l'equazione | - 2 x + 1 = 0
        Sposta il termine noto all'altro membro | - 2 x = - 1
        Cambia il segno e dividi il termine dell'incognita per entrambi i membri, isolandola | x = \cfrac{1}{2}
        →  Equazione risolta
        Il risultato soddisfa le condizioni d'esistenza
        →  Equazione frazionaria risolta
        """.Unfolded(),
        Solve.Typed("1/(x² - x) - 2/(x - 1) = 0").Transcript);

    /// <summary>
    /// The denominator is a cubic with the zero 1, as 1 - 7 + 6 = 0; Ruffini's table leaves x² + x
    /// - 6, whose zeros are 2 and - 3. The conditions are written with ≠, but the check that 1 is a
    /// zero is a true equality and must keep its =. The roots 4 and - 4 are not among 1, 2 and - 3,
    /// so both stay and the closing sentence is in the plural.
    /// </summary>
    [Fact]
    public void Several_roots_meet_a_condition_whose_check_of_a_zero_keeps_its_equals_sign() => Assert.Equal(
        """
        Scrivi l'equazione | \cfrac{x^4 - 256}{x^3 - 7 x + 6} = 0
        Calcola le condizioni d'esistenza risolvendo il denominatore
        Scrivi la condizione d'esistenza | x^3 - 7 x + 6 ≠ 0
        Utilizza la regola di Ruffini
        Verifica (1) come zero del polinomio, e definiscilo come primo risultato
            | \left( 1 \right)^3 - 7 \left( 1 \right) + 6 = 0 | x_1 ≠ 1
        Definisci la tabella, inserendo a sinistra lo zero del polinomio e sopra i valori ordinati dell'equazione. Poi
            risolvila
            | \begin{tabular}{c|ccc|c} & 1 & 0 & - 7 & 6 \\ 1 & & 1 & 1 & - 6 \\ \hline & 1 & 1 & - 6 & 0 \\
            \end{tabular}
        Definisci la nuova equazione e risolvila | x^2 + x - 6 ≠ 0
        Calcola  x₂ | x_2 ≠ 2
        Calcola  x₃ | x_3 ≠ - 3
        →  Condizione d'esistenza definita
        Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore
        Scrivi l'equazione | x^4 - 256 = 0
        Sposta il termine noto all'altro membro | x^4 = 256
        Metti sotto radice quarta entrambi i membri, rendendo x⁴ un'incognita di primo grado | x = ± \sqrt[4]{256}
        Assumi il ± come + ed ottieni x₁ | x_1 = 4
        Assumi il ± come - ed ottieni x₂ | x_2 = - 4
        →  Equazione risolta
        I risultati soddisfano le condizioni d'esistenza
        →  Equazione frazionaria risolta
        """.Unfolded(),
        Solve.Fraction(["1", "", "", "", "-256"], ["1", "", "-7", "6"]).Transcript);

    /// <summary>
    /// Numerator and denominator vanish at the same point, 3/2 = 1.5. The numerator's own steps
    /// still end on the fraction, while the struck-out value is written as 1.5, as in the
    /// condition. With its only root gone, the equation closes on "no real solution".
    /// </summary>
    [Fact]
    public void The_only_root_is_struck_out_in_decimals() => Assert.Equal(
        """
        Scrivi l'equazione | \cfrac{2 x - 3}{x - 1.5} = 0
        Calcola le condizioni d'esistenza risolvendo il denominatore
        Scrivi la condizione d'esistenza | x - 1.5 ≠ 0
        Sposta il termine noto all'altro membro | x ≠ 1.5
        →  Condizione d'esistenza definita
        Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore
        Scrivi l'equazione | 2 x - 3 = 0
        Sposta il termine noto all'altro membro | 2 x = 3
        Dividi il termine dell'incognita per entrambi i membri, isolandola | x = \cfrac{3}{2}
        →  Equazione risolta
        Rimuovi il risultato che non soddisfa le condizioni d'esistenza | \hnot{ x = 1.5 }
        Di conseguenza, il risultato è il seguente: | ∄ \; x ∈ ℝ
        →  Equazione frazionaria risolta
        """,
        Solve.Fraction(["2", "-3"], ["1", "-1.5"]).Transcript);

    /// <summary>
    /// x³ - x is x (x² - 1), with the roots 0, 1 and - 1 as x₁, x₂ and x₃. The denominator excludes
    /// 1, the middle one, so - 1 moves up from x₃ to x₂ in the closing list, and the struck-out
    /// value carries no index.
    /// </summary>
    [Fact]
    public void The_two_roots_that_remain_are_numbered_afresh() => Assert.Equal(
        """
        Scrivi l'equazione | \cfrac{x^3 - x}{x - 1} = 0
        Calcola le condizioni d'esistenza risolvendo il denominatore
        Scrivi la condizione d'esistenza | x - 1 ≠ 0
        Sposta il termine noto all'altro membro | x ≠ 1
        →  Condizione d'esistenza definita
        Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore
        Scrivi l'equazione | x^3 - x = 0
        Raccogli la x | x \left( x^2 - 1 \right) = 0
        Definisci la prima soluzione, data dalla x raccolta | x_1 = 0
        Definisci la nuova equazione e risolvila | x^2 - 1 = 0
        Calcola  x₂ | x_2 = 1
        Calcola  x₃ | x_3 = - 1
        →  Equazione risolta
        Rimuovi il risultato che non soddisfa le condizioni d'esistenza | \hnot{ x = 1 }
        Di conseguenza, i risultati sono i seguenti: | x_1 = 0 | x_2 = - 1
        →  Equazione frazionaria risolta
        """,
        Solve.Typed("(x³ - x)/(x - 1) = 0").Transcript);

    /// <summary>
    /// With t = x² the denominator becomes t² - 5 t + 4, zero at 4 and 1, which excludes ± 2 and ±
    /// 1. The lines t = x² and x² = t define the variable and so keep their =, while the conditions
    /// around them take ≠. Empty numerator slots give 0 = 0, so the answer is a list of excluded
    /// values instead of roots. That list has real line breaks in the transcript, which is why this
    /// text is not unfolded.
    /// </summary>
    [Fact]
    public void An_identity_lists_its_excluded_values_after_a_change_of_variable_that_keeps_its_equals_signs() =>
        Assert.Equal(
            """
            Scrivi l'equazione | \cfrac{0}{x^4 - 5 x^2 + 4} = 0
            Calcola le condizioni d'esistenza risolvendo il denominatore
            Scrivi la condizione d'esistenza | x^4 - 5 x^2 + 4 ≠ 0
            Definisci il cambio di variabile | t = x^2
            Definisci la nuova equazione e risolvila | t^2 - 5 t + 4 ≠ 0
            Calcola  t₁   ,   Calcola  t₂ | t_1 ≠ 4 | t_2 ≠ 1
            Utilizza il precedente cambio di variabile per trovare le soluzioni | x^2 = t
            Definisci le nuove equazioni e risolvile | x^2 ≠ 4 | x^2 ≠ 1
            Calcola  x₁ | x_1 ≠ 2
            Calcola  x₂ | x_2 ≠ - 2
            Calcola  x₃ | x_3 ≠ 1
            Calcola  x₄ | x_4 ≠ - 1
            →  Condizione d'esistenza definita
            Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore
            Scrivi l'equazione | 0 = 0
            Per qualsiasi valore assegnato alla x, l'equazione è corretta | ∀ \; x ∈ ℝ
            →  Equazione risolta
            I risultati sono tutti i valori che soddisfano le condizioni d'esistenza
            Di conseguenza, i risultati sono i seguenti:
            | x ≠ 2
            | x ≠ - 2
            | x ≠ 1
            | x ≠ - 1
            →  Equazione frazionaria risolta
            """,
            Solve.Fraction(["", ""], ["1", "", "-5", "", "4"]).Transcript);

    /// <summary>
    /// The division cancels to 1 and leaves no denominator to be seen, but the typed divisor must
    /// still differ from zero. Its delta is 0 - 4 ∙ 1 ∙ 1 = - 4, so it excludes no real value and
    /// the identity closes on ∀ without a list.
    /// </summary>
    [Fact]
    public void A_divisor_that_cancels_still_gets_its_condition() => Assert.Equal(
        """
        Scrivi l'equazione | \cfrac{x^2 + 1}{x^2 + 1} = 1
        Semplifica la divisione tra le parentesi | 1 = 1
        Somma i valori | 0 = 0
        Calcola le condizioni d'esistenza risolvendo il denominatore
        Scrivi la condizione d'esistenza | x^2 + 1 ≠ 0
        Controlla il delta,  Δ  =  b² - 4 a c | Δ = \left( 0 \right)^2 - 4 ∙ \left( 1 \right) ∙ \left( 1 \right)
            | Δ = - 4
        L'equazione non ha soluzione nei reali | ∄ \; x ∈ ℝ
        →  Condizione d'esistenza definita
        Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore
        Scrivi l'equazione | 0 = 0
        Per qualsiasi valore assegnato alla x, l'equazione è corretta | ∀ \; x ∈ ℝ
        →  Equazione risolta
        I risultati sono tutti i valori che soddisfano le condizioni d'esistenza
        Di conseguenza, il risultato è il seguente: | ∀ \; x ∈ ℝ
        →  Equazione frazionaria risolta
        """.Unfolded(),
        Solve.Typed("(x² + 1)/(x² + 1) = 1").Transcript);

    /// <summary>
    /// The plural "numeratori" occurs in the steps that define and add numerators over a common
    /// denominator; the singular "numeratore" of the solving step does not match it.
    /// </summary>
    [Fact]
    public void No_common_denominator_is_written_where_none_is_left() =>
        Assert.DoesNotContain("numeratori", Solve.Typed("2x/(1/2x) = x").Transcript);

    /// <summary>
    /// Conditions follow the factors of the common denominator: 3 x² and 6 x share 6 x², and (x +
    /// 1)² yields x + 1 twice. x² + 2 x + 4 stays whole because its delta, 4 - 16, is negative. A
    /// factor is scaled to a leading 1, so 0.5 x + 1 gives x + 2. A divisor that cancels comes
    /// last, as x - 2 does after x - 1.
    /// </summary>
    [Theory]
    [InlineData("1/(3x²) + 1/2 = 5/(6x)", "6 x^2 ≠ 0")] // the least multiple of single terms
    [InlineData("1/((x - 1)(x + 2)) = 1", "x^2 + x - 2 ≠ 0")] // none for a typed divisor that is covered
    [InlineData("1/(x + 1)² = 1/(x + 1)", "x + 1 ≠ 0; x + 1 ≠ 0")]
    [InlineData("1/(x³ - 8) = 1/x", "x - 2 ≠ 0; x^2 + 2 x + 4 ≠ 0; x ≠ 0")] // no complex factors
    [InlineData("1/(x³ + x + 1) = 1/(x² - 1)", "x^3 + x + 1 ≠ 0; x - 1 ≠ 0; x + 1 ≠ 0")] // nor rounded ones
    [InlineData("1/(x² - 0.25) = 1/(0.5x + 1)", "x - 0.5 ≠ 0; x + 0.5 ≠ 0; x + 2 ≠ 0")]
    [InlineData("(x - 2)/(x - 2) = 3/(x - 1)", "x - 1 ≠ 0; x - 2 ≠ 0")]
    public void Each_factor_and_each_lost_divisor_gives_a_condition(string equation, string expected)
    {
        // Serves both to pick the condition steps and to cut their text away, so that the bare
        // formulas remain.
        const string opening = "Scrivi la condizione d'esistenza | ";
        var conditions = Solve.Typed(equation).Transcript.Split('\n').Where(line => line.Contains(opening));

        // The joined text also pins the order of the conditions and their repeats.
        Assert.Equal(expected, string.Join("; ", conditions).Replace(opening, ""));
    }
}
