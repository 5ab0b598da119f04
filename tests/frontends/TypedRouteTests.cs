/*
 * Sends typed equations through Solve.Typed and checks the answer that comes back: its message,
 * outcome, summary, steps or decimal roots. The typed text also lives in the static field
 * Inserimento.Equazione_str, so many tests read that field after the call: a refused or
 * unsupported text must still be there, and a solved one must be gone. The assertions therefore
 * depend on the solve having run first. The last test fills another static input field beforehand,
 * to show that a leftover value does not leak into the result.
 */
using System.Globalization;
using Vornedo.Tests.Expression;

namespace Vornedo.Tests.Frontends;

public class TypedRouteTests
{
    /// <summary>
    /// Several rows hold two mistakes at once and so fix the order of the checks. "2y = 4 = 4" has
    /// a foreign letter and two equals signs, and the letter is reported; "(x = 2 = 3" has two
    /// equals signs and an open bracket, and the equals signs are reported. Reordering the checks
    /// changes the message these rows expect.
    /// </summary>
    [Theory]
    [InlineData("  ", "Non hai inserito l'equazione")]
    [InlineData("y < 3", "Hai inserito una disequazione invece di un'equazione")]
    [InlineData("x ≠ 2", "Hai inserito una disequazione invece di un'equazione")]
    [InlineData("2y = 4 = 4", "Il risolutore supporta  'x'  come unica incognita")]
    [InlineData("2ж = 4", "Il risolutore supporta  'x'  come unica incognita")]
    [InlineData("(x = 2 = 3", "Hai inserito 2 o più  '='")]
    [InlineData("(x + 1 = 2)", "Non hai chiuso una parentesi  '(...)'")]
    [InlineData("x) + (1 = |2", "Non hai chiuso una parentesi  '(...)'")]
    [InlineData("x = [2", "Non hai chiuso una parentesi  '(...)'")]
    [InlineData("|x + 1 = 2", "Non hai chiuso un valore assoluto  '|...|'")]
    public void The_first_mistake_is_refused_and_the_text_kept(string text, string message)
    {
        Assert.Equal(message, Solve.Typed(text).Message);
        // The field must equal the text exactly as typed, not its normalised form, so that the
        // user can correct it.
        Assert.Equal(text, Inserimento.Equazione_str);
    }

    [Theory]
    [InlineData("√(x + 1) = 3")]
    [InlineData("|x| = 2")]
    [InlineData("x! = 6")]
    [InlineData("2^x = 8")]
    [InlineData("x⁵ = 32")]
    [InlineData("x^14 = 1")]
    [InlineData("x = 1/0")]
    [InlineData("x⁴ - 2x³ - 3x² + 4x + 2 = 0")] // no method reaches its roots
    [InlineData("(x² - 2)/(x⁴ - 2x³ - 3x² + 4x + 2) = 0")] // nor these excluded values
    [InlineData("(x⁴ - 2x³ - 3x² + 4x + 2)/(x - 5) = 0")]
    [InlineData("x⁴ + 1/x = 2")]
    [InlineData("√x/(x - 1) = 2")]
    [InlineData("1/(1/x - 1/x) = 2")]
    [InlineData("2 . 3 = x")] // a product, or 2.3?
    public void What_cannot_be_solved_is_unsupported_and_the_text_kept(string text)
    {
        // The outcome is asserted rather than a message, because these texts are well formed and
        // get past the checks for typing mistakes.
        Assert.Equal(Outcome.Unsupported, Solve.Typed(text).Outcome);
        Assert.Equal(text, Inserimento.Equazione_str);
        // The way back from the failure must lead to the screen where the text was typed, so this
        // static field has to be set even though no result is shown.
        Assert.Equal("Risolutore_intelligente", Scene.Scena_indietro_da_risultati_e_passaggi);
    }

    /// <summary>
    /// Runs the theory's body directly with 25,000 product signs. Normalising such a text throws
    /// Errore_di_calcolo, so the route has to turn that exception into Unsupported and still leave
    /// the raw text in place.
    /// </summary>
    [Fact]
    public void A_text_that_cannot_even_be_normalised_is_unsupported_and_kept() =>
        What_cannot_be_solved_is_unsupported_and_the_text_kept(new string('∙', 25_000));

    /// <summary>
    /// The first rows fix how loose notation is read. A missing right side counts as zero, so "2X +
    /// 1" gives - 1/2; "5/2x = 5" is (5/2)x = 5, so x is 2; a point after x is a product but one
    /// between digits is a decimal, so "x.3 + 1.5 = 12" is 3x = 10.5. In the later groups a root
    /// that makes a divisor zero is dropped: (x² - 1)/(x - 1) = 2 reduces to x = 1, which is
    /// excluded, so no solution remains.
    /// </summary>
    [Theory]
    [InlineData("2X + 1", "x = - 1/2")]
    [InlineData("2x + 1 =", "x = - 1/2")]
    [InlineData("5/2x = 5", "x = 2")]
    [InlineData("x²/5 = x", "x₁ = 0; x₂ = 5")]
    [InlineData("x² + 2 = x² - x", "x = - 2")]
    [InlineData("2 = 3", "∄ x ∈ ℝ")]
    [InlineData("x = x", "∀ x ∈ ℝ")]
    [InlineData("√2x + x = 1", "x = (1) / (√2 + 1)")] // terms of one power that stay apart all count
    [InlineData("x . 3 = 12", "x = 4")]
    [InlineData("x.3 + 1.5 = 12", "x = 3.5")]
    [InlineData("x = |2| .3 + 3! .2", "x = 18")]

    // Common denominators.
    [InlineData("3 : x = 6", "x = 1/2")]
    [InlineData("9/7/(x) = 1", "x = 9/7")]
    [InlineData("1/(3x²) + 1/2 = 5/(6x)", "x₁ = 1; x₂ = 2/3")]
    [InlineData("2/(3 - x) = 1/(2x - 6) + 5", "x = 5/2")]
    [InlineData("1/(x² - 2x + 1) = 1/(x - 1)", "x = 2")]
    [InlineData("1/(x² - 2) = 2/(x² + 2)", "x₁ = √6; x₂ = - √6")]
    [InlineData("1/(x - 1) - 6/(x³ - 1) = x/(x² + x + 1)", "x = 5/2")]
    [InlineData("(1 - x)/(x + 2) - (- x + 3)/(x - 2) = 0", "x = 4")]
    [InlineData("x/(x - 0.5) = 2", "x = 1")]

    // Excluded values.
    [InlineData("(x² - 1)/(x - 1) = 2", "∄ x ∈ ℝ")]
    [InlineData("(x² - 2)/(x - √2) = 0", "x = - √2")]
    [InlineData("(x² + 1)/(x⁴ - 1) = 0", "∄ x ∈ ℝ")] // ±i are zeros that the solve of x⁴ - 1 does not list
    [InlineData("(x - 1/10000000)/x = 0", "x = 1/10000000")]
    [InlineData("1/(x - 10^27) = 1", "x = 1000000000000000000000000001")]
    [InlineData("1/(x² + 1) + 1/(x - 1) = 1/(x - 1) + 1/(x² + 1)", "x ≠ i; x ≠ - i; x ≠ 1")]
    [InlineData("0/(x² + 1) + 0/(x² + 4) + 0/(x² - 1) = 0", "x ≠ 1; x ≠ - 1")] // six values, five rows

    // Divisors that cancel.
    [InlineData("x²/x = 0", "∄ x ∈ ℝ")]
    [InlineData("(x - 1)/(x - 1) = x", "∄ x ∈ ℝ")]
    [InlineData("(6x)/(2x) = 3", "x ≠ 0")]
    [InlineData("1/(1/x) = 0", "∄ x ∈ ℝ")]
    [InlineData("1/(1 + 1/x) = 0", "∄ x ∈ ℝ")]
    [InlineData("x ∙ x^-1 = x + 1", "∄ x ∈ ℝ")]
    [InlineData("(x - 2)/(x - 2) = 1/(x - 1)", "∄ x ∈ ℝ")]
    public void An_equation_is_solved_and_its_text_cleared(string text, string expected)
    {
        Assert.Equal(expected, Solve.Typed(text).Summary);
        // Success is what clears the input; the refusal tests above require the opposite.
        Assert.Empty(Inserimento.Equazione_str);
    }

    // A colon written where no chain of bars was would be a bar again after the brackets, and so on to the bound.
    [Theory]
    [InlineData("x + (√0.5/(2x) - 1) ∙ -(1/2) = 0")]
    [InlineData("x + (√0.5/(2x) - 1) : -(1/2) = 0")]
    [InlineData("0 = x + (√0.5/(2x) - 1) ∙ -(1/3)")]
    [InlineData("x + ((√(1/2))/(2x) - 1) ∙ -[1/2] = 0")]
    [InlineData("x + (³√(1/2)/(2x) + √0.5/x - 1) ∙ -(1/2) = 0")]
    [InlineData("x² - 1 + (√0.5/(2x²) - 1) ∙ -(1/2) = 0")]
    [InlineData("x + (√2/x + 1) ∙ -(2/3) = 0")]
    [InlineData("x + (√(1/2)/2/x - 1) ∙ -(1/2) = 0")] // a chain after all, for the bar of √(1/2)/2 is its own
    [InlineData("x + 10((x + 1)/x/2/5 - 1) ∙ -(1/2) = 0")]
    public void A_bar_under_a_root_or_in_brackets_starts_no_chain_of_quotients(string equation)
    {
        // The roots are not compared with fixed texts but put back into the typed equation.
        // Evaluator.Of must have opposite signs just below and just above each root, so an
        // equation with a double root, where the sign does not change, cannot be added to these
        // rows.
        var answer = Solve.Typed(equation);

        Assert.Equal(Outcome.Solved, answer.Outcome);
        // Needed because Assert.All passes on an empty collection, which would let an answer
        // without roots through.
        Assert.NotEmpty(answer.Results);
        // Rounded to six places, a simple root is within a millionth of where the equation changes sign.
        Assert.All(answer.Results.Select(row => Value(row.Decimal)), root => Assert.NotEqual(
            Math.Sign(Evaluator.Of(equation, root - 1e-6)), Math.Sign(Evaluator.Of(equation, root + 1e-6))));

        // Reads the number after the last equals sign, with blanks removed and a point as decimal
        // separator whatever the machine's culture. A row without an equals sign is parsed whole,
        // since LastIndexOf then gives -1 and the slice starts at 0.
        static double Value(string row) =>
            double.Parse(row[(row.LastIndexOf('=') + 1)..].Replace(" ", ""), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The divisors exclude ±1, ±2 and ±3, six real values for five result rows. The similar row
    /// above also has six, but four of them are complex and are left out of its summary, so it
    /// still fits.
    /// </summary>
    [Fact]
    public void An_identity_with_more_excluded_values_than_rows_is_unsupported() =>
        Assert.Equal("unsupported", Solve.Typed("0/(x² - 1) + 0/(x² - 4) + 0/(x² - 9) = 0").Summary);

    /// <summary>
    /// The rewriting and the solving must form one list of steps: collecting terms gives 2x - 4 =
    /// 0, and the solver continues from there to x = 2 without repeating an opening step. The first
    /// step shows the equation as typed.
    /// </summary>
    [Fact]
    public void The_solve_goes_on_from_the_rewriting_steps_under_the_typed_equation()
    {
        Assert.Equal(
            """
            Scrivi l'equazione | 3x = 4 + x
            Somma i valori | 2 x - 4 = 0
            Sposta il termine noto all'altro membro | 2 x = 4
            Dividi il termine dell'incognita per entrambi i membri, isolandola | x = 2
            →  Equazione risolta
            """,
            Solve.Typed("3x = 4 + x").Transcript);
        // The solver's own static copy must also hold the typed equation, not the collected form
        // 2x - 4 = 0.
        Assert.Equal("3x = 4 + x", Risolutore_classico_equazioni.Equazione_normale);
    }

    /// <summary>
    /// The exact quotient (1 + √2)/³√2 is given up for its decimal value, 2.414214/1.259921 =
    /// 1.916163. The steps before the division must appear once and still in exact form, although
    /// the solve was started again.
    /// </summary>
    [Fact]
    public void The_retry_in_decimals_starts_from_all_the_rewriting_steps() => Assert.Equal(
        """
        Scrivi l'equazione | \sqrt[3]{2} x + 1 = \sqrt{2} + 2
        Somma i valori | \sqrt[3]{2} x - 1 - \sqrt{2} = 0
        Sposta il termine noto all'altro membro | \sqrt[3]{2} x = 1 + \sqrt{2}
        Dividi il termine dell'incognita per entrambi i membri, isolandola | x = 1.916163
        →  Equazione risolta
        """,
        Solve.Typed("³√2x + 1 = √2 + 2").Transcript);

    [Fact]
    public void An_equation_that_is_its_own_answer_shows_no_steps() => Assert.False(Solve.Typed("x = 3").StepsShown);

    /// <summary>
    /// The input fields are static and survive from one solve to the next. A fourth-degree
    /// coefficient left at 1.5 must not turn 3x = 1 into another equation or push its answer into
    /// decimals.
    /// </summary>
    [Fact]
    public void A_decimal_left_in_a_higher_slot_does_not_reach_the_solve()
    {
        Inserimento.x_4_str = "1.5";

        Assert.Equal("x = 1/3", Solve.Typed("3x = 1").Summary);
    }
}
