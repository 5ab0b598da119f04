/*
 * Checks the exact arithmetic beneath the passes, where numbers, roots and powers of x travel as
 * strings. The tests go from reading and reducing one term, through the four operations and roots,
 * to complex values, decimal values and the layout of results. Work picks the operation from a
 * character; the readers of terms come from the static import. Results are compared as text, so
 * double spaces and brackets are part of what is expected.
 */
using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;

namespace Vornedo.Tests.Expression;

public class ValueTests
{
    /// <summary>
    /// The sign goes into the numerator, and a missing coefficient or denominator reads as 1, while
    /// an empty term is 0. 3x²/4 and 3/4x² read alike. A power in the divisor is marked by a slash,
    /// as /x², and 2.50 keeps its last zero.
    /// </summary>
    [Theory]
    [InlineData("", "0", "1", "", "")]
    [InlineData("-x²", "-1", "1", "", "x²")]
    [InlineData("3x²/4", "3", "4", "", "x²")]
    [InlineData("3/4x²", "3", "4", "", "x²")]
    [InlineData("1/x³", "1", "1", "", "/x³")]
    [InlineData("-1/x", "-1", "1", "", "/x")]
    [InlineData("3/(4 x²)", "3", "4", "", "/x²")]
    [InlineData("2³√5", "2", "1", "³√5", "")]
    [InlineData("-[2√3]/5", "-2", "5", "√3", "")]
    [InlineData("x√2", "1", "1", "√2", "x")]
    [InlineData("2.50", "2.50", "1", "", "")]
    public void A_term_is_read_into_its_parts(
        string term, string numerator, string denominator, string radical, string power)
    {
        var read = Sistema_valore(term);

        Assert.Equal(
            (numerator, denominator, radical, power),
            (read.Numeratore, read.Denominatore, read.Radice_interna, read.Grado));
    }

    /// <summary>
    /// The reader answers null, not an exception, so a caller can test whether a term is a
    /// monomial. 2¹⁰⁰ is refused although it is a plain number.
    /// </summary>
    [Theory]
    [InlineData("√x")]
    [InlineData("|x|")]
    [InlineData("x!")]
    [InlineData("2^x")]
    [InlineData("2¹⁰⁰")]
    [InlineData("1/(x + 1)")]
    [InlineData("√(√1000000000000000000000001 - 1000000000000)")]
    public void What_is_no_number_times_a_power_of_x_is_not_read(string term) => Assert.Null(Leggo_monomio(term));

    /// <summary>
    /// The sign moves to the front and a common factor is cancelled even beside a root: -2√3/4
    /// gives - (√3)/2. A root in the divisor and a fraction of decimals stay as they are, and a sum
    /// only has its signs and spaces tidied.
    /// </summary>
    [Theory]
    [InlineData("3/-6", "- 1/2")]
    [InlineData("4/2", "2")]
    [InlineData("-2√3/4", "- (√3)/2")]
    [InlineData("0/7", "0")]
    [InlineData("1/√2", "1/√2")]
    [InlineData("1.5/3", "1.5/3")]
    [InlineData("+ 2 -x", "2 - x")]
    public void A_term_is_written_in_lowest_terms(string term, string expected) =>
        Assert.Equal(expected, RiduciMinimiTermini_e_Sistema(term));

    /// <summary>
    /// Roots are joined where the result is exact: ³√2 ∙ ³√4 is ³√8 = 2, and 6 : √3 is 6√3/3 = 2√3.
    /// √3/2 + 1/2 shares one denominator, but 1/2 + √3 stays two terms. What cannot be worked out
    /// is returned as a bracketed product or quotient, as 3 : (x + 1) is, and 0 ∙ x² keeps its
    /// power.
    /// </summary>
    [Theory]
    [InlineData("1/2", '+', "1/3", "5/6")]
    [InlineData("2√3", '+', "√3/2", "(5√3)/2")]
    [InlineData("1/2", '+', "√3", "1/2  + √3")]
    [InlineData("√3/2", '+', "1/2", "(1  + √3)/2")]
    [InlineData("0.5", '+', "0.25", "0.75")]
    [InlineData("(1  + √2)/3", '+', "2/3", "1  + (√2)/3")]
    [InlineData("0.5", '-', "0.5", "0")]
    [InlineData("-2", '∙', "3", "- 6")]
    [InlineData("0", '∙', "x²", "0 x²")]
    [InlineData("3x", '∙', "2x²", "6 x³")]
    [InlineData("x", '∙', "1/x²", "1/x")]
    [InlineData("3/4", '∙', "1/x²", "3/(4 x²)")]
    [InlineData("2", '∙', "3/x", "6/x")]
    [InlineData("2√3", '∙', "3√3", "18")]
    [InlineData("³√2", '∙', "³√4", "2")]
    [InlineData("√(2√3)", '∙', "√5", "√(10√3)")]
    [InlineData("(x + 1)", '∙', "x - 1", "x²  - 1")]
    [InlineData("(1  + √2)/3", '∙', "3", "1  + √2")]
    [InlineData("x/(x + 1)", '∙', "2", "(x/(x + 1)) (2)")]
    [InlineData("-6", ':', "4", "- 3/2")]
    [InlineData("1.5x", ':', "1.5x", "1")]
    [InlineData("3", ':', "4x²", "3/(4 x²)")]
    [InlineData("3", ':', "1/x²", "3 x²")]
    [InlineData("6", ':', "√3", "2√3")]
    [InlineData("3", ':', "2³√5", "3/(2³√5)")]
    [InlineData("³√2", ':', "³√5", "³√(2/5)")]
    [InlineData("2x + 4", ':', "2", "x  + 2")]
    [InlineData("x + 1", ':', "1 + x", "1")]
    [InlineData("3", ':', "x + 1", "(3) / (x  + 1)")]
    public void Arithmetic_is_exact(string left, char operation, string right, string expected) =>
        Assert.Equal(expected, Work(left, operation, right));

    /// <summary>
    /// A divisor counts as zero by its value, not its spelling: √(1/2) - (√2)/2 is 0 because both
    /// terms are equal. 0 times 5/0 fails as well, since one factor has no value. Square and cube
    /// roots are not combined with each other.
    /// </summary>
    [Theory]
    [InlineData("0", ':', "0")]
    [InlineData("3", ':', "0.0")]
    [InlineData("1 - 1", ':', "1 - 1")]
    [InlineData("1", ':', "√(1/2) - (√2)/2")]
    [InlineData("0", '∙', "5/0")]
    [InlineData("√2", '∙', "³√2")]
    [InlineData("³√2", ':', "√5")]
    public void What_has_no_exact_value_fails(string left, char operation, string right) =>
        Assert.Throws<Errore_di_calcolo>(() => Work(left, operation, right));

    /// <summary>
    /// 10⁻¹⁵ squared needs 30 decimal places, and a decimal has at most 28. The sum in the second
    /// row would need 37 significant digits. Rounding silently would pass off a wrong result as
    /// exact.
    /// </summary>
    [Theory]
    [InlineData("0.000000000000001", '∙', "0.000000000000001")]
    [InlineData("1000000000000000000000", '+', "0.000000000000001")]
    [InlineData("0.00000000000000000000000000000001", '∙', "1")]
    public void Arithmetic_overflows_rather_than_round(string left, char operation, string right) =>
        Assert.Throws<OverflowException>(() => Work(left, operation, right));

    /// <summary>
    /// √(a + √b) splits into two roots when a² - b is a perfect square: 3 + 2√2 gives 9 - 8 = 1 and
    /// so 1 + √2, while 5 + √2 gives 23 and stays. From 3 - 2√2 the positive root, - 1 + √2, must
    /// be chosen. Large radicands are exact too: 2999999982000000027 is 3 ∙ 999999997².
    /// </summary>
    [Theory]
    [InlineData(2, "12", "2√3")]
    [InlineData(2, "4/9", "2/3")]
    [InlineData(2, "3/4", "(√3)/2")]
    [InlineData(2, "1/2", "√(1/2)")]
    [InlineData(2, "2√3", "√(2√3)")]
    [InlineData(2, "2999999982000000027", "999999997√3")]
    [InlineData(2, "100000000000000000000000067", "√100000000000000000000000067")]
    [InlineData(2, "3 + 2√2", "1  + √2")]
    [InlineData(2, "-2√2 + 3", "- 1  + √2")]
    [InlineData(2, "2 + √3", "√(3/2)  + √(1/2)")]
    [InlineData(2, "5 + √2", "√(5 + √2)")]
    [InlineData(2, "1 + 2√2", "√(1 + 2√2)")]
    [InlineData(3, "54", "3³√2")]
    [InlineData(3, "-8", "- 2")]
    [InlineData(3, "1 + √2", "³√(1 + √2)")]
    [InlineData(4, "32", "2⁴√2")]
    public void Roots_give_up_their_perfect_powers(int index, string radicand, string expected) =>
        Assert.Equal(expected, index switch
        {
            2 => Operazioni.Radice_quadrata(radicand),
            3 => Operazioni.Radice_cubica(radicand),
            _ => Operazioni.Radice_quarta(radicand),
        });

    /// <summary>
    /// The sign is judged on the value of the whole radicand, as 1 - √2 is about -0.41. The type is
    /// OverflowException, not Errore_di_calcolo, so callers have to expect both.
    /// </summary>
    [Theory]
    [InlineData("-4")]
    [InlineData("1 - √2")]
    public void An_even_root_of_a_negative_number_fails(string radicand) =>
        Assert.Throws<OverflowException>(() => Operazioni.Radice_quadrata(radicand));

    /// <summary>
    /// A part that comes to zero is left out, as 2 i - 2 i in the first row. A sum as coefficient
    /// of i gets brackets, and decimals keep their places, so 2 ∙ -0.5 is written - 1.0.
    /// </summary>
    [Theory]
    [InlineData("1  + 2 i", '+', "3  - 2 i", "4")]
    [InlineData("- 3  + 2 i", '-', "1  + i", "- 4  + i")]
    [InlineData("i", '∙', "i", "- 1")]
    [InlineData("2", '∙', "- 0.5  + 0.8660254 i", "- 1.0  + 1.7320508 i")]
    [InlineData("1  + √2", '∙', "- i", "(- 1  - √2) i")]
    [InlineData("4  + √3 i", ':', "2", "2  + (√3)/2 i")]
    public void Complex_values_are_worked_part_by_part(string left, char operation, string right, string expected) =>
        Assert.Equal(expected, operation switch
        {
            '+' => Operazioni_complesse.Somma(left, right),
            '-' => Operazioni_complesse.Sottrazione(left, right),
            '∙' => Operazioni_complesse.Moltiplicazione(left, right),
            _ => Operazioni_complesse.Divisione(left, right),
        });

    /// <summary>
    /// Twenty places are more than a double can hold, so a calculation in doubles would fail here.
    /// A text that contains x has no decimal value and gives null.
    /// </summary>
    [Theory]
    [InlineData("3/4", "0.75")]
    [InlineData("2√9", "6")]
    [InlineData("³√-8", "-2")]
    [InlineData("√(2+2)", "2")]
    [InlineData("(1 + √2)/3", "0.80473785412436501627")]
    [InlineData("(4) / (√2  + 1)", "1.65685424949238019521")]
    [InlineData("√(1/2)  - (√2)/2", "0")]
    [InlineData("3x²", null)]
    public void A_value_has_its_decimal_value(string value, string? expected) =>
        Assert.Equal(
            expected,
            Operazioni.Creo_decimale_da_stringa(value) is { } number ? Mathd.Round(number, 20).In_testo() : null);

    /// <summary>
    /// Six decimal places are shown, unless that would turn a nonzero value into 0; then six
    /// significant digits are kept, as in 0.000000000000123457. Both parts of a complex value
    /// follow this, and a fraction is left alone.
    /// </summary>
    [Theory]
    [InlineData("0.3333333333", "0.333333")]
    [InlineData("0.0000015", "0.000002")]
    [InlineData("-0.0000001", "-0.0000001")]
    [InlineData("0.00000000000012345678", "0.000000000000123457")]
    [InlineData("0.0000000000000000000000000001", "0.0000000000000000000000000001")]
    [InlineData("0.0000000", "0")]
    [InlineData("1234567890123.4567891", "1234567890123.456789")]
    [InlineData("1.5+0.3333333i", "1.5  + 0.333333 i")]
    [InlineData("-1.50-i", "-1.5  - i")]
    [InlineData("-2.25i", "-2.25 i")]
    [InlineData("0.00000012i", "0.00000012 i")]
    [InlineData("-0.00000005+0.0000000866025403784i", "-0.00000005  + 0.0000000866025 i")]
    [InlineData("1/3", "1/3")]
    public void Decimals_are_shown_to_six_places(string value, string expected) =>
        Assert.Equal(expected, Operazioni_estetica.Arrotonda(value));

    /// <summary>
    /// The limit itself counts as 0: 0.0000005 does, 0.0000006 does not. A value that does not
    /// count is returned unrounded.
    /// </summary>
    [Theory]
    [InlineData("0.0000004", "0")]
    [InlineData("-0.0000001", "0")]
    [InlineData("0.0000005", "0")]
    [InlineData("0.0000006", "0.0000006")]
    [InlineData("0.5", "0.5")]
    public void A_decimal_that_is_0_to_six_places_counts_as_0(string value, string expected) =>
        Assert.Equal(expected, Operazioni.Verifica_e_assegna_zero_causa_decimal(value));

    /// <summary>
    /// The first term has no leading plus and is written even when 0; a later one shows its sign
    /// and vanishes when 0. A sum gets brackets only if a power follows. The trailing spaces
    /// separate it from the next term.
    /// </summary>
    [Theory]
    [InlineData("-1", "x²", true, "- x²  ")]
    [InlineData("1/3", "x", true, "x/3  ")]
    [InlineData("0", "x", true, "0 x  ")]
    [InlineData("0", "x", false, "")]
    [InlineData("-(√3)/2", "x", false, "- (√3)/2 x  ")]
    [InlineData("1+√2", "x", false, "+ (1  + √2) x  ")]
    [InlineData("1 - 3", "", false, "+ 1  - 3  ")]
    public void A_coefficient_is_laid_out_with_its_power(string value, string power, bool first, string expected) =>
        Assert.Equal(expected, Operazioni_estetica.Sistema_valore_passaggi_risolutore_classico(value, power, first));

    [Fact]
    public void A_quadratic_loses_its_denominators_unless_a_coefficient_is_a_sum()
    {
        // The common denominator of 4, 3 and 2 is 12: 1/4 gives 3, - (√2)/3 gives - 4√2 and 1/2
        // gives 6. The last item is the multiplier used.
        Assert.Equal(("3", "- 4√2", "6", "12"),
            Operazioni.Rimuovo_denominatori_risolutore_per_equazioni_secondo_grado_complete("1/4", "- (√2)/3", "1/2"));
        // An empty multiplier says that nothing was multiplied, so even 1/4 comes back as it was.
        Assert.Equal(("1/4", "1 + √2", "1", ""),
            Operazioni.Rimuovo_denominatori_risolutore_per_equazioni_secondo_grado_complete("1/4", "1 + √2", "1"));
    }

    private static string Work(string left, char operation, string right) => operation switch
    {
        '+' => Operazioni.Somma(left, right),
        '-' => Operazioni.Sottrazione(left, right),
        '∙' => Operazioni.Moltiplicazione(left, right),
        _ => Operazioni.Divisione(left, right),
    };
}
