/*
 * Feeds the typesetter the markup that real solves produce and requires that no formula falls back
 * to plain text. A solve leaves its equation and results in static members of
 * Risolutore_classico_equazioni and returns its steps in an Answer, and the first AssertTypeset
 * gathers both. Because the static members belong to the latest solve, each answer is checked
 * before the next solve starts.
 */
using Avalonia.Headless.XUnit;
using Vornedo.Desktop;
using Vornedo.Risolutori;

namespace Vornedo.Tests.Desktop;

/// <summary>Whatever a solve stores for the screens, the typesetter takes.</summary>
public sealed class TypesettingTests
{
    private readonly RecordingLog log = RecordingLog.Install();

    [AvaloniaFact]
    public void Every_exercise_is_typeset_with_its_answers_and_its_steps()
    {
        foreach (var exercise in Samples.Exercises)
        {
            AssertTypeset(exercise.Griglia(Operazioni_estetica.Sistema_per_Formix).Cast<string>());
            AssertTypeset(Solve.Typed(exercise.Equazione));
        }
    }

    [AvaloniaFact]
    public void Every_case_writer_is_typeset_exactly_and_in_decimals()
    {
        foreach (var coefficients in Samples.EveryCase)
        {
            AssertTypeset(Solve.Whole(coefficients));
            // Read between the two solves, so it speaks for the exact one.
            Assert.True(Creazione_passaggi.Passaggi_corretti, "The case has no writer.");
            // Multiplying the first coefficient by 1.0 keeps its value but brings in a decimal
            // number: 3 becomes 1.0 ∙ (3), the same case worked in decimals.
            AssertTypeset(Solve.Whole([$"1.0 ∙ ({coefficients[0]})", .. coefficients[1..]]));
        }
    }

    [AvaloniaTheory]
    [InlineData("(x² - 1)/(x - 1) = 0")]
    [InlineData("1/(x - 1) + 1/(x + 1) = 2/(x² - 1)")]
    [InlineData("(x - 1)/(x - 1) = 1")]
    [InlineData("{2 [x - (1/2)⁻²]} : 3 × 2 = |-3| + 3! - 20% + 0.❸")]
    [InlineData("((1/2 + x)/(3/4)) ∙ ³√27 = √(1/4)")]
    public void The_steps_of_a_typed_equation_are_typeset(string equation) => AssertTypeset(Solve.Typed(equation));

    private void AssertTypeset(Answer answer)
    {
        // Comes first so that an equation left unsolved fails here, before formulas that may not
        // be its own are looked at.
        Assert.Equal(Outcome.Solved, answer.Outcome);
        AssertTypeset([
            Risolutore_classico_equazioni.Equazione_Formix,
            .. Risolutore_classico_equazioni.Risultati_Formix.Cast<string>(),
            .. answer.Steps.SelectMany(step => step.Formulas)]);
    }

    private void AssertTypeset(IEnumerable<string> formulas)
    {
        // The view is built before the message is joined, so a failure's own log entry appears in
        // the message.
        foreach (var formula in formulas)
            Assert.False(new FormulaView { Text = formula }.IsFallback, string.Join('\n', log.Entries));
    }
}
