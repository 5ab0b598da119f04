/*
 * Reduces thousands of random equations and checks that no rewriting step changes their value. The
 * generators build texts from small terms, Reduce collects the successive forms that the engine
 * announces, and SameValue compares neighbouring forms through the Evaluator. Comparing
 * neighbours, not just the ends, points to the step that went wrong.
 */
using CsCheck;
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Tests.Expression;

public class ValueIsKeptTests
{
    /// <summary>
    /// One value is positive and one negative, so a step that mistakes |x| for x agrees at the
    /// first but is caught at the second.
    /// </summary>
    private static readonly double[] Samples = [0.6288659, -1.5360824];

    private static readonly Gen<string> Leaf = Gen.Frequency(
        (8, Gen.Int[1, 9].Select(n => $"{n}")),
        (6, Any("x", "x", "2x", "3x", "x²", "4x²", "x³")),
        (3, Any("1/2", "3/4", "6/4", "3/x", "1/x²", "x/2", "2/3x", "1/√2")),
        (2, Any("√2", "√8", "2√3", "√4", "√12", " ³√8", " ³√2", " ³√-8", "√(1/2)", "(√2)", "√(3 + 2√2)")),
        (2, Any("0", "12", "0.5", "2.25", "0.❸", "0.1❻", "3!", "(20 + 10%)", "(25% 8)", "(8 : 50%)")));

    private static readonly Gen<string> Joined = Any(
        "A + B", "A - B", "A - -B", "A ∙ B", "A × B", "A ∙ -B", "A : B", "A : -B", "A/B", "A/-B",
        "A(B)", "(A)B", "(A)(B)", "(A)/(B)", "(A + B)", "(A - B)");

    private static readonly Gen<string> Enclosed = Any("(A)", "[A]", "{A}", "(-A)", "(-A)", "(|A|)", "√(A)", "(A)!");

    /// <summary>
    /// Beyond depth 3 only leaves are drawn, which bounds the size. Replacing A before B works
    /// because generated texts contain neither letter. An exponent is simply appended, so 2/3 with
    /// ² means 2/(3²).
    /// </summary>
    private static readonly Gen<string> Expression = Gen.Recursive<string>((depth, inner) => depth > 3
        ? Leaf
        : Gen.Frequency(
            (4, Leaf),
            (11, Gen.Select(Joined, inner, inner, (shape, a, b) => shape.Replace("A", a).Replace("B", b))),
            (4, Gen.Select(Enclosed, inner, (shape, a) => shape.Replace("A", a))),
            (3, Gen.Select(
                Gen.OneOf(Any("2", "3", "0.5", "x", "√2", "2/3"), inner.Select(content => $"({content})")),
                Any("²", "²", "³", "⁰", "¹", "⁻¹", "⁻²"),
                (power, exponent) => power + exponent))));

    [Fact]
    public void Every_step_of_a_reduction_keeps_the_value_or_fails()
    {
        // CsCheck's own seed fixes only the first draw, so the equations come from one stream of ours.
        var random = new PCG(1, 2026);
        var equations = Gen.Select(Expression, Expression, (left, right) => $"{left} = {right}");

        // The list fixes the results: both assertions below enumerate them, and a lazy query would
        // draw and reduce new equations the second time.
        var reductions = Enumerable.Range(0, 4000)
            .Select(_ => Reduce(equations.Generate(random, null, out var _)))
            .ToList();

        // Shows at most three broken steps, those with the shortest starting form first.
        Assert.Empty(reductions.SelectMany(reduction => reduction.Forms.Zip(reduction.Forms.Skip(1)))
            .Where(step => !SameValue(step.First, step.Second)).OrderBy(step => step.First.Length).Take(3));
        // Failing keeps the value too, but must stay the exception.
        Assert.InRange(reductions.Count(reduction => reduction.Finished), 3200, 4000);
    }

    private static Gen<string> Any(params string[] texts) => Gen.Int[0, texts.Length - 1].Select(i => texts[i]);

    private static (List<string> Forms, bool Finished) Reduce(string equation)
    {
        List<string> forms = [equation];
        // The event is static, so the handler must come off again in the finally block, or later
        // reductions would go on adding to this list. An exception other than the two caught below
        // escapes and fails the test.
        Operazioni_scritta_Risolvo_espressione.Riscritta += forms.Add;
        try
        {
            Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(equation);
            return (forms, true);
        }
        catch (Exception failure) when (failure is Errore_di_calcolo or OverflowException)
        {
            return (forms, false);
        }
        finally
        {
            Operazioni_scritta_Risolvo_espressione.Riscritta -= forms.Add;
        }
    }

    // What has no value must not gain one on the way.
    private static bool SameValue(string before, string after) => Samples.All(x =>
    {
        var (expected, actual) = (Evaluator.Of(before, x), Evaluator.Of(after, x));
        // NaN compares false with everything, so it needs its own branch, and a value that turns
        // into NaN fails the second one. The tolerance is 1e-7 near 0 and grows with the value, to
        // about 1e-4 at 1000.
        return double.IsNaN(expected)
            ? double.IsNaN(actual)
            : Math.Abs(expected - actual) <= 1e-7 * (1 + Math.Abs(expected));
    });
}
