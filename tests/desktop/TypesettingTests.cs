using Avalonia.Headless.XUnit;
using Vornedo.Desktop;
using Vornedo.Esercizi;
using Vornedo.Risolutori;

namespace Vornedo.Tests.Desktop;

/// <summary>Whatever a solve stores for the screens, the typesetter takes.</summary>
public class TypesettingTests
{
    private readonly RecordingLog log = RecordingLog.Install();

    [AvaloniaFact]
    public void Every_exercise_is_typeset_with_its_answers_and_its_steps()
    {
        Livello[] levels =
        [
            Esercizi_grado_1.Facile, Esercizi_grado_1.Intermedio, Esercizi_grado_1.Difficile,
            Esercizi_grado_2.Facile, Esercizi_grado_2.Intermedio, Esercizi_grado_2.Difficile,
        ];
        foreach (var exercise in levels.SelectMany(level => level.Esercizi))
        {
            AssertTypeset(exercise.Griglia(Operazioni_estetica.Sistema_per_Formix).Cast<string>());
            AssertTypeset(Solve.Typed(exercise.Equazione));
        }
    }

    [AvaloniaTheory]
    [InlineData("3;1/2", "-2;", "0.0;0", "0.0;3")]
    [InlineData("1/2;1;-1/2", "3;-12;", "-2;;7", "1;1;1", "9;-6;1", "5;;", "√2;1;-√2")]
    [InlineData("1;;-4;", "2;;;5", "8;12;6;1", "2;4;-6;-12", "2;-1;1/2;-1/4", "3;1/2;5/2;-1", "1;;1;1")]
    [InlineData("1;;;1;", "-2;;;;7", "1;;;;16", "1;;-1;;-2", "1;;1;;1", "2;-1;;4;-2")]
    public void Every_case_writer_is_typeset_exactly_and_in_decimals(params string[] cases)
    {
        foreach (var coefficients in cases.Select(text => text.Split(';')))
        {
            AssertTypeset(Solve.Whole(coefficients));
            Assert.True(Creazione_passaggi.Passaggi_corretti, "The case has no writer.");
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
        Assert.Equal(Outcome.Solved, answer.Outcome);
        AssertTypeset([
            Risolutore_classico_equazioni.Equazione_Formix,
            .. Risolutore_classico_equazioni.Risultati_Formix.Cast<string>(),
            .. answer.Steps.SelectMany(step => step.Formulas)]);
    }

    private void AssertTypeset(IEnumerable<string> formulas)
    {
        foreach (var formula in formulas)
            Assert.False(new FormulaView { Text = formula }.IsFallback, string.Join('\n', log.Entries));
    }
}
