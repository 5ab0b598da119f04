namespace Vornedo.Tests;

public enum Outcome
{
    Solved,
    Unsupported,
    Refused,
}

/// <summary>How a press of a solve button ended, and how long it took.</summary>
public sealed record Answer(Outcome Outcome, TimeSpan Time)
{
    /// <summary>The Italian message of a refusal.</summary>
    public string Message { get; init; } = "";

    /// <summary>The filled rows of the results grid.</summary>
    public (string Exact, string Decimal)[] Results { get; init; } = [];

    public bool StepsShown { get; init; }

    /// <summary>The steps in the order in which the steps screen lists them.</summary>
    public Step[] Steps { get; init; } = [];

    /// <summary>
    /// What the student is told, on one line and with single blanks: "x₁ = √2; x₂ = - √2", with decimals where there
    /// is no exact form, or "unsupported", or the message of a refusal.
    /// </summary>
    public string Summary => Outcome switch
    {
        Outcome.Solved => Squeeze(string.Join("; ", Results.Select(row => row.Exact == "" ? row.Decimal : row.Exact))),
        Outcome.Unsupported => "unsupported",
        _ => Message,
    };

    /// <summary>A line for each step, "comment | markup | markup", with single blanks and without the "$$".</summary>
    public string Transcript => string.Join('\n', Steps.Select(step =>
        string.Join(" | ", [step.Comment, .. step.Formulas.Select(formula => Squeeze(formula.Trim('$')))]).Trim()));

    private static string Squeeze(string text) =>
        string.Join(' ', text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
}

/// <summary>A step record of any of the four kinds.</summary>
public sealed record Step(string Comment, params string[] Formulas)
{
    public static Step Of(object record) => record switch
    {
        Passaggio_semplice(var comment, var formula) => new(comment, formula),
        Passaggio_semplice_doppio(var comment, var first, var second) => new(comment, first, second),
        Commento_generale(var comment) => new(comment),
        Risultato_semplice(var result) => new("", result),
        _ => throw new ArgumentException($"Not a step: {record}", nameof(record)),
    };
}
