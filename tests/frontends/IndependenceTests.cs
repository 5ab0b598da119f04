/*
 * Runs one fixed list of solves under changed surroundings and demands the same answers each time.
 * Solves holds typed equations, coefficient lists and fractions as delayed calls, which can be
 * repeated at will, and AllOf flattens an answer into one comparable text.
 */
using System.Globalization;

namespace Vornedo.Tests.Frontends;

/// <summary>The solvers keep their state in statics, and print numbers: neither may show in an answer.</summary>
public class IndependenceTests
{
    private static readonly string[] Equations =
    [
        "X PIU DIECI = 1,5", "x^-2 = 0.25", "x = 2^-3 ∙ 2^-1 + 0.1❻", "³√2x + 1 = √2 + 2", "x³ - 3x + 1 = 0",
        "x⁴ + x - 3 = 0", "1/(x² - 1) = 2/(x - 1)", "1/(x³ + x + 1) = 1/(x - 0.5)", "x/x = 1", "x = 3",
        "x⁴ - 2x³ - 3x² + 4x + 2 = 0", "x = 1/0", "2y = 4",
        "(x - 1.0000001)/(x - 1) = 0", "x = 1.00000004", // beside a stale 1, the last would keep eight places
    ];

    private static readonly Func<Answer>[] Solves =
    [
        .. Equations.Select(equation => (Func<Answer>)(() => Solve.Typed(equation))),
        .. Samples.EveryCase.Select(coefficients => (Func<Answer>)(() => Solve.Whole(coefficients))),
        () => Solve.Whole("1 - 1", "2", "-4"),
        () => Solve.Fraction(["1", "", "-1"], ["1", "-1"]),
        () => Solve.Fraction(["3", "-1"], ["1.5", "2"]),
    ];

    [Fact]
    public void No_solve_depends_on_the_one_before_it()
    {
        var expected = Array.ConvertAll(Solves, AllOf);

        // Every solve runs directly before every solve, itself included, so a leftover that harms
        // just one pair still shows.
        foreach (var before in Solves)
        {
            Assert.Equal(expected, Solves.Select(solve =>
            {
                before();
                return AllOf(solve);
            }));
        }
    }

    [Theory]
    [InlineData("it-IT")] // a decimal comma
    [InlineData("tr-TR")] // a dotless i
    [InlineData("sv-SE")] // a minus sign of its own
    public void No_solve_depends_on_the_culture(string name)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture makes the baseline independent of the machine. Select is lazy:
            // the second round runs inside Assert.Equal, while the named culture is still set.
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
            var expected = Array.ConvertAll(Solves, AllOf);
            CultureInfo.CurrentCulture = new CultureInfo(name);

            Assert.Equal(expected, Solves.Select(AllOf));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static string AllOf(Func<Answer> solve)
    {
        var answer = solve();
        // With rows and transcript included, a changed step fails even where the summaries agree.
        return $"{answer.Summary} {string.Concat(answer.Results)} {answer.StepsShown}\n{answer.Transcript}";
    }
}
