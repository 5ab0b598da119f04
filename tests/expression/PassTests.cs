/*
 * Runs single rewriting passes on short texts and pins down both what they change and what they
 * must leave for another pass. Most theories hand a pass to Check, which calls it once and
 * compares the text and the noun; two passes that return only a text are asserted directly. Since
 * a pass runs once, an expected text is often only partly reduced. Rows without an expected text
 * matter as much as the others: they mark where a rewrite would change the value or come too
 * early.
 */
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Tests.Expression;

/// <summary>One call of one pass: its result, and the noun it gives its step. No noun: no change.</summary>
public class PassTests
{
    /// <summary>
    /// A run of signs collapses by its count of minuses, whatever the spaces: - + - holds two and
    /// becomes +, while + - holds one and becomes -. The noun turns plural when two runs are
    /// replaced.
    /// </summary>
    [Theory]
    [InlineData("3 - - 2", "3 + 2", "il doppio segno")]
    [InlineData("3 - + - 2 +   - x", "3 + 2 - x", "i doppi segni")]
    public void Double_signs(string text, string expected, string noun) =>
        Check(Operazioni_scritta_Doppi_segni.Elimino_i_doppi_segni_con_commento, text, expected, noun);

    /// <summary>
    /// The digits without the period are subtracted from all the digits, over a 9 for each
    /// repeating digit and a 0 for each other decimal: 0.1❻ is (16 - 1)/90. Brackets are added
    /// where a neighbour would take only part of the fraction: 3/9² is 3/81, but (3/9)² is 1/9.
    /// </summary>
    [Theory]
    [InlineData("-0.❸", "-3/9", "il numero periodico")]
    [InlineData("2.❶❷ + 0.0❸", "(212  - 2)/99 + 3/90", "i numeri periodici")]
    [InlineData("√0.❸ + 0.5/0.❸ + 0.❸/2", "√(3/9) + 0.5/(3/9) + (3/9)/2", "i numeri periodici")]
    [InlineData("0.❸²", "(3/9)²", "il numero periodico")]
    [InlineData("0.❸x + 0.1❻x", "3x/9 + (16  - 1)/90x", "i numeri periodici")]
    public void Repeating_decimals(string text, string expected, string noun) =>
        Check(Operazioni_scritta_Periodici.Elimino_i_periodici_con_commento, text, expected, noun);

    /// <summary>
    /// In these rows a decimal becomes a fraction only where the text already holds one, so x + 0.5
    /// = 1 stays. The divisor has a zero for each decimal place, as 0.05 gives 5/100, and a power
    /// or root gets brackets around the whole fraction.
    /// </summary>
    [Theory]
    [InlineData("x + 0.5 = 1")]
    [InlineData("3.5x² + 1/2", "35x²/10 + 1/2", "il numero decimale")]
    [InlineData("1.5/2 - 3/0.05x + 0.0", "(15/10)/2 - 3/(5/100)x + 0/10", "i numeri decimali")]
    [InlineData("0.5² + 2√0.5 + 1/2", "(5/10)² + 2√(5/10) + 1/2", "i numeri decimali")]
    public void Finite_decimals(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Decimali.Elimino_i_decimali_con_commento, text, expected, noun);

    /// <summary>
    /// Factorials of a group, of x and of a decimal stay. Repeated signs apply in turn, so 3!! is
    /// 6! = 720, and 3!2 needs brackets around the 6, or the digits would run together as 62.
    /// </summary>
    [Theory]
    [InlineData("(2 + 3)! + x! + 2.5!")]
    [InlineData("- 0! + 3/4!", "- 1 + 3/24", "i fattoriali")]
    [InlineData("3!!", "720", "i fattoriali")]
    [InlineData("3!2", "(6)2", "il fattoriale")]
    [InlineData("27!", "10888869450418352160768000000", "il fattoriale")]
    public void Factorials(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Fattoriali.Elimino_i_fattoriali_con_commento, text, expected, noun);

    /// <summary>
    /// After a plain number the percentage is a share of it, so 200 - 10% takes away 20, but a sum
    /// of percentages alone is added up as it stands. In 5 - 10% (- x + 5) the minus reaches both
    /// products, giving + x/10 - 1/2. After a colon the product keeps brackets, so that all of it
    /// still divides.
    /// </summary>
    [Theory]
    [InlineData("5 ∙ 200 ∙ 10%")]
    [InlineData("10% (200 + 50)")]
    [InlineData("50% 200 + 10% ∙ 50", "100 + 5", "le percentuali")]
    [InlineData("200 - 10%", "200 - 20", "la percentuale")]
    [InlineData("25% + 50% - 5%", "70%", "le percentuali")]
    [InlineData("200 : 10%", "2000", "la percentuale")]
    [InlineData("200/10%", "200/(1/10)", "la percentuale")]
    [InlineData("3 ∙ 10% ∙ 200", "3/10 ∙ 200", "la percentuale")]
    [InlineData("5 - 10% (- x + 5)", "5 + x/10  - 1/2", "la percentuale")]
    [InlineData("6 : 10% (x + 10)", "6 : (x/10  + 1)", "la percentuale")]
    public void Percentages(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Percentuali.Elimino_le_percentuali_con_commento, text, expected, noun);

    /// <summary>
    /// Equal bases add or subtract exponents, and equal exponents join the bases. 8 : 2² ∙ 2³ must
    /// stay: joining the powers would give 8 : 2⁵ instead of 16. 0³ : 0² stays as well, since
    /// subtracting exponents would give a value to a division by zero. An odd exponent brings the
    /// minus out, as in (- 2³)³, and an even one drops it.
    /// </summary>
    [Theory]
    [InlineData("2³ ∙ 5² + 2 ∙ 3 + x² ∙ x³ + 1/7³")]
    [InlineData("0³ : 0²")]
    [InlineData("(2x)² - 3²")]
    [InlineData("2 ∙ 2³", "2⁴", "moltiplicazione della potenza")]
    [InlineData("2 ∙ 2 ∙ 2²", "2² ∙ 2²", "moltiplicazione della potenza")]
    [InlineData("5 - 2² ∙ - 2³", "5 + 2⁵", "moltiplicazione delle potenze")]
    [InlineData("2² ∙ (-2)²", "2⁴", "moltiplicazione delle potenze")]
    [InlineData("(2²)(3²)", "6²", "moltiplicazione delle potenze")]
    [InlineData("2³ : 2²", "2", "divisione delle potenze")]
    [InlineData("8 : 2² ∙ 2³")]
    [InlineData("3² : 2²", "(3/2)²", "divisione delle potenze")]
    [InlineData("2 ∙ 3³ : (-5)³", "2 ∙ (- (3/5)³)", "divisione delle potenze")]
    [InlineData("2³/2³", "2⁰", "frazione delle potenze")]
    [InlineData("2/2³", "2⁻²", "frazione della potenza")]
    [InlineData("1/2³ ∙ 2⁵", "2⁻³ ∙ 2⁵", "frazione della potenza")]
    [InlineData("1 : 2³ ∙ 2⁵", "2⁻³ ∙ 2⁵", "divisione della potenza")]
    [InlineData("(- 2)² ∙ 2³", "2² ∙ 2³", "potenza della parentesi")]
    [InlineData("(- 2³)²", "2⁶", "potenza della potenza")]
    [InlineData("(- 2³)³", "- 2⁹", "potenza della potenza")]
    public void Rules_of_powers(string text, string? expected = null, string? noun = null) => Check(
        Operazioni_scritta_Molt_Div_tra_Potenze.Elimino_le_moltiplicazioni_e_divisioni_tra_potenze_con_commento,
        text, expected, noun);

    /// <summary>
    /// 2¹⁰⁰ is about 1.27 × 10³⁰ and 0.1³⁰ needs 30 decimal places; neither fits a decimal, so both
    /// stay powers. Brackets keep a result apart from its neighbours: 2√3² becomes 2(3), not 23,
    /// and 3/2⁻² becomes 3/(1/4).
    /// </summary>
    [Theory]
    [InlineData("x² + 2² ∙ (3 + 1)² + 2¹⁰⁰ + 0.1³⁰")]
    [InlineData("(2³) - 3² + 7⁰", "8 - 9 + 1", "le potenze")]
    [InlineData("3/2² + 3/2⁻²", "3/4 + 3/(1/4)", "le potenze")]
    [InlineData("2√3² + 2² 3", "2(3) + (4) 3", "le potenze")]
    [InlineData("1²⁰⁰⁰⁰⁰⁰⁰⁰⁰", "1", "la potenza")]
    public void Powers_of_numbers(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Potenze.Elimino_le_potenze_con_commento, text, expected, noun);

    /// <summary>
    /// The brackets and dots in the results carry the meaning. 6 : 2√4 becomes 6 : 2(2), which
    /// still divides by 4, whereas 6 : 2 ∙ 2 would be 6. Likewise 1/√8 needs 1/(2√2), because 1/2√2
    /// reads as (1/2)√2. Roots that give up no factor, such as √(1/2), stay.
    /// </summary>
    [Theory]
    [InlineData("√2 + √(1/2) + √(2 + 3) + √x + 3/√2")]
    [InlineData("√(8) -√9 + ³√(-8)", "2√2 - 3 - 2", "le radici")]
    [InlineData("2³√16 + 5√(3/4)", "2 ∙ 2³√2 + 5(√3)/2", "le radici")]
    [InlineData("√8/2 + 2√8/3", "√2 + 2 ∙ (2√2)/3", "le radici")]
    [InlineData("(2√8 + 1)", "(2 ∙ 2√2 + 1)", "la radice")]
    [InlineData("6 : 2√4 + 1/√8", "6 : 2(2) + 1/(2√2)", "le radici")]
    public void Roots(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Radici.Elimino_le_radici_con_commento, text, expected, noun);

    /// <summary>
    /// A chain of slashes turns into colons only where the value allows it. 8 : 4/2/2 is 8 : 1 = 8,
    /// but 8 : 4/2 : 2 would be 2, so there the first quotient is worked out instead; 6/2/3x is
    /// treated alike because a colon would also take the x. Divisors with a pending power or
    /// factorial wait. 3/√2 is cleared of its root by multiplying both parts by √2.
    /// </summary>
    [Theory]
    [InlineData("2 ∙ 8 : 4 + 8 : 2² + 8 : 3! + (2 + x) 6 : 2 + 6 : 2(x + 1) + 3/2 + 1/3x + 1/x²")]
    [InlineData("6/2/3/4", "6/2:3:4", "le frazioni")]
    [InlineData("6/2 / |3| / 4", "6/2 : |3| : 4", "le frazioni")]
    [InlineData("8 : 4/2/2", "8 : 2/2", "la frazione")]
    [InlineData("6/2/3x", "3/3x", "la frazione")]
    [InlineData("√(1/2)/(2x) - (√(1/2))/(2 x)")]
    [InlineData("√(1/2)/2/(2x)", "√(1/2)/2:(2x)", "la frazione")]
    [InlineData("6 : 3 : 2", "2 : 2", "la divisione")]
    [InlineData("5 - 6 : - 3 + (8 : 4)", "5 + 2 + 2", "le divisioni")]
    [InlineData("6/3x² + 3/√2", "2x² + (3√2)/2", "le frazioni")]
    public void Quotients(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Divisioni.Elimino_le_divisioni_con_commento, text, expected, noun);

    /// <summary>
    /// The first row holds products that would steal a number from something binding tighter or
    /// standing earlier: 2 ∙ 3² is 18, not 6², and 8 : 2 ∙ 3 is 12, not 8 : 6. In a longer chain
    /// only the first pair is multiplied in one call.
    /// </summary>
    [Theory]
    [InlineData("2 ∙ 3² + 2 ∙ 50% + 8 : 2 ∙ 3 + 2 ∙ √(x + 1) + (2 + 3) 4 ∙ - 5 + 8 : (x)2 ∙ 3")]
    [InlineData("2 ∙ 3 ∙ 4 ∙ 5", "6 ∙ 4 ∙ 5", "la moltiplicazione")]
    [InlineData("(2 ∙ 3/x) - 4 × - 5", "6/x + 20", "le moltiplicazioni")]
    public void Products(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Moltiplicazioni.Elimino_le_moltiplicazioni_con_commento, text, expected, noun);

    /// <summary>
    /// One pair of bars is resolved in a call, the inner before the outer, and bars around x or
    /// around a bracket wait. The sign of the content decides the result: 1 - √2 is negative, so
    /// its terms are turned, and the brackets let the 2 in front multiply both.
    /// </summary>
    [Theory]
    [InlineData("|x - 1| + |(2 + 3)|")]
    [InlineData("|x - 1| - |2 - 5| + |- 2|", "|x - 1| - 3 + |- 2|", "il valore assoluto")]
    [InlineData("2|1 - √2|", "2(- 1  + √2)", "il valore assoluto")]
    [InlineData("||- 2| - 5|", "|2 - 5|", "il valore assoluto")]
    public void Absolute_values(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Valori_assoluti.Elimino_i_valori_assoluti_con_commento, text, expected, noun);

    /// <summary>
    /// This pass returns only its text. (x + 1)⁰ stays, because writing 1 would give it a value at
    /// x = -1 too. √(x + 1)² also stays: the root binds first, so the exponent belongs to the root.
    /// Brackets remain around an expansion that is multiplied or divides.
    /// </summary>
    [Theory]
    [InlineData("(2 + 3)(x + 1)²", "(2 + 3)(x + 1)²")]
    [InlineData("√(x + 1)²", "√(x + 1)²")]
    [InlineData("(x + 1)³ + (x + 1)⁰", "x³  + 3 x²  + 3 x  + 1 + (x + 1)⁰")]
    [InlineData("2[x - 1]²", "2[x²  - 2 x  + 1]")]
    [InlineData("1/(2x)²", "1/(4 x²)")]
    [InlineData("(x + 1)⁻¹", "(1) / (x  + 1)")]
    public void Powers_of_groups(string text, string expected) =>
        Assert.Equal(expected, Operazioni_scritta_Potenze_parentesi.Elimino_le_potenze_di_parentesi(text));

    /// <summary>
    /// In 6/(x + 1)(x + 2) only the first group divides, so multiplying the two groups would
    /// wrongly move x + 2 below the line. The same holds after a root, and a group with a pending
    /// exponent must be expanded first. Kinds of bracket may be mixed, and a product keeps brackets
    /// while another factor follows.
    /// </summary>
    [Theory]
    [InlineData("(x + 1)/(x + 2) + (2x + 2)/(x) + 6/(x + 1)(x + 2) + √(x + 1)(x + 2) + (x + 1)(x + 2)²")]
    [InlineData("[x + 1]{x - 1}(x + 3)", "(x²  - 1)(x + 3)", "moltiplicazione")]
    [InlineData("(x + 2)/(x + 1) + (x + 1) × (x + 2)", "(x + 2)/(x + 1) + x²  + 3 x  + 2", "moltiplicazione")]
    [InlineData("(6x)/(2x)", "3", "divisione")]
    [InlineData("(x + 1) : (x + 1)", "1", "divisione")]
    public void Products_and_quotients_of_groups(string text, string? expected = null, string? noun = null) => Check(
        Operazioni_scritta_Molt_Div_tra_Parentesi.Elimino_le_moltiplicazioni_e_divisioni_tra_parentesi_con_commento,
        text, expected, noun);

    /// <summary>
    /// The noun tells where the bracket stood: under a root, in a fraction, or beside a factor or
    /// divisor. Inner brackets go first. Some stay after their content is worked out: (- 3)² is 9
    /// while - 3² is -9, and 6 : 2(3) divides by 6. A minus in front turns the sign of each term,
    /// as in 3 - (x + 1).
    /// </summary>
    [Theory]
    [InlineData("3/(x + 1) + 6/(2√2 + 1) + (x + 1)/x + (x + 1)/(2x) + (x + 1)/(x - 1) ∙ 2")]
    [InlineData("2(3 + 4) × 1", "2 × 7 × 1", "parentesi")]
    [InlineData("6 : 2(1 + 2)", "6 : 2(3)", "parentesi")]
    [InlineData("2 - [x + (1 + 2)]", "2 - [x + 3]", "parentesi")]
    [InlineData("3 - (x + 1)", "3 - x  - 1", "parentesi")]
    [InlineData("(2 + 3)²", "5²", "parentesi")]
    [InlineData("(2 - 5)²", "(- 3)²", "parentesi")]
    [InlineData("(x + x)²", "(2 x)²", "parentesi")]
    [InlineData("|(2 + 3)|", "|5|", "parentesi")]
    [InlineData("((x + 1)/(x - 1))", "(x + 1)/(x - 1)", "parentesi")]
    [InlineData("√(2 + 7)", "√(9)", "radice")]
    [InlineData("6/(1 + 2)", "6/3", "frazione")]
    [InlineData("1/(x + x)", "1/(2 x)", "frazione")]
    [InlineData("(6 + 2x)/2", "x  + 3", "frazione")]
    [InlineData("(6 + 2x) : 2", "x  + 3", "divisione della parentesi")]
    [InlineData("2(x + 1)/3", "(2 x  + 2)/3", "moltiplicazione della parentesi")]
    [InlineData("5 - 2(-3)x", "5 + 6 ∙ x", "moltiplicazione della parentesi")]
    public void Brackets(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Parentesi.Elimino_le_parentesi_con_commento, text, expected, noun);

    /// <summary>
    /// The method judges the bracket at the index it is given, here the first ( or [. A null
    /// expectation means the bracket must stay because dropping it changes the reading: 2(5) would
    /// become 25, and 6/(3/4), which is 8, would become 6/3/4 = 1/2.
    /// </summary>
    [Theory]
    [InlineData("x = (2 + 3)", "x = 2 + 3")]
    [InlineData("6 : [3/4]", "6 : 3/4")]
    [InlineData("x - (-3)/2", "x +3/2")]
    [InlineData("50%(3)!", "50%3!")]
    [InlineData("2(5)", null)]
    [InlineData("2 ∙ (-5)", null)]
    [InlineData("x - (2 + 3)", null)]
    [InlineData("6/(3/4)", null)]
    [InlineData("1/(2x)", null)]
    [InlineData("(-3)!", null)]
    [InlineData("√(-8)", null)]
    [InlineData("|(2|x|3)|", null)]
    public void Redundant_brackets(string text, string? expected) => Assert.Equal(
        expected ?? text,
        Operazioni_scritta_Parentesi_inutili.Elimino_la_parentesi_inutile_specifica(
            text, text.AsSpan().IndexOfAny('(', '[')));

    /// <summary>
    /// A factor joins the numerator and a divisor joins the denominator, multiplied out: 3/4 : (x +
    /// 1) gives 3/(4 x + 4). Fractions inside a fraction are cleared by multiplying both parts by
    /// x, so (1 + 1/x)/(1 - 1/x) becomes (x + 1)/(x - 1).
    /// </summary>
    [Theory]
    [InlineData("3 : (x + 1) - (x + 1)/x² + 3/(4 x²) + 2√x")]
    [InlineData("(x + 1)/(x - 1) ∙ 2", "(2 x  + 2)/(x  - 1)", "frazione")]
    [InlineData("1 - 2(3 + 1/(x + 1))", "1 - 6  - 2/(x  + 1)", "frazione")]
    [InlineData("(1 + 1/x)/(1 - 1/x)", "(x  + 1)/(x  - 1)", "frazione")]
    [InlineData("3/4 : (x + 1)", "3/(4 x  + 4)", "frazione")]
    [InlineData("x = 50%", "x = 1/2", "percentuale")]
    public void Fractions_in_x(string text, string? expected = null, string? noun = null) =>
        Check(Operazioni_scritta_Frazioni_algebriche.Riunisco_i_fattori_con_commento, text, expected, noun);

    /// <summary>
    /// A null expected text means that the pass must return its input unchanged, to the character.
    /// The noun is compared only when a row gives one, so unchanged rows do not pin down what the
    /// pass returns for it.
    /// </summary>
    private static void Check(
        Func<string, (string Noun, string Text)> pass, string text, string? expected, string? noun)
    {
        var result = pass(text);

        Assert.Equal(expected ?? text, result.Text);
        if (noun is not null)
            Assert.Equal(noun, result.Noun);
    }
}
