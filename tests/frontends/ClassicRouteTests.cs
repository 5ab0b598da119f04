/*
 * Drives the solvers with coefficient texts, as Solve.Whole or Solve.Fraction, instead of a typed
 * equation. The first two theories compare the one-line Summary of an answer, while most of the
 * later tests read the statics in which the solvers leave results, input slots and steps. That
 * state outlives a call, so a test solves first and reads the statics straight after.
 */
using System.Globalization;
using Vornedo.Risolutori;

namespace Vornedo.Tests.Frontends;

/// <summary>Coefficients are written from the highest power down, with ";" between them.</summary>
public class ClassicRouteTests
{
    /// <summary>
    /// Expected from the second degree up when the leading slot is empty or exactly "0". Other
    /// spellings of zero, such as "0.0" or " 0", end as unsupported, and a first-degree "0;5" is
    /// simply impossible.
    /// </summary>
    private const string WrongDegree =
        "Il grado dell'equazione non è corretto, modifica il grado dell'equazione o inserisci il valore di \"a\"";

    /// <summary>
    /// An empty slot counts as a zero coefficient: "1;;9" is x² + 9, with the roots ± 3 i. Words
    /// and a decimal comma are read too, so "tre;meno 1,5" is 3 x - 1.5 and gives 0.5.
    /// </summary>
    [Theory]
    [InlineData("3;1", "x = - 1/3")]
    [InlineData(";", "∀ x ∈ ℝ")]
    [InlineData("0;5", "∄ x ∈ ℝ")]
    [InlineData("1;;9", "∄ x ∈ ℝ; x₁ = 3 i; x₂ = - 3 i")]
    [InlineData("1;;;;16", "∄ x ∈ ℝ")]
    [InlineData("1;;1;;-2", "x₁ = 1; x₂ = - 1")]
    [InlineData("-1;;-1;;2", "x₁ = 1; x₂ = - 1")] // found as the third and the fourth root
    [InlineData("tre;meno 1,5", "x = 0.5")]
    [InlineData(";1;1", WrongDegree)]
    [InlineData("0;1;1;1;1", WrongDegree)]
    [InlineData("1 - 1;2;-4", "unsupported")]
    [InlineData("0.0;1;2;-3", "unsupported")]
    [InlineData(" 0;1;2", "unsupported")]
    [InlineData("x;2", "unsupported")]
    [InlineData("x/x;0", "unsupported")]
    [InlineData("1;-;-6", "unsupported")] // not x² - 6
    [InlineData("1;-2;-3;4;2", "unsupported")] // four irrational roots
    public void A_whole_equation_ends_on_its_results_or_says_why_not(string coefficients, string expected) =>
        Assert.Equal(expected, Solve.Whole(coefficients.Split(';')).Summary);

    /// <summary>
    /// x² - 5 x + 6 has the roots 3 and 2; over x - 3 the 3 is struck out and the 2 loses its
    /// index. Complex roots are struck out in the same way: x² + 1 over itself keeps neither i nor
    /// - i.
    /// </summary>
    [Theory]
    [InlineData("1;-5;6", "1;-1", "x₁ = 3; x₂ = 2")]
    [InlineData("1;-5;6", "1;-3", "x = 2")]
    [InlineData("1;-2", ";5", "x = 2")]
    [InlineData("3;-1", "1.5;-0.5", "∄ x ∈ ℝ")]
    [InlineData("3;-1", "1;-0.333333", "x = 0.3333333")] // a place more than the excluded value, which it is not
    [InlineData("10000000;-1", "1;0", "x = 1/10000000")]
    [InlineData("1;;1", "1;;4", "∄ x ∈ ℝ; x₁ = i; x₂ = - i")]
    [InlineData("1;;1", "1;;1", "∄ x ∈ ℝ")]
    [InlineData("1;-1;1;-1", "1;-1", "∄ x ∈ ℝ; x₁ = i; x₂ = - i")]
    [InlineData(";", "1;;4", "∀ x ∈ ℝ; x ≠ 2 i; x ≠ - 2 i")]
    [InlineData(";", "1;-2;1", "x ≠ 1")]
    [InlineData(";1;1;1;1", ";", WrongDegree)]
    [InlineData("1;1", "0;1;1", WrongDegree)]
    [InlineData("1;-2", "0;", "Il denominatore non può essere uguale a 0")]
    [InlineData("1;-2", "1 - 1;0.0", "unsupported")]
    [InlineData("1;-2", "1 - 1;1;1", "unsupported")]
    [InlineData("1;;-2", "1;-2;-3;4;2", "unsupported")] // the excluded values are out of reach
    public void A_fraction_keeps_the_roots_that_its_denominator_allows(string top, string bottom, string expected) =>
        Assert.Equal(expected, Solve.Fraction(top.Split(';'), bottom.Split(';')).Summary);

    [Fact]
    public void A_solve_stores_its_results_and_clears_the_slots_whatever_the_culture()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("it-IT");
        Solve.Fraction(["4", "", "-1"], ["1", "3"]);
        var after = CultureInfo.CurrentCulture;
        // Restored before the assertions, so that a failing one cannot leave the Italian culture
        // to other tests.
        CultureInfo.CurrentCulture = before;

        Assert.Equal("it-IT", after.Name);
        Assert.Equal("(4 x²  - 1) / (x  + 3)   =   0", Risolutore_classico_equazioni.Equazione_normale);
        // Each root takes two cells, exact and then decimal, so the roots ± 1/2 of 4 x² - 1 fill
        // four of the ten and the others must hold empty texts.
        Assert.Equal(
            ["x₁   =   1/2", "x₁   =   0.5", "x₂   =   - 1/2", "x₂   =   - 0.5", "", "", "", "", "", ""],
            Risolutore_classico_equazioni.Risultati_normali.Cast<string>());
        Assert.Equal(@"$$     x_1   =   \cfrac{1}{2}     $$", Risolutore_classico_equazioni.Risultati_Formix[0, 0]);
        Assert.Equal("", Risolutore_classico_equazioni.Risultati_Formix[2, 0]);
        Assert.Equal("Risolutore_classico_equazioni_frazionarie", Scene.Scena_indietro_da_risultati_e_passaggi);
        Assert.Empty(Inserimento.x_2_num_str + Inserimento.x_den_str + Inserimento.x_2_str);
    }

    [Fact]
    public void A_solve_that_fails_twice_leaves_nothing_of_the_one_before()
    {
        // The first solve finds 2 and 1. The second opens with "1 - 1", which is zero, and finds
        // nothing, so a row seen afterwards could only be a leftover.
        Solve.Whole("1", "-3", "2");
        Solve.Whole("1 - 1", "-3", "2");

        Assert.False(Risolutore_classico_equazioni_intere.Risultati_trovati);
        Assert.Empty(Risolutore_classico_equazioni.Risultati_normali.Righe());
        Assert.Empty(Inserimento.x_str);
    }

    [Fact]
    public void A_fractional_attempt_in_all_decimal_mode_solves_both_polynomials_in_decimals()
    {
        Solve.Fraction(["3", "-1"], ["3", "2"]);
        // The direct call takes no arguments and works on the equation that the solve left in the
        // statics, now with decimals on: - 2/3 is written - 0.666667 and 1/3 is written 0.333333.
        Equazione_generale.decimale_totale = true;

        Risolutore_classico_equazioni_frazionarie.Risolvo_equazione_fratta();

        var formulas = Creazione_passaggi.Passaggi.SelectMany(step => Step.Of(step).Formulas).ToList();
        Assert.Contains("$$     x   ≠   - 0.666667     $$", formulas);
        Assert.Contains("$$     x   =   0.333333     $$", formulas);
    }

    [Theory]
    [InlineData("1;;-3;1", "1;5")]
    [InlineData("1;5", "1;;-3;1")]
    public void Either_polynomial_can_hide_the_steps_and_make_the_solve_decimal(string top, string bottom)
    {
        // x³ - 3 x + 1 has no rational zero, since 1 gives - 1 and - 1 gives 3. On either side of
        // the fraction it empties the exact cells of the whole answer.
        var answer = Solve.Fraction(top.Split(';'), bottom.Split(';'));

        Assert.Equal(Outcome.Solved, answer.Outcome);
        Assert.False(answer.StepsShown);
        Assert.True(Equazione_generale.decimale_totale);
        Assert.All(answer.Results, row => Assert.Empty(row.Exact));
    }
}
