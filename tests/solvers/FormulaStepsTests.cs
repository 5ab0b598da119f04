using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;

namespace Vornedo.Tests.Solvers;

/// <summary>The quadratic formula in decimals, read as the student reads it: each step follows from the last.</summary>
public partial class FormulaStepsTests
{
    [Theory]
    [InlineData("0.000000077x^2 + 2x - 1 = 0")] // - b and √Δ nearly cancel
    [InlineData("0.00000045x^2 + 6x - 4 = 0")]
    [InlineData("x^2 + 3x + 0.0000001 = 0")] // a root that takes six significant digits
    [InlineData("x^2 - 16.0000001 x + 64.0000008 = 0")] // two roots that six places would write alike
    [InlineData("2x^2 + 32.0000016x + 128.0000128 = 0")] // a coefficient with more than six places
    [InlineData("x^2 - 2.5x + 1.56249999 = 0")]
    [InlineData("0.25x^2 + x - 1 = 0")]
    [InlineData("x^2 + 661138244510403x - 1 = 0")] // √Δ needs more digits than a decimal has
    public void Each_step_of_the_formula_follows_from_the_one_before(string equation) =>
        AssertTheFormulaFollows(equation);

    [Fact]
    public void So_it_does_for_many_small_leading_coefficients()
    {
        var random = new Random(20261229);
        var checkedFormulas = 0;
        for (var i = 0; i < 250; i++)
        {
            var a = Decimal(random, random.Next(1, 100), random.Next(0, 10));
            var b = Decimal(random, random.Next(1, 100000), random.Next(0, 8));
            var c = Decimal(random, random.Next(1, 1000), random.Next(0, 8));
            checkedFormulas += AssertTheFormulaFollows($"{a} x^2 + {b} x + {c} = 0") ? 1 : 0;
        }
        Assert.True(checkedFormulas > 150, $"only {checkedFormulas} formulas were written");
    }

    [Theory]
    [InlineData("x^2 - 16.0000001 x + 64.0000008 = 0", @"\cfrac{16.0000001 ± 0.0000001}{2}")]
    [InlineData("2x^2 + 32.0000016x + 128.0000128 = 0", @"\cfrac{-32.0000016 ± 0.0000016}{4}")]
    [InlineData("0.000000077x^2 + 2x - 1 = 0", @"\cfrac{-2 ± 2.000000077}{0.000000154}")]
    public void Minus_b_and_2a_keep_the_digits_of_the_coefficients(string equation, string formula) =>
        Assert.Contains($"Estrai i termini dalla radice | x_1, x_2 = {formula}", Solve.Typed(equation).Transcript);

    [Theory]
    [InlineData("x^4 - 16.0000001x^2 + 64.0000008 = 0", "t_1 = 8.0000001 | t_2 = 8", "x_3 = 2.82842712")]
    [InlineData("x^4 - 1.0001234567x^2 + 0.0001234567 = 0", "t_1 = 1 | t_2 = 0.00012346", "x_3 = 0.011111")]
    [InlineData("x^4 - 5x^2 + 4.0 = 0", "t_1 = 4 | t_2 = 1", "x_3 = 1")]
    public void The_values_of_t_are_apart_and_give_the_roots_as_shown(string equation, string t, string root)
    {
        var transcript = Solve.Typed(equation).Transcript;

        Assert.Contains($"Calcola  t₁   ,   Calcola  t₂ | {t}", transcript);
        Assert.Contains($"| {root}", transcript);
    }

    // Whether the equation's steps hold a formula with √Δ worked out; if they do, that it follows.
    private static bool AssertTheFormulaFollows(string equation)
    {
        var transcript = Solve.Typed(equation).Transcript;
        if (Extracted().Match(transcript) is not { Success: true } formula)
            return false;
        var (minusB, root, twoA) = (Read(formula, "b"), Read(formula, "r"), Read(formula, "a"));
        var delta = Read(Delta().Match(transcript), "d");
        var (x1, x2) = (Read(Root().Match(transcript, 0), "x"), Read(Root().Matches(transcript)[1], "x"));

        Assert.True(IsRootOf(root, delta), $"{equation}: √{delta} is not {root}");
        Assert.True(Gives(minusB + root, twoA, x1), $"{equation}: ({minusB} + {root}) / {twoA} is not {x1}");
        Assert.True(Gives(minusB - root, twoA, x2), $"{equation}: ({minusB} - {root}) / {twoA} is not {x2}");
        return true;
    }

    // Within a unit of the last place written: |n / d - x| ≤ u, or |n - x d| ≤ u |d|.
    private static bool Gives(Written numerator, Written denominator, Written x) =>
        (numerator - x * denominator).Abs <= x.Unit * denominator.Abs;

    // |√Δ - r| ≤ u, or (r - u)² ≤ Δ ≤ (r + u)², for r above u.
    private static bool IsRootOf(Written root, Written delta) =>
        (root - root.Unit) * (root - root.Unit) <= delta && delta <= (root + root.Unit) * (root + root.Unit);

    private static Written Read(Match match, string group) => Written.Parse(match.Groups[group].Value);

    private static string Decimal(Random random, int digits, int places) =>
        (random.Next(2) == 0 ? "-" : "") + new Written(digits, places);

    [GeneratedRegex(
        @"Estrai i termini dalla radice \| x_1, x_2 = \\cfrac\{(?<b>[-0-9. ]+) ± (?<r>[0-9.]+)\}\{(?<a>[-0-9. ]+)\}")]
    private static partial Regex Extracted();

    [GeneratedRegex(@"Controlla il delta.*\| Δ = (?<d>[0-9.]+)$", RegexOptions.Multiline)]
    private static partial Regex Delta();

    [GeneratedRegex(@"ottieni x[₁₂] \| x_[12] = (?<x>[-0-9. ]+)$", RegexOptions.Multiline)]
    private static partial Regex Root();

    /// <summary>A number as it is written, held exactly: 12.50 is 1250 in hundredths.</summary>
    private readonly record struct Written(BigInteger Digits, int Places) : IComparable<Written>
    {
        public Written Unit => new(1, Places);

        public Written Abs => new(BigInteger.Abs(Digits), Places);

        public static Written Parse(string text)
        {
            var compact = text.Replace(" ", "");
            var point = compact.IndexOf('.');
            return new(
                BigInteger.Parse(compact.Replace(".", ""), CultureInfo.InvariantCulture),
                point < 0 ? 0 : compact.Length - point - 1);
        }

        public static Written operator +(Written x, Written y) => Aligned(x, y, (a, b) => a + b);

        public static Written operator -(Written x, Written y) => Aligned(x, y, (a, b) => a - b);

        public static Written operator *(Written x, Written y) => new(x.Digits * y.Digits, x.Places + y.Places);

        public static bool operator <=(Written x, Written y) => x.CompareTo(y) <= 0;

        public static bool operator >=(Written x, Written y) => x.CompareTo(y) >= 0;

        public int CompareTo(Written other) => (this - other).Digits.Sign;

        public override string ToString()
        {
            var digits = BigInteger.Abs(Digits).ToString(CultureInfo.InvariantCulture).PadLeft(Places + 1, '0');
            var sign = Digits.Sign < 0 ? "-" : "";
            return Places == 0 ? sign + digits : $"{sign}{digits[..^Places]}.{digits[^Places..]}";
        }

        private static Written Aligned(Written x, Written y, Func<BigInteger, BigInteger, BigInteger> operation)
        {
            var places = Math.Max(x.Places, y.Places);
            return new(
                operation(
                    x.Digits * BigInteger.Pow(10, places - x.Places), y.Digits * BigInteger.Pow(10, places - y.Places)),
                places);
        }
    }
}
