/*
 * Checks the conversion of the solver's plain text into the markup from which formulas are drawn.
 * Most tests go through AssertMarkup, which adds the delimiters around the expected body, so the
 * rows show the body alone. The rows cover brackets, roots, nested fractions, signs and trailing
 * zeros, where a careless rewrite would draw a formula of another value. The remaining tests cover
 * blank text, three formulas under one brace, and input whose operands are missing or nested too
 * deep.
 */
namespace Vornedo.Tests.Notation;

public class MarkupTests
{
    /// <summary>
    /// Each bar has to be recognised as opening or closing, as "|2||3|" shows: the second bar
    /// closes and the third opens. Superscripts are gathered into one exponent, so x¹⁰ becomes
    /// x^{10}.
    /// </summary>
    [Theory]
    [InlineData("(x + 1)²   =   0", @"\left( x + 1 \right)^2   =   0")]
    [InlineData("2{[  x]}", @"2 \left\{ \left[ x \right] \right\}")]
    [InlineData("|x|   =   |2||3|",
        @"\left| \: x \: \right| \;   =   \; \left| \: 2 \: \right| \:\left| \: 3 \: \right|")]
    [InlineData("x¹⁰ + x⁻²", "x^{10} + x^{-2}")]
    [InlineData("1.2❸⓿", @"1.2\overline{30}")]
    [InlineData("5% + 10% 2 + 5%", @"5 \, \% + 10 \, \% \:  2 + 5 \, \%")]
    [InlineData("∄ x₂,x₃ ∈ ℝ ", @"∄ \; x_2,x_3 ∈ ℝ")]
    [InlineData("sin d_AB ≤ 2 cos x", @"sin d_{AB} \leqslant 2 \cos x")]
    public void Brackets_and_symbols_become_commands(string text, string body) => AssertMarkup(text, body);

    /// <summary>
    /// Brackets that only group an operand vanish once a root or fraction bar does the grouping:
    /// "(2a)" under a bar is drawn as 2a. They stay where they carry a power, as in (a+b)²/c. A
    /// root without brackets takes one factor, so √3x is √3 times x.
    /// </summary>
    [Theory]
    [InlineData("√(x + 1)", @"\sqrt{x + 1}")]
    [InlineData("2³√5 - 3 ²√(2)", @"2 \sqrt[3]{5} - 3 \sqrt[2]{2}")]
    [InlineData("√3x + √x²", @"\sqrt{3} x + \sqrt{x^2}")]
    [InlineData("√(1/2)", @"\sqrt{ \cfrac{1}{2} }")]
    [InlineData("(√3) ±  (√3)", @"\left( \sqrt{3} \right) ± \sqrt{3}")]
    [InlineData("- (2√3)/5 i", @"- \cfrac{2 \sqrt{3}}{5} i")]
    [InlineData("-3/4 + (-3)/4", @"- \cfrac{3}{4} + \cfrac{-3}{4}")]
    [InlineData("(a+b)²/c", @"\cfrac{\left( a+b \right)^2}{c}")]
    [InlineData("1/2x + 3 x²/x²", @"\cfrac{1}{2} x + \cfrac{3 x^2}{x^2}")]
    [InlineData("(- b  ± √Δ)/(2a)", @"\cfrac{- b  ± \sqrt{Δ}}{2a}")]
    [InlineData("³√(- q/2  + √(q²/4  + p³/27))",
        @"\sqrt[3]{ - \cfrac{q}{2}  + \sqrt{ \cfrac{q^2}{4}  + \cfrac{p^3}{27} } }")]
    [InlineData("(|5%|)/{2{x}}", @"\cfrac{\left| \: 5 \, \% \:  \: \right|}{2 \left\{ x \right\}}")]
    [InlineData("()/2", @"\left( \right)/2")]
    public void Roots_and_fractions_take_their_operands(string text, string body) => AssertMarkup(text, body);

    /// <summary>
    /// Bars group from the left, so 6/2/3 is (6/2)/3 = 1. A minus in a bracketed numerator moves
    /// before the bar only at the start of an expression: drawing 2(-3)/4 as 2 - 3/4 would show
    /// 1.25 instead of -1.5, so there it stays in the numerator. It also stays after a sign, a
    /// product or a division.
    /// </summary>
    [Theory]
    [InlineData("6/2/3", @"\cfrac{\cfrac{6}{2}}{3}")]
    [InlineData("1/2√3", @"\cfrac{1}{2} \sqrt{3}")]
    [InlineData("x/2 3", @"\cfrac{x}{2} 3")]
    [InlineData("1/x(x+1)", @"\cfrac{1}{x} \left( x+1 \right)")]
    [InlineData("1/-x + 1/-(x)", @"\cfrac{1}{-x} + \cfrac{1}{- \left( x \right)}")]
    [InlineData("2(-3)/4", @"2 \cfrac{-3}{4}")]
    [InlineData("x - (-3)/2 = -(-2)/3", @"x - \cfrac{-3}{2} = - \cfrac{-2}{3}")]
    [InlineData("2 ∙ (-3)/4 + 6 : (-3)/4", @"2 ∙ \cfrac{-3}{4} + 6 : \cfrac{-3}{4}")]
    [InlineData("6 ÷ (-3)/4", @"6 ÷ \cfrac{-3}{4}")]
    [InlineData("x - (-3)/(x+1) - (-(-3)/2)/5", @"x - \cfrac{-3}{x+1} - \cfrac{- \cfrac{-3}{2}}{5}")]
    [InlineData("(-3)/4 = (-x)/2 + [(-1)/2]", @"- \cfrac{3}{4} = - \cfrac{x}{2} + \left[ - \cfrac{1}{2} \right]")]
    [InlineData("5 - x⁻¹/2", @"5 - \cfrac{x^{-1}}{2}")]
    [InlineData("√2√3 + √2/√3", @"\sqrt{2} \sqrt{3} + \cfrac{\sqrt{2}}{\sqrt{3}}")]
    [InlineData("³√-(8) + √√16", @"\sqrt[3]{- \left( 8 \right)} + \sqrt{\sqrt{16}}")]
    [InlineData("2⁻¹√3", @"2^{-1} \sqrt{3}")]
    [InlineData("(√3)x - (√2)²", @"\left( \sqrt{3} \right)x - \left( \sqrt{2} \right)^2")]
    [InlineData("|2| /|x|", @"\cfrac{\left| \: 2 \: \right|}{\left| \: x \: \right|}")]
    [InlineData("||2|-3|", @"\left| \:\left| \: 2 \: \right| \: -3 \: \right|")]
    public void The_drawing_has_the_value_of_the_text(string text, string body) => AssertMarkup(text, body);

    /// <summary>
    /// A coefficient that shrinks to 1 disappears before x or a bracket, but 21.0 must not lose its
    /// last digit and the 1 under a bar must stay. A zero before repeating digits is kept, since
    /// 2.0❸ is not 2.❸.
    /// </summary>
    [Theory]
    [InlineData("1.0 x   =   3", "x   =   3")]
    [InlineData("x²  - 1.00 x  + 2.50", "x^2  - x  + 2.5")]
    [InlineData("(- 2 x  + 1.0)/(x - 0.5)", @"\cfrac{- 2 x  + 1}{x - 0.5}")]
    [InlineData("(1.0)²  - 4 ∙ (1) ∙ (- 3.750)", @"\left( 1 \right)^2  - 4 ∙ \left( 1 \right) ∙ \left( - 3.75 \right)")]
    [InlineData("10.0 x  + 100.500  - 0.0 x", "10 x  + 100.5  - 0 x")]
    [InlineData("21.0 x  + 3/1.0 x  + 1.05 x", @"21 x  + \cfrac{3}{1} x  + 1.05 x")]
    [InlineData("0.10❻  + 2.0❸", @"0.10\overline{6}  + 2.0\overline{3}")]
    [InlineData("1.0 t²  - 5.0 t  + 4.0", "1 t^2  - 5 t  + 4")] // the steps in t leave out their own 1
    [InlineData("1.0 (2)³  - 1.0 (2)²", @"\left( 2 \right)^3  - \left( 2 \right)^2")]
    public void A_decimal_is_drawn_without_the_zeros_that_end_it(string text, string body) => AssertMarkup(text, body);

    /// <summary>
    /// An empty result rather than an empty pair of delimiters, so nothing is drawn.
    /// </summary>
    [Fact]
    public void A_blank_text_has_no_markup() => Assert.Equal("", Operazioni_estetica.Sistema_per_Formix("  "));

    /// <summary>
    /// The parts arrive with or without their own delimiters and with uneven blanks. They are
    /// stripped first, and one pair goes around the whole, because delimiters inside the brace
    /// would break the formula.
    /// </summary>
    [Fact]
    public void Formulas_stack_under_a_brace() =>
        Assert.Equal(
            """
            $$     \left\{
            \begin{array}{l}
                x > 1 \\\\
                x < 3 \\\\
                x ≠ 2
            \end{array}     $$
            """,
            Operazioni_estetica.Sistema_per_Formix_sistema_a_tre("$$     x > 1     $$", "$$ x < 3 $$", "x ≠ 2"));

    /// <summary>
    /// The number in the message tells which operand of the bar is missing: 1 for the numerator, 2
    /// for the denominator. An unmatched bracket counts as a missing operand, as in "x)/2" and
    /// "2/(x".
    /// </summary>
    [Theory]
    [InlineData("/2", "Frazione non riuscita 1:     /2")]
    [InlineData("x)/2", "Frazione non riuscita 1:     x)/2")]
    [InlineData("2/ = 1", "Frazione non riuscita 2:     2/ = 1")]
    [InlineData("2/(x", "Frazione non riuscita 2:     2/(x")]
    [InlineData("2√", "Errore radice senza radicando")]
    [InlineData("√(2", "Errore radice senza radicando")]
    public void A_missing_operand_is_a_failure(string text, string message) =>
        Assert.Equal(
            message, Assert.Throws<Errore_di_calcolo>(() => Operazioni_estetica.Sistema_per_Formix(text)).Message);

    /// <summary>
    /// A stack overflow cannot be caught in .NET and would end the whole process, so the depth has
    /// to be stopped earlier by an exception.
    /// </summary>
    [Theory]
    [InlineData("√")]
    [InlineData("1/")]
    public void Nesting_without_end_is_a_failure(string piece) =>
        Assert.Throws<Errore_di_calcolo>(
            () => Operazioni_estetica.Sistema_per_Formix(string.Concat(Enumerable.Repeat(piece, 50_000)) + "2"));

    /// <summary>
    /// The five blanks on each side belong to the format and are compared too.
    /// </summary>
    private static void AssertMarkup(string text, string body) =>
        Assert.Equal($"$$     {body}     $$", Operazioni_estetica.Sistema_per_Formix(text));
}
