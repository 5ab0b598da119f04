/*
 * Checks the two limits that end a runaway solve: the work allowance that Lavoro counts within a
 * scope, and the stack guard that turns deep nesting or endless recursion into a reported failure.
 * The log has to be installed before the code whose entries are read from it.
 */
namespace Vornedo.Tests.Expression;

public class WorkLimitTests
{
    [Fact]
    public void Nested_scopes_share_one_allowance_and_the_next_scope_starts_afresh()
    {
        using (Lavoro.Inizio())
        {
            // This spends the whole allowance, so even a count of 1 must throw in the inner scope;
            // in the separate scope below the same 1 passes.
            Assert.Throws<Errore_di_calcolo>(() => Lavoro.Conto(int.MaxValue));
            using (Lavoro.Inizio())
                Assert.Throws<Errore_di_calcolo>(() => Lavoro.Conto(1));
        }

        using (Lavoro.Inizio())
            Lavoro.Conto(1);
    }

    [Theory]
    [InlineData("(", ")")]
    [InlineData("√(1 + ", ")")]
    [InlineData("1/(", ")")]
    [InlineData("|", "|")]
    public void Deep_nesting_is_unsupported_even_on_a_small_stack(string opening, string closing)
    {
        var text = string.Concat([.. Enumerable.Repeat(opening, 1000), "1 + 2", .. Enumerable.Repeat(closing, 1000)]);
        Outcome[] outcomes = [];
        RecordingLog.Install();

        // The stack size can be set only on a new thread, and Join ensures that outcomes is filled
        // before it is compared.
        var thread = new Thread(
            () => outcomes = [Solve.Typed("x = " + text).Outcome, Solve.Whole(text, "1").Outcome],
            maxStackSize: 256 * 1024);
        thread.Start();
        thread.Join();

        Assert.Equal([Outcome.Unsupported, Outcome.Unsupported], outcomes);
    }

    [Fact]
    public void Endless_recursion_ends_in_the_one_failure_that_is_logged()
    {
        var log = RecordingLog.Install();

        Lavoro.Registro_se_stack_overflow(Record.Exception(() => Recurse())!);
        // A FormatException must add no entry, which Assert.Single proves.
        Lavoro.Registro_se_stack_overflow(new FormatException());

        Assert.StartsWith("exception: Insufficient stack", Assert.Single(log.Entries));

        static int Recurse()
        {
            // The scope stays open across the call, so the recursion cannot collapse into a loop.
            using var scope = Lavoro.Inizio();
            return Recurse() + 1;
        }
    }
}
