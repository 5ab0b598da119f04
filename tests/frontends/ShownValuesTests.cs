/*
 * Pins how many decimal places a shown value gets. Small values keep significant digits, values
 * that stand side by side get enough places to differ, and decimals drop the zeros that end them.
 * Tests of the results go through Decimals, which puts the decimal cells on one line, and tests of
 * the steps search the transcript. Typed equations and coefficient lists are both covered.
 */
using System.Globalization;
using Vornedo.Tests.Expression;

namespace Vornedo.Tests.Frontends;

/// <summary>How the values of a solve are written where the student reads them: the results and the steps.</summary>
public class ShownValuesTests
{
    /// <summary>
    /// 3 x = 0.000001 gives 0.000000333…, which six places would round to 0, so places are added
    /// until six significant digits stand. A part close to 1 is still rounded: x² + 2 x +
    /// 1.9999999999 has the imaginary part 0.99999999995, written as a plain i.
    /// </summary>
    [Theory]
    [InlineData("x = 0.0000003", "x = 0.0000003")]
    [InlineData("3x - 0.000001 = 0", "x = 0.000000333333")]
    [InlineData("x + 0.0000000001 = 0", "x = - 0.0000000001")]
    [InlineData("3x - 1/10000000 = 0", "x = 0.0000000333333")]
    [InlineData("x² - 0.0000000000001 = 0", "x₁ = 0.000000316228; x₂ = - 0.000000316228")]
    [InlineData("x² - 0.0000001x = 0", "x₁ = 0; x₂ = 0.0000001")]
    [InlineData("x² + 0.0000000000001 = 0", "∄ x ∈ ℝ; x₁ = 0.000000316228 i; x₂ = - 0.000000316228 i")]
    [InlineData("x² + 0.0000002x + 1 = 0", "∄ x ∈ ℝ; x₁ = - 0.0000001 + i; x₂ = - 0.0000001 - i")]
    [InlineData("x² + 2x + 1.9999999999 = 0", "∄ x ∈ ℝ; x₁ = - 1 + i; x₂ = - 1 - i")]
    [InlineData("x² + 0.9999999999 = 0", "∄ x ∈ ℝ; x₁ = i; x₂ = - i")]
    [InlineData(
        "x³ - 0.000000000000000000001 = 0",
        "x₁ = 0.0000001; x₂ = - 0.00000005 + 0.0000000866025 i; x₃ = - 0.00000005 - 0.0000000866025 i")]
    [InlineData("(x - 0.0000001)(x - 1)(x - 2)(x - 3) = 0", "x₁ = 1; x₂ = 2; x₃ = 3; x₄ = 0.0000001")]
    [InlineData("x⁴ - 0.0000000000000000000000000001 = 0", "x₁ = 0.0000001; x₂ = - 0.0000001")]
    [InlineData("1/(x - 1) = 1/(x - 1) + x - 0.0000001", "x = 0.0000001")]
    public void A_root_that_six_places_would_show_as_0_keeps_six_significant_digits(string equation, string roots)
    {
        var answer = Solve.Typed(equation);

        Assert.Equal(roots, Decimals(answer));
        foreach (var root in answer.Results.Select(row => row.Decimal.Split('=')[^1]).Where(Real))
        {
            // The blank after a minus sign has to go, because double.Parse rejects "- 0.0000001".
            var x = double.Parse(root.Replace(" ", ""), CultureInfo.InvariantCulture);
            // Puts the shown root back into the equation and compares what is left with the value
            // at 0. Six significant digits leave a tiny share of it, whereas a root wrongly shown
            // as 0 would leave all of it and fail. Where 0 is itself a root the bound is 0, so the
            // remainder must vanish entirely.
            Assert.True(Math.Abs(Evaluator.Of(equation, x)) <= 1e-4 * Math.Abs(Evaluator.Of(equation, 0)), root);
        }

        // Complex roots and the "no real solution" text are no numbers and would break the
        // parsing.
        static bool Real(string root) => !root.Contains('i') && !root.Contains('ℝ');
    }

    /// <summary>
    /// In the first case the roots differ by 2 ∙ 10⁻¹⁷, so the delta is 4 ∙ 10⁻³⁴, beyond the 28
    /// places of a decimal, and yet both roots must come out. In the last, t = x² is 2 ∙ 10⁻¹⁴ or
    /// 10⁻¹⁴, hence ± 0.000000141421 and ± 0.0000001.
    /// </summary>
    [Theory]
    [InlineData("(x - 1)(x - 1.00000000000000002) = 0", "x₁ = 1.00000000000000002; x₂ = 1")]
    [InlineData("0.00000000000000001x² - 0.00000000000000003x + 0.00000000000000002 = 0", "x₁ = 2; x₂ = 1")]
    [InlineData(
        "(x - 1)/(0.00000000000000001x² - 0.00000000000000003x + 0.00000000000000002) = 0",
        "∄ x ∈ ℝ")]
    [InlineData(
        "x⁴ - 0.00000000000003x² + 0.0000000000000000000000000002 = 0",
        "x₁ = 0.000000141421; x₂ = - 0.000000141421; x₃ = 0.0000001; x₄ = - 0.0000001")]
    public void A_step_that_needs_many_places_turns_no_equation_away(string equation, string roots) =>
        Assert.Equal(roots, Decimals(Solve.Typed(equation)));

    [Theory]
    [InlineData("3;-0.000001", "x = 0.000000333333")]
    [InlineData("1;;-0.0000000000001", "x₁ = 0.000000316228; x₂ = - 0.000000316228")]
    [InlineData("10000000;-1", "x = 0.0000001")]
    public void The_classic_route_shows_small_roots_alike(string coefficients, string roots) =>
        Assert.Equal(roots, Decimals(Solve.Whole(coefficients.Split(';'))));

    [Fact]
    public void The_classic_fractional_route_shows_small_roots_alike() =>
        Assert.Equal("x = 0.0000003", Decimals(Solve.Fraction(["1", "-0.0000003"], ["1", "1"])));

    /// <summary>
    /// Each expected text joins the end of a step's sentence to its formula, so the value is
    /// checked in that very step.
    /// </summary>
    [Theory]
    [InlineData("3x - 0.000001 = 0", "isolandola | x = 0.000000333333")]
    [InlineData("x² - 0.0000000000001 = 0", "x₁ | x_1 = 0.000000316228")]
    [InlineData("x⁴ - 0.0000000000000000000000000001 = 0", "x₂ | x_2 = - 0.0000001")]
    [InlineData("1/(x - 1) = 1/(x - 1) + x - 0.0000001", "seguente: | x = 0.0000001")]
    public void The_steps_show_such_a_root_as_the_results_do(string equation, string step) =>
        Assert.Contains(step, Solve.Typed(equation).Transcript);

    /// <summary>
    /// The first root is - 10⁻²⁹, one place past the 28 that a decimal holds. Rounding would turn
    /// it into 0, a wrong answer, so none is given.
    /// </summary>
    [Theory]
    [InlineData("10x + 0.0000000000000000000000000001 = 0")]
    [InlineData("10000000000x = 1/10000000000000000000000000000")]
    public void A_root_beyond_the_places_of_a_decimal_is_unsupported_rather_than_0(string equation) =>
        Assert.Equal("unsupported", Solve.Typed(equation).Summary);

    /// <summary>
    /// A sum such as - 1.5 + 2.5 would read 1.0 if it kept its place; taken as 1, it leaves a bare
    /// x in x² + x - 3.75. Likewise 0.5 x² times 2 x² starts with a bare fourth power, and - 1.5 -
    /// 2 gives - 3.5.
    /// </summary>
    [Theory]
    [InlineData("2x ∙ 0.5 = 3", "Semplifica la moltiplicazione | x = 3")]
    [InlineData("1/(x - 0.5) = 2", @"Somma i numeratori | \cfrac{- 2 x + 2}{x - 0.5} = 0")]
    [InlineData("(x - 1.5)(x + 2.5) = 0", "Semplifica la moltiplicazione tra le parentesi | x^2 + x - 3.75 = 0")]
    [InlineData("(x - 1.5)(x + 2.5) = 0", @"Δ = \left( 1 \right)^2 - 4")]
    [InlineData("(0.5x² - 1)(2x² - 3) = 0", "Definisci la nuova equazione e risolvila | t^2 - 3.5 t + 3 = 0")]
    [InlineData("(x - 1.5)(x + 2.5)(x - 2) = 0", @"\left( 2 \right)^3 - \left( 2 \right)^2 - 5.75 \left( 2 \right)")]
    public void A_decimal_is_shown_without_the_zeros_that_end_it(string equation, string step)
    {
        var answer = Solve.Typed(equation);

        Assert.Contains(step, answer.Transcript);
        // Matches a number with a decimal point whose last digit is 0, such as 3.50 or 1.0, but
        // not 10 or 0.05. The lookbehind keeps a match from starting inside a longer number.
        Assert.DoesNotMatch(@"(?<![0-9.])[0-9]+\.[0-9]*0(?![0-9])", answer.Transcript);
        Assert.All(answer.Results, row => Assert.Equal("", row.Exact)); // the solve is all-decimal still
    }

    /// <summary>
    /// At six places 8 and 8.0000001 would both read 8, so a seventh is added, and the 8 itself
    /// still ends without zeros. Excluded values count as neighbours too: the single root 1.0000001
    /// gets its places because 1 is excluded. The roots near √8 part only at the eighth place, as
    /// 2.82842714 and 2.82842712.
    /// </summary>
    [Theory]
    [InlineData("(x - 8)(x - 8.0000001) = 0", "x₁ = 8.0000001; x₂ = 8")]
    [InlineData("x³ - 16.0000001x² + 64.0000008x = 0", "x₁ = 0; x₂ = 8.0000001; x₃ = 8")]
    [InlineData(
        "x⁴ - 16.0000001x² + 64.0000008 = 0",
        "x₁ = 2.82842714; x₂ = - 2.82842714; x₃ = 2.82842712; x₄ = - 2.82842712")]
    [InlineData("(x - 8)(x - 8.000001) = 0", "x₁ = 8.000001; x₂ = 8")] // six places tell them apart already
    [InlineData("(x - 1/3)(x - 0.3333334) = 0", "x₁ = 0.3333334; x₂ = 0.3333333")]
    [InlineData("(x - 1.0000001)/(x - 1) = 0", "x = 1.0000001")]
    [InlineData("(x² - 4.00000004x + 3.00000012)/(x - 1) = 0", "x₁ = 3; x₂ = 1.00000004")]
    [InlineData("1/(x - 1) = 600000000000", "x = 1.000000000002")]
    [InlineData("1/(x - 2) + 1/(x + 4) = 60000000000", "x₁ = - 3.99999999998; x₂ = 2.00000000002")]
    [InlineData("0/((x - 1)(x - 1.0000001)) = 0", "x ≠ 1.0000001; x ≠ 1")]
    [InlineData("(x - 1)/(x - 1) = 0", "∄ x ∈ ℝ")]
    public void Values_side_by_side_take_the_places_that_tell_them_apart(string equation, string decimals) =>
        Assert.Equal(decimals, Decimals(Solve.Typed(equation)));

    /// <summary>
    /// The denominator's zeros are 2 and 1.0000001 and the numerator's root is 1. The condition is
    /// written before the numerator's steps, yet it already has the places that set it apart from
    /// that root.
    /// </summary>
    [Theory]
    [InlineData("(x - 1)/(x² - 3.0000001x + 2.0000002) = 0", "x_2 ≠ 1.0000001")]
    [InlineData("1/(x - 1) + 1/(x - 1.0000001) = 0", "x = 1.00000005")]
    public void An_excluded_value_is_written_apart_from_a_root_beside_it(string equation, string step) =>
        Assert.Contains(step, Solve.Typed(equation).Transcript);

    [Fact]
    public void The_classic_fractional_route_writes_its_values_apart_too()
    {
        // The two calls swap the roles: here the root needs the seventh place beside an excluded
        // 1, and below the excluded value needs it beside the root 1.
        Assert.Equal("x = 1.0000001", Decimals(Solve.Fraction(["1", "-1.0000001"], ["1", "-1"])));
        Assert.Contains("x_2 ≠ 1.0000001", Solve.Fraction(["1", "-1"], ["1", "-3.0000001", "2.0000002"]).Transcript);
    }

    // A fraction's numerator and denominator stand either side of " / ".
    [Theory]
    [InlineData("1.0;-2.50;1", "Scrivi l'equazione | x^2 - 2.5 x + 1 = 0")]
    [InlineData("1;0.0;-4", "Scrivi l'equazione | x^2 - 4 = 0")]
    [InlineData("1;-0;-4", "Scrivi l'equazione | x^2 - 4 = 0")]
    [InlineData("-1.00;1.00;-0.0", "Scrivi l'equazione | - x^2 + x = 0")]
    [InlineData("0.00;-3", "Scrivi l'equazione | - 3 = 0")]
    [InlineData("2;0.00", "Scrivi l'equazione | 2 x = 0")]
    [InlineData("1.00;0.0;-0;-1", "Scrivi l'equazione | x^3 - 1 = 0")]
    [InlineData("1.0;;-5;;4.0", "Definisci la nuova equazione e risolvila | t^2 - 5 t + 4 = 0")]
    [InlineData("1.0;-6;11;-6", @"risultato | \left( 1 \right)^3 - 6 \left( 1 \right)^2")]
    [InlineData("1.0;-1 / 1;0.0;4", @"Scrivi l'equazione | \cfrac{x - 1}{x^2 + 4} = 0")]
    [InlineData("1.0;-1 / 1;0.0;4", "Scrivi la condizione d'esistenza | x^2 + 4 ≠ 0")]
    public void A_coefficient_of_1_or_0_goes_by_its_value_however_it_is_written(string coefficients, string step)
    {
        // Only a text with " / ", blanks included, splits in two and matches the pattern; any
        // other goes whole to Solve.Whole.
        var sides = coefficients.Split(" / ");
        var answer = sides is [var top, var bottom]
            ? Solve.Fraction(top.Split(';'), bottom.Split(';'))
            : Solve.Whole(coefficients.Split(';'));

        // So "1.0" must leave x² without a number, and "-0" or "0.0" must drop its term, just as
        // "1" and an empty slot do.
        Assert.Contains(step, answer.Transcript);
        Assert.DoesNotContain("Semplifica l'equazione", answer.Transcript); // there is nothing left to simplify
    }

    // The decimal cells, on one line and with single blanks.
    private static string Decimals(Answer answer) => string.Join("; ", answer.Results.Select(row =>
        string.Join(' ', row.Decimal.Split(' ', StringSplitOptions.RemoveEmptyEntries))));
}
