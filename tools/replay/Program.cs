// Equations in, answers out, one line of JSON each: for checking the solver from outside, and for timing it.
//
//   {"typed": "x² - 2 = 0"}
//   {"whole": ["1", "", "- 2"]}                                    highest power first
//   {"numerator": ["1", "-1"], "denominator": ["1", "0", "4"]}

using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vornedo.Tests;

// No byte order mark is written, so the first output line starts directly with its JSON.
Console.InputEncoding = Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
var readable = new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

// Runs until the input ends. Blank lines give no output, so they must not be counted when pairing
// answers with requests.
while (Console.ReadLine() is { } line)
{
    if (!string.IsNullOrWhiteSpace(line))
        Console.WriteLine(Describe(Ask(JsonElement.Parse(line))).ToJsonString(readable));
}

// "typed" wins over "whole", and anything else is taken as a fraction, where a missing key throws.
static Answer Ask(JsonElement request)
{
    if (request.TryGetProperty("typed", out var typed))
        return Solve.Typed(typed.GetString()!);
    return request.TryGetProperty("whole", out _)
        ? Solve.Whole(Coefficients("whole"))
        : Solve.Fraction(Coefficients("numerator"), Coefficients("denominator"));

    // An absent term needs its empty string, since position sets the power: "1", "", "- 2" is
    // degree 2.
    string[] Coefficients(string key) =>
        [.. request.GetProperty(key).EnumerateArray().Select(item => item.GetString()!)];
}

// The same keys are written whatever the outcome.
static JsonObject Describe(Answer answer) => new()
{
    ["outcome"] = answer.Outcome.ToString().ToLowerInvariant(),
    ["message"] = answer.Message,
    ["results"] = new JsonArray([.. answer.Results.Select(row => new JsonArray(row.Exact, row.Decimal))]),
    ["steps_shown"] = answer.StepsShown,
    ["steps"] = new JsonArray([.. answer.Steps.Select(step => new JsonObject
    {
        ["comment"] = step.Comment,
        ["formulas"] = new JsonArray([.. step.Formulas]),
    })]),
    ["ms"] = answer.Time.TotalMilliseconds,
};
