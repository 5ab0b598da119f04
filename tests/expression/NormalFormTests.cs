/*
 * Checks the reduction of expressions, equations and inequalities to normal form, from text to
 * text. Reduce calls the engine without a list of steps; two facts pass a list and check what is
 * left in it. The summer and the search for divisors are also called on their own. Expected texts
 * include the engine's spacing, so a change of layout fails here just as a change of value does.
 */
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Tests.Expression;

public class NormalFormTests
{
    /// <summary>
    /// Terms from the right side are listed with their sign turned: 2x = 3 + x gives -3 and - x. A
    /// product is one term, so 3 ∙ -2 + 6 adds up to 0.
    /// </summary>
    [Theory]
    [InlineData("2x = 3 + x", "x  - 3   =   0", "2x ¦ -3 ¦ - x")]
    [InlineData("5 + x² - 3x ≥ 2x", "x²  - 5 x  + 5   ≥   0", "5 ¦ + x² ¦ - 3x ¦ -2x")]
    [InlineData("x/(x+1) + 2 = 0", "2  + x/(x+ 1)   =   0", "+ 2 ¦ + x/(x+ 1)")]
    [InlineData("3 : [x+1] + √2x + √3x + 0x", "√2 x  + √3 x  + 3 / (x+ 1)", "+ √2x ¦ + √3x ¦ + 0x ¦ + 3 / (x+ 1)")]
    [InlineData("3 ∙ -2 + 6", "+ 0", "3 ∙ -2 ¦ + 6")]
    [InlineData("", "+ 0", "")]
    public void The_summer_collects_like_terms_and_lists_what_it_read(string text, string expected, string terms)
    {
        Assert.Equal(expected, Operazioni_scritta.Somma_valori_espressione(text));
        // Valori is static and describes the call above, so it has to be read straight after it.
        Assert.Equal(terms, string.Join(" ¦ ", Operazioni_scritta_Somma_valori.Valori));
    }

    /// <summary>
    /// A colon divides by the whole implied product after it, so 6 : 2(1 + 2) is 1, but written
    /// products go left to right: 8 : 2² ∙ 2³ is 2 ∙ 8 = 16. A percentage is a share of the term
    /// before it: x/2 + 2.5% is 40/80 x + 1/80 x.
    /// </summary>
    [Theory]
    [InlineData("(2 - 5)²", "9")]
    [InlineData("(x + x)²", "4 x²")]
    [InlineData("8 : 2² ∙ 2³", "16")]
    [InlineData("(2x)² - 3²", "4 x²  - 9")]
    [InlineData("2(3/x) - 1/x", "6/x  - 1/x")]
    [InlineData("0.5² + 1/2", "3/4")]
    [InlineData("0.❸²", "1/9")]
    [InlineData("0.1❻x", "x/6")]
    [InlineData("3 ∙ -(x) + 6 : -(2)", "- 3 x  - 3")]
    [InlineData("||2 - 5| - |(3 + 4)||", "4")]
    [InlineData("(1 + √2)/3 ∙ 3", "1  + √2")]
    [InlineData("1/2x + 200 + 10%", "x/2  + 220")]
    [InlineData("x/2 + 2.5%", "41/80 x")]
    [InlineData("6 : 2(1 + 2)", "1")]
    [InlineData("10((x + 1)/x/2/5 + 1)", "10  + (x  + 1)/x")]
    [InlineData("x²/5 ∙ 2", "2/5 x²")]
    [InlineData("(2.25 - 2√3) : √2", "(2.25√2)/2  - 2√(3/2)")]
    [InlineData("x - (√(3√2))/4", "x  - (√(3√2))/4")]
    [InlineData("9/(x - 1) : 1.2", "9/(1.2 x  - 1.2)")]
    public void An_expression_is_reduced_to_its_value(string text, string expected) =>
        Assert.Equal(expected, Reduce(text));

    /// <summary>
    /// A zero factor does not rescue a part without value, as in 0 ∙ √(1 - √5). 28! is about 3 ×
    /// 10²⁹, beyond the range of a decimal. An exception of another type fails the test too.
    /// </summary>
    [Theory]
    [InlineData("0/0")]
    [InlineData("(1 - 1)/(2 - 2)")]
    [InlineData("x : 1/0")]
    [InlineData("(x - x)⁰")]
    [InlineData("0 ∙ √(1 - √5)")]
    [InlineData("(-3)!")]
    [InlineData("2²!")]
    [InlineData("28!")]
    [InlineData("⁵√32")]
    [InlineData("2 + |3")]
    [InlineData(": 2")]
    [InlineData("x + ()")]
    [InlineData("x²√3")]
    [InlineData("x5")]
    [InlineData("2 1/2 x")]
    [InlineData("√2 3")]
    [InlineData("2 . 3")]
    [InlineData("1 .5 x")]
    [InlineData("2. 3")]
    [InlineData("x + 1. ❸")]
    [InlineData("0.(3)")]
    [InlineData("2(x + 1) + 10%")]
    [InlineData("x - 10% - 10%")]
    [InlineData("200 + 10% + (5 + 5)%")]
    [InlineData("10%(x + 100) + 10%")]
    [InlineData("|1 - √2| + 10%")]
    [InlineData("x ≠ 2")]
    public void What_has_no_value_or_no_one_reading_fails(string text) =>
        Assert.True(Record.Exception(() => Reduce(text)) is Errore_di_calcolo or OverflowException);

    [Fact]
    public void Each_change_is_one_commented_step()
    {
        const string equation = "2(x + 1)² - 6 : 3 = √16 - - 0.❸";
        // The caller supplies the first step and the engine appends its own after it, hence the
        // Skip(1) below.
        List<object> steps = [Step("Scrivi l'equazione", equation)];

        var normalForm =
            Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(equation, steps);

        Assert.Equal("2 x²  + 4 x  - 13/3   =   0", normalForm);
        Assert.Equal(
        [
            Step("Semplifica il numero periodico", "2(x + 1)² - 6 : 3 = √16 - - 3/9"),
            Step("Semplifica il doppio segno", "2(x + 1)² - 6 : 3 = √16 + 3/9"),
            Step("Semplifica la radice", "2(x + 1)² - 6 : 3 = 4 + 3/9"),
            Step("Semplifica le divisioni", "2(x + 1)² - 2 = 4 + 1/3"),
            Step("Semplifica la potenza della parentesi", "2(x²  + 2 x  + 1) - 2 = 4 + 1/3"),
            Step("Semplifica la moltiplicazione della parentesi", "2 x²  + 4 x  + 2 - 2 = 4 + 1/3"),
            Step("Somma i valori", normalForm),
        ], steps.Skip(1));
    }

    [Fact]
    public void Nothing_is_recorded_after_a_lone_comment_and_a_detour_empties_the_list()
    {
        // The second list opens with x/2 = 0 while the text reduced is 2x/4 = 0; it comes back
        // without even its first step.
        List<object> afterAComment = [new Commento_generale("…")], detour = [Step("Scrivi l'equazione", "x/2 = 0")];

        Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale("2 ∙ 3", afterAComment);
        Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale("2x/4 = 0", detour);

        Assert.Single(afterAComment);
        Assert.Empty(detour);
    }

    /// <summary>
    /// Each of the 25 levels doubles what it holds and adds 2, so x gets 2²⁵ and the constant is 2
    /// + 4 + … + 2²⁵ = 2²⁶ - 2.
    /// </summary>
    [Fact]
    public void Deep_brackets_stay_within_the_allowance_of_work() => Assert.Equal(
        "33554432 x  + 67108862", Reduce(string.Concat(Enumerable.Repeat("2(1 + ", 25)) + "x" + new string(')', 25)));

    /// <summary>
    /// A stack overflow cannot be caught in .NET and would end the whole test run, so deep input
    /// must end in an ordinary exception, of whatever type.
    /// </summary>
    [Theory]
    [InlineData("(", "x", ")")]
    [InlineData("√", "2", "")]
    [InlineData("1/(", "x", ")")]
    [InlineData("|", "2", "|")]
    [InlineData("", "3", "!")]
    public void Endless_nesting_ends_in_an_exception(string before, string core, string after)
    {
        foreach (var depth in new[] { 450, 20_000 })
            Assert.ThrowsAny<Exception>(() => Reduce(
                string.Concat([.. Enumerable.Repeat(before, depth), core, .. Enumerable.Repeat(after, depth)])));
    }

    /// <summary>
    /// Once x²/x is cancelled to x, nothing shows that x = 0 is excluded. 1/2x adds no divisor,
    /// being (1/2)x, while a negative exponent makes its base one.
    /// </summary>
    [Theory]
    [InlineData("x²/x = 1/2x", "x")]
    [InlineData("1/(1 + 1/x) + (x - 1)⁻²", "x ¦ 1 + 1/x ¦ x - 1")]
    [InlineData("6 : (x + 1)/(x + 2) ∙ (x + 3)", "x + 1 ¦ x + 2")]
    [InlineData("2 : x⁰", "")]
    public void Divisors_that_hold_x_are_found_before_any_is_cancelled(string text, string expected) =>
        Assert.Equal(expected, string.Join(" ¦ ", Operazioni_scritta.Divisori_con_incognita(text)));

    private static string Reduce(string text) =>
        Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(text);

    /// <summary>
    /// The formula is given the engine's own layout, so expected steps can be written in plain
    /// notation.
    /// </summary>
    private static Passaggio_semplice Step(string comment, string formula) =>
        new(comment, Operazioni_estetica.Sistema_per_Formix(formula));
}
