using System.Text.RegularExpressions;

namespace Vornedo.Desktop;

/// <summary>Stored markup, and what has to change in it before the typesetter reads it.</summary>
internal static partial class Markup
{
    /// <summary>
    /// Signs and their commands. Written as a bare character, a sign would get none of an operator's spacing.
    /// </summary>
    public static readonly (string Sign, string Command)[] Signs =
    [
        ("∙", @"\cdot"), ("±", @"\pm"), ("∓", @"\mp"), ("×", @"\times"), ("÷", @"\div"), ("≠", @"\neq"),
        ("≤", @"\leqslant"), ("≥", @"\geqslant"), ("∈", @"\in"), ("∄", @"\nexists"), ("∀", @"\forall"),
        ("Δ", @"\Delta"), ("→", @"\rightarrow"), ("⇒", @"\Rightarrow"), ("∨", @"\vee"), ("≈", @"\approx"),
    ];

    private static readonly (Regex Pattern, string Replacement)[] Adaptations =
    [
        (Inequality(), "$0 "), // \leqslantx → \leqslant x
        (SpaceAtBar(), "$1"), // \left| \: - 3 \: \right| → \left|- 3\right|
        (SpaceBeforeClosing(), ""), // \left( 5 \, \% \: \right) → \left( 5 \, \% \right)
        (BlankBetweenDigits(), @"\;\,"), // 2 3 would read as 23
        (BlankBeforeIndexedRoot(), @"\,"), // 2 ³√5 would read as 2³ √5
        (UnclosedSystem(), @"$0 \right."),
        (DoubledRowEnd(), @"\\"),
    ];

    /// <summary>
    /// The formula between the "$$". A number that multiplies a fraction gets its dot, as 2 ¾ would read as 2 + ¾.
    /// </summary>
    public static string Body(string markup) => DigitBeforeFraction().Replace(markup.Trim().Trim('$').Trim(), "$1 ∙ ");

    public static string Adapt(string body)
    {
        foreach (var (pattern, replacement) in Adaptations)
            body = pattern.Replace(body, replacement);
        foreach (var (sign, command) in Signs)
            body = body.Replace(sign, command + " ");
        return body;
    }

    /// <summary>How deep groups and brackets nest. So does a chain of commands without braces: ^^^x.</summary>
    public static int Depth(string body)
    {
        int deepest = 0, open = 0, chained = 0;
        foreach (var match in Token().EnumerateMatches(body))
        {
            var token = body.AsSpan(match.Index, match.Length);
            if (token is "{" or @"\left" or @"\begin")
                open++;
            else if (token is "}" or @"\right" or @"\end")
                open = Math.Max(0, open - 1);
            if (token is "^" or "_" or @"\sqrt")
                chained++;
            else if (!token.IsWhiteSpace())
                chained = 0;
            deepest = Math.Max(deepest, open + chained);
        }
        return deepest;
    }

    /// <summary>A command, a run of white space, or one character.</summary>
    [GeneratedRegex(@"\\(?:[lg]eqslant|[a-zA-Z]+|.)|\s+|.", RegexOptions.Singleline)]
    public static partial Regex Token();

    [GeneratedRegex(@"(\d) *(?=\\cfrac)")]
    private static partial Regex DigitBeforeFraction();

    [GeneratedRegex(@"\\[lg]eqslant")]
    private static partial Regex Inequality();

    [GeneratedRegex(@"(?:\\[:;] *)?(\\(?:left|right)\|)(?: *\\[:;])?")]
    private static partial Regex SpaceAtBar();

    [GeneratedRegex(@"\\:(?= *(?:\\right|[}^]))")]
    private static partial Regex SpaceBeforeClosing();

    [GeneratedRegex(@"(?<=\d) +(?=\d)")]
    private static partial Regex BlankBetweenDigits();

    [GeneratedRegex(@"(?<=[\dx}]) +(?=\\sqrt\[)")]
    private static partial Regex BlankBeforeIndexedRoot();

    [GeneratedRegex(@"^\\left\\\{\s*\\begin\{array\}.*\\end\{array\}$", RegexOptions.Singleline)]
    private static partial Regex UnclosedSystem();

    [GeneratedRegex(@"\\\\\\\\")]
    private static partial Regex DoubledRowEnd();
}
