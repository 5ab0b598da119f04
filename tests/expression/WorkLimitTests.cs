namespace Vornedo.Tests.Expression;

public class WorkLimitTests
{
    [Fact]
    public void Nested_scopes_share_one_allowance_and_the_next_scope_starts_afresh()
    {
        using (Lavoro.Inizio())
        {
            Assert.Throws<Errore_di_calcolo>(() => Lavoro.Conto(int.MaxValue));
            using (Lavoro.Inizio())
                Assert.Throws<Errore_di_calcolo>(() => Lavoro.Conto(1));
        }

        using (Lavoro.Inizio())
            Lavoro.Conto(1);
    }

    [Fact]
    public void Endless_recursion_ends_in_the_one_failure_that_is_logged()
    {
        var log = RecordingLog.Install();

        Lavoro.Registro_se_stack_overflow(Record.Exception(() => Recurse())!);
        Lavoro.Registro_se_stack_overflow(new FormatException());

        Assert.StartsWith("exception: Insufficient stack", Assert.Single(log.Entries));

        static int Recurse()
        {
            using var scope = Lavoro.Inizio();
            return Recurse() + 1;
        }
    }
}
