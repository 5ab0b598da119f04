/*
 * Checks how typed or dictated text is turned into the syntax the solver reads.
 * Correggo_input_utente_solo_un_termine is tested for words and look-alike characters, and
 * Correggo_input_utente for the whole correction, including powers, roots, implied products and
 * stray operators. Expected texts are compared blank by blank, since the spacing is part of the
 * result. The tests are static calls, but two of them touch shared state: the current culture and
 * the installed log.
 */
using System.Globalization;
using Vornedo.Operazioni_interne.Estetica;

namespace Vornedo.Tests.Notation;

public class InputTests
{
    /// <summary>
    /// Ordinals become denominators, so "one hundred thirds" gives "100 /3". A multiplication cross
    /// with nothing to multiply on its right is read as the unknown, "3×=6" to "3x=6", while "2×3"
    /// is left alone. Full-width, double-struck and invisible characters are replaced or dropped
    /// before numbers are read.
    /// </summary>
    [Theory]
    [InlineData("Zero CERO Zéro", "0 0 0")]
    [InlineData("tredicesimo undicesimi uno one hundred thirds menos seis", "/13 /11 1 100 /3 - 6")]
    [InlineData("quatre novenos divisé par cinquièmes sixièmes", "4 /9 : /5 /6")]
    [InlineData("aperta parentesi quadra X chiusa parentesi quadra", "[ x ]")]
    [InlineData("open bracket 2 close bracket", "( 2 ]")]
    [InlineData("x minore aperta parentesi", "x < (")]
    [InlineData(" tre  per  due ", "3  ∙  2")]
    [InlineData("x uguale> 1\u200B0", "x ≥ 10")]
    [InlineData("𝟙𝟚 − 6÷2 * ∛& ≻ 0,5 😀", "12 - 6:2 ∙ ³√8 > 0.5 😀")]
    [InlineData("6;2;", "6:2")]
    [InlineData("x\t=\n1\u00A0000", "x = 1 000")]
    [InlineData("3×=6", "3x=6")]
    [InlineData("2×3", "2×3")]
    [InlineData("x=2×3", "x=2×3")]
    [InlineData("½", "1/2")]
    [InlineData("½x - ¾ = 6 : ⅒", "1/2x - 3/4 = 6 : 1/10")]
    public void Words_and_look_alikes_become_symbols(string typed, string expected) =>
        Assert.Equal(expected, Operazioni_estetica.Correggo_input_utente_solo_un_termine(typed));

    [Fact]
    public void Capitals_are_lowered_the_same_way_in_every_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        try
        {
            Assert.Equal("x + 10", Operazioni_estetica.Correggo_input_utente("X PIU DIECI"));
        }
        finally
        {
            // Restored even when the assertion fails, so that later code on this thread does not
            // run under Turkish rules.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// The digits between the tags become circled ones, so &lt;s&gt;10&lt;/s&gt; is ❶⓿. A tag that
    /// is never closed is returned as it stands and reported once in the log.
    /// </summary>
    [Fact]
    public void Tagged_digits_repeat_and_a_stray_tag_is_logged()
    {
        // Installed before the first call, so that the empty log asserted after the good input
        // proves something.
        var log = RecordingLog.Install();

        Assert.Equal("0.❶⓿+0.❹", Operazioni_estetica.Correggo_input_utente("0.<s>10</s>+0.<s>4</s>"));
        Assert.Empty(log.Entries);
        Assert.Equal("<s>12", Operazioni_estetica_Correggo_input_utente.Converto_in_periodici_numeri("<s>12"));
        Assert.Equal(["error: Presente periodico non sistemato:   <s>12"], log.Entries);
    }

    /// <summary>
    /// Many spellings of one power end up as the same superscript, and an exponent of 1 or a caret
    /// without an exponent leaves plain x. A point depends on what precedes it: ".5" gets a leading
    /// zero, "2.3" stays a decimal, and "x.5" or "3!.2" becomes a product.
    /// </summary>
    [Theory]
    [InlineData("x^2 + x ^ 2 + x^(2) + x_2 + x2 + x ²", "x² + x² + x² + x² + x² + x²")]
    [InlineData("x^_2 + x_^2 + x^² + x 3 + x1 + x^", "x² + x² + x² + x³ + x + x")]
    [InlineData("x^-2 + x^(-2) + x^(- 2) + x-²", "x⁻² + x⁻² + x⁻² + x⁻²")]
    [InlineData("_5 + (_5) + x_(2) + x²_3", "-5 + (-5) + x-(2) + x²-3")]
    [InlineData("3^√8 + 3_√8 + 4 ^ √16 + ^3√8 + √+4", "³√8 + ³√8 + ⁴√16 + ³√8 + √4")]
    [InlineData("2 ³√8 + 2³√8 + 3 ²√4", "2 ³√8 + 2³√8 + 3 ²√4")]
    [InlineData(".5 + x.5 + 5. + 5.❸ + (2).(3) + x².3", "0.5 + x∙5 + 5 + 5.❸ + (2)∙(3) + x²∙3")]
    [InlineData("x . 3 + 2x .3 + x,5 + 2.3 + 2,3", "x ∙ 3 + 2x ∙3 + x∙5 + 2.3 + 2.3")]
    [InlineData("|2| .3 + 3!.2 + 10%.2 + |.5 - 1| + (.5)", "|2| ∙3 + 3!∙2 + 10%∙2 + |0.5 - 1| + (0.5)")]
    [InlineData("2|a|/b + |a| /b", "2(|a|)/b + |a| /b")]
    [InlineData("( 3 + x )", "(3 + x)")]
    [InlineData("x + 3×² - 3× - 2 = × + 3 × 4", "x + 3x² - 3x - 2 = x + 3 × 4")]
    [InlineData(" ", "")]
    public void Keyboard_notations_become_the_engine_syntax(string typed, string expected) =>
        Assert.Equal(expected, Operazioni_estetica.Correggo_input_utente(typed));

    /// <summary>
    /// An operator with no operand on one side is removed, and of two in a row one survives: "8 : ∙
    /// 2" keeps the division. The blanks around a removed sign may stay, as in "x =   3".
    /// </summary>
    [Theory]
    [InlineData(") ∙3 + 1 ∙ (", "3 + 1")]
    [InlineData("3 + 1 +", "3 + 1")]
    [InlineData("(∙3) (+3) (+(3)) (3+) (3 +)", "(3) (3) ((3)) (3) (3 )")]
    [InlineData("x =+3", "x =   3")]
    [InlineData("x + = ∙3", "x =3")]
    [InlineData("3∙! + 3+∙4", "3! + 3+4")]
    [InlineData("3 ∙ ∙ 4 + 8 : ∙ 2 + 6:/2", "3 ∙ 4 + 8 :2 + 6:2")]
    public void Misplaced_operators_are_dropped(string typed, string expected) =>
        Assert.Equal(expected, Operazioni_estetica.Correggo_input_utente(typed));

    /// <summary>
    /// Guards against corrections that would change the value. A mixed number is bracketed, "1½" to
    /// "(1 + 1/2)", and in "2^2√3" the root is bracketed because a superscript directly before √
    /// would be read as its index. Exponents that do not become superscripts, such as 2.5 or (1/2),
    /// keep their caret.
    /// </summary>
    [Theory]
    [InlineData("3 ∙ -(x) + 6 : -(2) + 1/-(x) + 3 ∙ -|2|", "3 ∙ -(x) + 6 : -(2) + 1/-(x) + 3 ∙ -|2|")]
    [InlineData("x = 2 × -3 + 2×-(3)", "x = 2 × -3 + 2×-(3)")]
    [InlineData("2^2√3 + 2 ^ (3) √3_-1 + x2√3", "2²(√3) + 2³(√3)⁻¹ + x²(√3)")]
    [InlineData("x²∛8 + 2^2∛(7 + 1)", "x² ³√8 + 2²(³√(7 + 1))")]
    [InlineData("x12 + x10 + x2.5 + x1.5", "x¹² + x¹⁰ + x2.5 + x1.5")]
    [InlineData("x 2/3 + x2/3 + x 3√2", "x 2/3 + x²/3 + x 3√2")]
    [InlineData("2^(2)3", "2²3")]
    [InlineData("||2| - 3|/2", "(||2| - 3|)/2")]
    [InlineData("1½ + √¼ + 1/-½ + ¾² + x¾", "(1 + 1/2) + √(1/4) + 1/-(1/2) + (3/4)² + x(3/4)")]
    [InlineData("x.√4", "x∙√4")]
    [InlineData("½% 200", "(1/2)% 200")]
    [InlineData("x**2 + 3 * * 4", "x² + 3 ∙ 4")]
    [InlineData("2ˣ = 8", "2^x = 8")]
    [InlineData("x^ + 2 = x_ + 3", "x^ + 2 = x_ + 3")]
    [InlineData("0,(3) + 2.(x + 1)", "0.(3) + 2∙(x + 1)")]
    [InlineData("x^2.5 + x^(1/2) + 2^(3-1) + 2^-(3) + 2^x", "x^2.5 + x^(1/2) + 2^(3-1) + 2^-(3) + 2^x")]
    [InlineData("x^2^3 + x^2² + 4^½ + 13^√8 + 2^∛8", "x²^3 + x^2² + 4^(1/2) + 13^√8 + 2^³√8")]
    public void What_was_typed_keeps_its_value_or_its_caret(string typed, string expected) =>
        Assert.Equal(expected, Operazioni_estetica.Correggo_input_utente(typed));

    /// <summary>
    /// Long input must end in the program's own exception, which callers can handle, and not in a
    /// loop without end. Assert.Throws accepts exactly this type, not one derived from it.
    /// </summary>
    [Theory]
    [InlineData("x^2 ")]
    [InlineData("∙")]
    public void Endless_corrections_end_in_a_failure(string piece) =>
        Assert.Throws<Errore_di_calcolo>(
            () => Operazioni_estetica.Correggo_input_utente(string.Concat(Enumerable.Repeat(piece, 25_000))));
}
