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
    [InlineData("x^2 - 6.00000008x + 0.00000048 = 0")] // Δ is the square of 5.99999992
    [InlineData("x^2 - 7x + 0.00000000021 = 0")] // a tiny constant
    [InlineData("0.0000000003x^2 + 5x - 2 = 0")] // a tiny leading coefficient
    [InlineData("123456789x^2 - 2x - 0.5 = 0")] // a huge one
    [InlineData("x^2 - 30000000.4x + 9000000.03 = 0")] // roots 10⁸ apart
    [InlineData("x^2 + 99999999.99x - 1 = 0")]
    [InlineData("(x - 1)(x - 1.00000000000000002) = 0")] // a Δ with more places than a decimal has
    public void Each_step_of_the_formula_follows_from_the_one_before(string equation) =>
        Assert.True(AssertTheFormulaFollows(equation), $"{equation}: no formula was written");

    [Theory]
    [InlineData("1", "-6.00000008", "0.00000048")]
    [InlineData("1.0", "-10000000", "1")]
    [InlineData("1", "-10000000.0", "0.6")]
    [InlineData("0.00000000000000001", "-0.00000000000000003", "0.00000000000000002")]
    [InlineData("0.000000077", "2", "-1")]
    [InlineData("0.0000000000000000618", "-690", "-0.0000000000016")] // - b ± √Δ cancels 34 places
    [InlineData("0.0000000000000000618", "690", "-0.0000000000016")]
    [InlineData("-0.00012", "-971400000000", "0.000000000000155")] // a root of 28 places, 10⁴¹ below the other
    [InlineData("-0.00012", "-971400000000", "-0.000000000000155")]
    [InlineData("0.000000000000000000071", "1234.5", "0.00000000000000000000003")]
    [InlineData("0.0000000000000001744388041", "623875130141.1", "-0.0885227422")] // a root near 10²⁷
    [InlineData("-0.0000000009966489", "-400", "-0.000000000000059577")] // a root just past half a unit
    [InlineData("0.000000000000005559", "-20000000", "-0.000005712637")]
    public void So_it_does_for_coefficients_given_one_by_one(params string[] coefficients) =>
        Assert.True(
            AssertTheFormulaFollows(string.Join("; ", coefficients), Solve.Whole(coefficients)),
            "no formula was written");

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
        AssertTheRootsOfTFollow(equation, transcript);
    }

    [Theory]
    [InlineData("x^4 - 6.00000008x^2 + 0.00000048 = 0")]
    [InlineData("x^4 - 100000000.0001x^2 + 10000 = 0")]
    [InlineData("x^4 - 99999999.99x^2 - 1 = 0")]
    [InlineData("x^4 - 7x^2 + 0.00000000021 = 0")]
    [InlineData("0.0000000003x^4 - 5x^2 + 2 = 0")]
    [InlineData("3x^4 - 6.000000000000000000000000001x^2 + 3.000000000000000000000000001 = 0")] // t takes 29 places
    public void The_root_of_each_t_as_written_rounds_to_x_as_shown(string equation) =>
        AssertTheRootsOfTFollow(equation, Solve.Typed(equation).Transcript);

    // x₁ and x₃ are the positive roots of t₁ and t₂.
    private static void AssertTheRootsOfTFollow(string equation, string transcript)
    {
        var values = ValuesOfT().Match(transcript);
        Assert.True(values.Success, $"{equation}: no values of t");
        foreach (var (t, x) in new[] { ("t1", "x_1"), ("t2", "x_3") })
        {
            var square = Read(values, t);
            if (square.Digits.Sign <= 0)
                continue;
            var root = Written.Parse(Calculated(transcript, x));
            Assert.True(Within(root.Shown.Half, root, square), $"{equation}: √{square} is not {root}");
        }
    }

    private static string Calculated(string transcript, string x) =>
        transcript.Split('\n').Single(line => line.StartsWith("Calcola  x", StringComparison.Ordinal)
            && line.Contains($"| {x} = ", StringComparison.Ordinal)).Split(" = ")[^1];

    // Whether the equation's steps hold a formula with √Δ worked out; if they do, that it follows: Δ is b² - 4ac of the
    // line above, every digit where there are no more than a decimal holds, √Δ is the root of Δ as written, and both
    // lines of the formula, worked out as written, round to each root at the places it is shown with.
    private static bool AssertTheFormulaFollows(string equation) =>
        AssertTheFormulaFollows(equation, Solve.Typed(equation));

    private static bool AssertTheFormulaFollows(string equation, Answer answer)
    {
        var transcript = answer.Transcript;
        if (Extracted().Match(transcript) is not { Success: true } formula)
            return false;
        var (minusB, root, twoA) = (Read(formula, "b"), Read(formula, "r"), Read(formula, "a"));
        var delta = Read(Delta().Match(transcript), "d");
        var (x1, x2) = (Read(Root().Match(transcript, 0), "x"), Read(Root().Matches(transcript)[1], "x"));
        var terms = Terms().Match(transcript);
        var exact = Read(terms, "b") * Read(terms, "b") - new Written(4, 0) * Read(terms, "a") * Read(terms, "c");

        if (exact.Normal.Places <= 28)
            Assert.True(delta.CompareTo(exact) == 0, $"{equation}: Δ is {exact}, not {delta}");
        Assert.True(Within(root.Unit.Half, root, delta), $"{equation}: √{delta} does not round to {root}");
        foreach (var (x, sign) in new[] { (x1, 1), (x2, -1) })
        {
            var (low, high) = (x - x.Shown.Half, x + x.Shown.Half);
            // x is (- b + sign r) / 2a, and so sign r lies between 2a x + b at both ends.
            var (from, to) = (twoA * low - minusB, twoA * high - minusB);
            if (twoA.Digits.Sign < 0)
                (from, to) = (to, from);
            if (sign < 0)
                (from, to) = (-to, -from);
            Assert.True(from <= root && root <= to, $"{equation}: ({minusB} ± {root}) / {twoA} is not {x}");
            Assert.True(
                (from.Digits.Sign <= 0 || from * from <= delta) && to.Digits.Sign >= 0 && delta <= to * to,
                $"{equation}: ({minusB} ± √{delta}) / {twoA} is not {x}");
        }
        return true;
    }

    // |√Δ - r| ≤ h, or (r - h)² ≤ Δ ≤ (r + h)², for r above h.
    private static bool Within(Written half, Written root, Written delta) =>
        (root - half) * (root - half) <= delta && delta <= (root + half) * (root + half);

    private static Written Read(Match match, string group) => Written.Parse(match.Groups[group].Value);

    private static string Decimal(Random random, int digits, int places) =>
        (random.Next(2) == 0 ? "-" : "") + new Written(digits, places);

    [GeneratedRegex(
        @"Estrai i termini dalla radice \| x_1, x_2 = \\cfrac\{(?<b>[-0-9. ]+) ± (?<r>[0-9.]+)\}\{(?<a>[-0-9. ]+)\}")]
    private static partial Regex Extracted();

    [GeneratedRegex(
        @"Calcola  t₁   ,   Calcola  t₂ \| t_1 = (?<t1>[-0-9. ]+) \| t_2 = (?<t2>[-0-9. ]+)$",
        RegexOptions.Multiline)]
    private static partial Regex ValuesOfT();

    [GeneratedRegex(@"Controlla il delta.*\| Δ = (?<d>[0-9.]+)$", RegexOptions.Multiline)]
    private static partial Regex Delta();

    [GeneratedRegex(
        @"Δ = \\left\( (?<b>[-0-9. ]+) \\right\)\^2 - 4 ∙ \\left\( (?<a>[-0-9. ]+) \\right\) ∙ "
        + @"\\left\( (?<c>[-0-9. ]+) \\right\)")]
    private static partial Regex Terms();

    [GeneratedRegex(@"ottieni x[₁₂] \| x_[12] = (?<x>[-0-9. ]+)$", RegexOptions.Multiline)]
    private static partial Regex Root();

    /// <summary>A number as it is written, held exactly: 12.50 is 1250 in hundredths.</summary>
    private readonly record struct Written(BigInteger Digits, int Places) : IComparable<Written>
    {
        public Written Unit => new(1, Places);

        public Written Half => new(5 * Digits, Places + 1);

        /// <summary>
        /// The unit of the places that a root was rounded to: six, or six significant digits below, but no more than
        /// a decimal of its size holds.
        /// </summary>
        public Written Shown
        {
            get
            {
                var digits = BigInteger.Abs(Digits).ToString(CultureInfo.InvariantCulture).Length;
                var usual = !Digits.IsZero && Abs.CompareTo(new Written(5, 7)) < 0 ? 6 - digits + Places : 6;
                var held = Places;
                while (held < 28 && BigInteger.Abs(Digits) * BigInteger.Pow(10, held + 1 - Places) <= DecimalDigits)
                    held++;
                return new(1, Math.Min(Math.Max(Places, usual), held));
            }
        }

        private static BigInteger DecimalDigits => (BigInteger)decimal.MaxValue;

        public Written Normal => Digits.IsZero || Places == 0 || !(Digits % 10).IsZero
            ? this
            : new Written(Digits / 10, Places - 1).Normal;

        public Written Abs => new(BigInteger.Abs(Digits), Places);

        public static Written Parse(string text)
        {
            var compact = text.Replace(" ", "");
            var point = compact.IndexOf('.');
            return new(
                BigInteger.Parse(compact.Replace(".", ""), CultureInfo.InvariantCulture),
                point < 0 ? 0 : compact.Length - point - 1);
        }

        public static Written operator -(Written x) => new(-x.Digits, x.Places);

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
