/*
 * Parses and computes an expression by recursive descent, as an independent check on the engine's
 * rewriting. Of cuts the text into a queue of tokens; Sum, Product, Chain, Power and Atom then
 * call down from the loosest binding to the tightest, and Enclosed leads back to Sum. They share
 * the queue and two flags, so one instance serves one reading.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornedo.Tests.Expression;

/// <summary>Works out an expression in doubles, with no help from the engine. What has no value gives NaN.</summary>
public sealed partial class Evaluator
{
    private const string Superscripts = "⁰¹²³⁴⁵⁶⁷⁸⁹⁺⁻";
    private const string Repeating = "⓿❶❷❸❹❺❻❼❽❾";

    /// <summary>
    /// Ends in an empty token, so Next can still peek when the text is used up.
    /// </summary>
    private readonly Queue<string> tokens;
    private readonly double x;
    private bool betweenBars, endedInPercent;

    private Evaluator(string text, double x) =>
        (tokens, this.x) = (new(Token().Matches(text.Replace(" ", "")).Select(match => match.Value).Append("")), x);

    private string Next => tokens.Peek();

    /// <summary>The value of an expression; of an equation, its left side less its right.</summary>
    public static double Of(string text, double x = 0)
    {
        var reader = new Evaluator(text, x);
        var value = reader.Sum() - (reader.Take("=") ? reader.Sum() : 0);
        return reader.Next == "" ? value : throw new FormatException(text);
    }

    private static double Divide(double dividend, double divisor) => divisor == 0 ? double.NaN : dividend / divisor;

    private static int Exponent(string token) => int.Parse(
        string.Concat(token.Select(c => "0123456789+-"[Superscripts.IndexOf(c)])), CultureInfo.InvariantCulture);

    private static double Number(string token)
    {
        var plain = token.TrimEnd([.. Repeating]);
        var period = string.Concat(token[plain.Length..].Select(c => Repeating.IndexOf(c)));
        // The period is written out twenty times: 0.1❻ becomes 0.1 followed by twenty sixes.
        return double.Parse(plain + string.Concat(Enumerable.Repeat(period, 20)), CultureInfo.InvariantCulture);
    }

    private bool Take(params string[] wanted) => wanted.Contains(Next) && tokens.Dequeue() != "";

    private double Sum()
    {
        var last = Product();
        var (sum, size) = (last, Math.Abs(last));
        while (Next is "+" or "-")
        {
            // The sign is still queued, so index 2 is what follows the number. A share is taken of
            // the term just before, not of the running sum: 100 + 200 + 10% adds 20.
            var isShare = tokens.ElementAt(2) == "%";
            var term = Product();
            last = isShare && endedInPercent ? last * term : term;
            (sum, size) = (sum + last, size + Math.Abs(last));
        }
        // A rounding residue must become exactly 0, or dividing by it would give a huge number
        // instead of NaN: 0.1 + 0.2 - 0.3 leaves about 5.6E-17 against a size of 0.6.
        return Math.Abs(sum) < size * 1e-13 ? 0 : sum;
    }

    private double Product()
    {
        var value = Signed(Chain);
        while (Next is "∙" or "×" or ":")
            value = tokens.Dequeue() == ":" ? Divide(value, Signed(Chain)) : value * Signed(Chain);
        return value;
    }

    private double Signed(Func<double> read) => Take("-") ? -Signed(read) : Take("+") ? Signed(read) : read();

    /// <summary>
    /// A slash takes one power, so 1/2x is (1/2)x, while Product takes a whole chain after a colon,
    /// so 6 : 2(3) is 1.
    /// </summary>
    private double Chain()
    {
        var value = Power();
        while (true)
        {
            if (Take("/"))
                value = Divide(value, Signed(Power));
            else if (Next is "x" or "(" or "[" or "{" or [>= '0' and <= '9', ..] or [.., '√']
                || (Next == "|" && !betweenBars))
                value *= Power();
            else
                return value;
        }
    }

    private double Power()
    {
        var value = Atom();
        // The flag is cleared after Atom, so a percent sign inside brackets does not count.
        for (endedInPercent = false; Next is "!" or "%" || (Next != "" && Next.All(Superscripts.Contains));)
        {
            endedInPercent = Next == "%";
            // NaN is tested before the power is taken because Math.Pow(NaN, 0) is 1.
            value = tokens.Dequeue() switch
            {
                "%" => value / 100,
                "!" => Math.Abs(value - Math.Round(value)) > 1e-9 || value is not (>= 0 and < 100)
                    ? double.NaN
                    : Enumerable.Range(1, (int)Math.Round(value)).Aggregate(1.0, (product, n) => product * n),
                var power => double.IsNaN(value) || (value == 0 && Exponent(power) <= 0)
                    ? double.NaN
                    : Math.Pow(value, Exponent(power)),
            };
        }
        return value;
    }

    /// <summary>
    /// A root takes only the next atom, so √3² is 3. The cube root needs Cbrt, since Math.Pow gives
    /// NaN for a negative base with a fractional exponent.
    /// </summary>
    private double Atom() => tokens.Dequeue() switch
    {
        "x" => x,
        "(" or "[" or "{" => Enclosed(false, ")", "]", "}"),
        "|" => Math.Abs(Enclosed(true, "|")),
        "³√" => Math.Cbrt(Signed(Atom)),
        [.. var index, '√'] => Math.Pow(Signed(Atom), 1.0 / (index == "" ? 2 : Exponent(index))),
        var number => Number(number),
    };

    /// <summary>
    /// Bars look the same at both ends: directly between bars, one that follows a value closes. A
    /// bracket inside clears the flag, so bars can open again there.
    /// </summary>
    private double Enclosed(bool bars, params string[] closers)
    {
        (var outer, betweenBars) = (betweenBars, bars);
        var value = Sum();
        betweenBars = outer;
        return Take(closers) ? value : throw new FormatException($"Unclosed before '{Next}'");
    }

    /// <summary>
    /// Roots are tried before exponents, or ³√ would be cut in two.
    /// </summary>
    [GeneratedRegex(@"[0-9][0-9.⓿❶-❾]*|[⁰¹²³⁴-⁹]*√|[⁺⁻]?[⁰¹²³⁴-⁹]+|.")]
    private static partial Regex Token();
}
