/*
 * Runs the solver on coefficient lists and checks the Ruffini table it shows, plus the fractions
 * in its transcript. Table.Read finds the table's step in the answer and turns its markup into
 * cells, each holding its text, an exact Fraction and its count of decimal places. The first test
 * goes over those cells twice, once from the shown numbers and once from the typed coefficients,
 * and then looks for the quotient in the equation that follows. The second test scans the
 * transcript for fractions that can still be reduced. Because the arithmetic is on exact
 * fractions, the only tolerance is the one a cell's places allow.
 */
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Vornedo.Tests.Solvers;

/// <summary>Ruffini's table, checked as a student checks it: by doing its sums with the numbers it shows.</summary>
public partial class RuffiniTableTests
{
    [Theory]
    [InlineData("1", "-640000003/120000000", "1.6666668", "-1/24000000")] // products of 15 places, quotients of 17
    [InlineData("-5.579", "-200841227237/1500000000", "-1071.138423857614", "-535561817890421/187500000000")]
    [InlineData("7", "-54.1256", "-453.2539", "-33115813/14000", "-81455/7")] // 17 ∙ - 28308.333333
    [InlineData("1", "-14.50142", "-51.09127", "-8448561409/300000", "1443725/3")]
    [InlineData( // an exact quotient cell of 27 places, past what a decimal number holds
        "668067/1000000",
        "-284585868839351739/8192000000000000",
        "298421138182390006947/524288000000000000",
        "-130016355756707952177/52428800000000000",
        "-123291368277818848803/16384000000000000")]
    [InlineData("1", "-6", "11", "-6")]
    [InlineData("1", "-1480000003/120000000", "4680000037/120000000", "-1400000117/120000000", "7/24000000")]
    public void Each_cell_follows_from_the_cells_it_comes_from(params string[] coefficients)
    {
        var answer = Solve.Whole(coefficients);
        var table = Table.Read(answer);

        // 0 ↔ 1.666667 and 0.00000000833333 under 1.6666668 gave - 0.0000002, not the quotient shown.
        var (zero, products, quotient) = (table.Zero, table.Products, table.Quotient);
        // Column i + 1 holds coefficient i + 1 above product i, and their sum is quotient cell i +
        // 1. The leading coefficient has no product below it, hence the shift by one.
        for (var i = 0; i < quotient.Length; i++)
        {
            Assert.True(
                products[i].Gives(zero.Value * quotient[i].Value), $"{zero} ∙ {quotient[i]} is not {products[i]}");
            var sum = table.Coefficients[i + 1].Value + products[i].Value;
            // The last column has no quotient cell, as Table.Read drops the remainder. Its sum is
            // compared with zero instead, to the places of the last product, or exactly when that
            // product is a fraction.
            var next = i + 1 < quotient.Length ? quotient[i + 1] : products[i] with { Value = Fraction.Zero };
            Assert.True(next.Gives(sum), $"{table.Coefficients[i + 1]} + {products[i]} is not {next}");
        }

        // Each cell is also the true one, to its places.
        var exact = coefficients.Select(Fraction.Parse).ToArray();
        // Horner's scheme on the typed coefficients: value is the true quotient cell at the start
        // of each round and the remainder after the last. For 1, -6, 11, -6 and a zero of 1 it
        // runs 1, -5, 6, 0.
        var value = exact[0];
        for (var i = 0; i < quotient.Length; i++)
        {
            Assert.True(quotient[i].Rounds(value), $"the quotient's {value} is not {quotient[i]}");
            Assert.True(
                products[i].Rounds(zero.Value * value), $"the product {zero.Value * value} is not {products[i]}");
            value = exact[i + 1] + zero.Value * value;
        }
        // Exact equality, so the zero shown in the table must itself be a root of the typed
        // equation, not a rounding of one.
        Assert.Equal(Fraction.Zero, value);

        Assert.Contains(
            $"Definisci la nuova equazione e risolvila | {Layout(quotient)} = 0",
            answer.Transcript,
            StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("-5.579", "-200841227237/1500000000", "-1071.138423857614", "-535561817890421/187500000000")]
    [InlineData("-109958/840573", "508395368981/210143250000", "-10.525116")] // b cleared is 508395368981
    [InlineData("3", "-51.4436", "-105.5048359", "-939210055537/30000000", "8922134/15")]
    public void Every_fraction_of_the_steps_is_in_lowest_terms(params string[] coefficients)
    {
        var transcript = Solve.Whole(coefficients).Transcript;

        foreach (Match fraction in Cfrac().Matches(transcript))
        {
            var (above, below) = (Integer(fraction, "p"), Integer(fraction, "q"));
            // The second condition also rejects a whole number written over 1, which the divisor
            // alone would let through. A zero numerator fails too, since the divisor of 0 and q is
            // q.
            Assert.True(
                BigInteger.GreatestCommonDivisor(above, below).IsOne && !below.IsOne,
                $"{fraction.Value} in {transcript}");
        }

        static BigInteger Integer(Match match, string group) =>
            BigInteger.Parse(match.Groups[group].Value, CultureInfo.InvariantCulture);
    }

    // The quotient's terms as the coefficients' layout writes them, from the cells' figures.
    private static string Layout(Cell[] quotient)
    {
        // Counted from the end, so the last cell is always the constant term: three cells take
        // x^2, x and no power.
        var powers = new[] { "x^3", "x^2", "x", "" }[^quotient.Length..];
        // Powers are paired before zeros are dropped, so the remaining terms keep their own: 1, 0,
        // -4 becomes "x^2 - 4".
        var terms = quotient.Select((cell, i) => (cell.Text, Power: powers[i])).Where(term => term.Text != "0");
        return string.Join(' ', terms.Select((term, i) =>
        {
            var sign = term.Text.StartsWith('-') ? "-" : i == 0 ? "" : "+";
            var digits = term.Text.TrimStart('-', ' ');
            // A coefficient of 1 is left unwritten beside a power, but a constant 1 has to stay.
            var coefficient = digits == "1" && term.Power != "" ? "" : digits;
            return string.Join(' ', new[] { sign, coefficient, term.Power }.Where(piece => piece != ""));
        }));
    }

    [GeneratedRegex(@"\\cfrac\{(?<p>[0-9]+)\}\{(?<q>[0-9]+)\}")]
    private static partial Regex Cfrac();

    /// <summary>The cells of the table: its coefficients, its zero, and the two lower rows.</summary>
    private sealed record Table(Cell[] Coefficients, Cell Zero, Cell[] Products, Cell[] Quotient)
    {
        public static Table Read(Answer answer)
        {
            var step = answer.Steps.Single(
                step => step.Comment.StartsWith("Definisci la tabella", StringComparison.Ordinal));
            // The row end with \hline must go first; removing the bare \\ before it would leave
            // \hline stuck to the last cell.
            var rows = step.Formulas.Single().Split('\n')[1..4]
                .Select(row => row.Replace(@"\\ \hline", "").Replace(@"\\", "").Split('&').Select(cell => cell.Trim()))
                .ToArray();
            // The top and bottom rows lose their first cell, which stands in the column of the
            // zero. The bottom row also loses its last, the remainder.
            var (top, middle, bottom) = (rows[0].Skip(1), rows[1].ToArray(), rows[2].Skip(1).SkipLast(1));
            return new(
                [.. top.Select(Cell.Parse)],
                Cell.Parse(middle[0]),
                [.. middle[1..].Where(cell => cell != "").Select(Cell.Parse)],
                [.. bottom.Select(Cell.Parse)]);
        }
    }

    /// <summary>A cell's text, its value, and its places; none for a fraction, which stands for itself.</summary>
    private sealed record Cell(string Text, Fraction Value, int? Places)
    {
        /// <summary>
        /// Joins a minus to its number so that both forms parse alike. Places counts the digits
        /// after the point: 2 for "1.25", 0 for "7", null for a \cfrac.
        /// </summary>
        public static Cell Parse(string markup)
        {
            var text = markup.Replace("- ", "-");
            if (CfracCell().Match(text) is { Success: true } fraction)
            {
                var value = new Fraction(
                    BigInteger.Parse(fraction.Groups["p"].Value, CultureInfo.InvariantCulture),
                    BigInteger.Parse(fraction.Groups["q"].Value, CultureInfo.InvariantCulture));
                return new(text, fraction.Groups["s"].Value == "-" ? -value : value, null);
            }
            var point = text.IndexOf('.');
            return new(text, Fraction.Parse(text), point < 0 ? 0 : text.Length - point - 1);
        }

        /// <summary>Whether a sum or a product of the shown cells gives this cell, short of a tie.</summary>
        public bool Gives(Fraction worked) => Places is { } places
            ? (worked - Value).Abs < Fraction.Half_unit(places)
            : worked == Value;

        /// <summary>Whether the true value rounds to this cell.</summary>
        public bool Rounds(Fraction exact) => Places is { } places
            ? (exact - Value).Abs <= Fraction.Half_unit(places)
            : exact == Value;

        public override string ToString() => Text;
    }

    /// <summary>
    /// The constructor keeps each value in lowest terms with a positive denominator. The record's
    /// generated equality relies on this, and so do the comparisons, which read only the
    /// numerator's sign.
    /// </summary>
    private readonly record struct Fraction
    {
        public Fraction(BigInteger above, BigInteger below)
        {
            // Giving the divisor the denominator's sign moves a minus to the top: 6/-4 has divisor
            // -2 and becomes -3/2. A zero denominator makes the divisor zero, and the division
            // throws.
            var divisor = BigInteger.GreatestCommonDivisor(above, below) * below.Sign;
            (Above, Below) = (above / divisor, below / divisor);
        }

        public static Fraction Zero => new(0, 1);

        public BigInteger Above { get; }

        public BigInteger Below { get; }

        public Fraction Abs => new(BigInteger.Abs(Above), Below);

        /// <summary>
        /// Half of the last decimal place: 1/200, or 0.005, for two places.
        /// </summary>
        public static Fraction Half_unit(int places) => new(1, 2 * BigInteger.Pow(10, places));

        /// <summary>"-3/4", "1.25", "7".</summary>
        public static Fraction Parse(string text)
        {
            var compact = text.Replace(" ", "");
            // The numerator is parsed again and may have a decimal point; the denominator must be
            // an integer.
            if (compact.Split('/') is [var above, var below])
                return Parse(above) * new Fraction(1, BigInteger.Parse(below, CultureInfo.InvariantCulture));
            var point = compact.IndexOf('.');
            var places = point < 0 ? 0 : compact.Length - point - 1;
            // Dropping the point scales the number by a power of ten, which the denominator
            // undoes: "1.25" is 125/100, stored as 5/4.
            return new(
                BigInteger.Parse(compact.Replace(".", ""), CultureInfo.InvariantCulture), BigInteger.Pow(10, places));
        }

        public static Fraction operator -(Fraction x) => new(-x.Above, x.Below);

        public static Fraction operator +(Fraction x, Fraction y) =>
            new(x.Above * y.Below + y.Above * x.Below, x.Below * y.Below);

        public static Fraction operator -(Fraction x, Fraction y) => x + -y;

        public static Fraction operator *(Fraction x, Fraction y) => new(x.Above * y.Above, x.Below * y.Below);

        public static bool operator <(Fraction x, Fraction y) => (x - y).Above.Sign < 0;

        public static bool operator >(Fraction x, Fraction y) => (x - y).Above.Sign > 0;

        public static bool operator <=(Fraction x, Fraction y) => !(x > y);

        public static bool operator >=(Fraction x, Fraction y) => !(x < y);

        public override string ToString() => $"{Above}/{Below}";
    }

    /// <summary>
    /// Anchored at both ends, so a cell counts as a fraction only when it is nothing else; the sign
    /// stands before \cfrac and is captured apart from the digits.
    /// </summary>
    [GeneratedRegex(@"^(?<s>-?)\\cfrac\{(?<p>[0-9]+)\}\{(?<q>[0-9]+)\}$")]
    private static partial Regex CfracCell();
}
