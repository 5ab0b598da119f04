/*
 * Checks the form that reports an equation, from the text it opens with to the answer of the
 * server. FillIn points the rig at a local LoopbackServer, reaches the form from the
 * unsupported-equation screen and fills both fields, leaving the sending to the test. The server
 * records its requests and lets a test choose or delay the answer. Sending is asynchronous, so
 * tests use WaitUntil before they look at the outcome.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;

namespace Vornedo.Tests.Screens;

public sealed class ReportScreenTests : IDisposable
{
    /// <summary>
    /// Both messages are Italian because FillIn creates the rig without naming a language.
    /// </summary>
    private const string Thanks = "Grazie, abbiamo ricevuto la tua segnalazione!";
    private const string Failure =
        "Impossibile inviare la segnalazione. Verifica di avere una connessione attiva. Altrimenti, riprova più tardi.";

    /// <summary>
    /// Set up anew for each test case, so the requests counted in one test never include those of
    /// another.
    /// </summary>
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Only a solve from the coefficient screen takes the equation the solver built. Otherwise,
    /// with an empty return point too, the form takes the typed text.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Risolutore_classico_equazioni_frazionarie", "from coefficients")]
    [InlineData("Esercizi", "typed")]
    [InlineData("", "typed")]
    public void The_form_opens_on_the_equation_of_the_last_solve(string solvedFrom, string equation)
    {
        using var app = new AppRig();
        Scene.Scena_indietro_da_risultati_e_passaggi = solvedFrom;
        (Risolutore_classico_equazioni.Equazione_normale, Inserimento.Equazione_str) = ("from coefficients", "typed");

        app.Open("Report");

        Assert.Equal(equation, app.Screen<Segnalazione_equazione>().Equazione.Text);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_an_address_the_form_offers_no_sending_and_says_so_in_a_line(bool setUp)
    {
        using var app = new AppRig("English");
        if (setUp)
            app.Deploy(new Deployment { Reports = server.Address });
        app.Open("Report");
        app.Type("x^5 = x - 1");

        // Exactly one of the two texts may be present: the send button with an address, the notice
        // without.
        Assert.Equal((setUp, !setUp), (app.Texts.Contains("Send"), app.Texts.Contains("Reports are not set up")));
    }

    [AvaloniaFact]
    public void The_thanks_wait_for_the_server_and_the_report_goes_only_once()
    {
        var answer = new TaskCompletionSource();
        // The server holds its answer until the task completes, which keeps the form in its
        // sending state long enough to be examined.
        server.Gate = answer.Task;
        using var app = FillIn();

        app.Click("Invia");
        // The second click comes while the first request is still pending and must not send
        // another. The single entry expected at the end proves it.
        app.Click("Invia");
        app.WaitUntil(() => !server.Requests.IsEmpty);
        Assert.Contains("Invio segnalazione", app.Texts);
        Assert.DoesNotContain(Thanks, app.Texts);

        answer.SetResult();
        app.WaitUntil(() => app.Texts.Contains(Thanks));
        app.Click("Fatto");

        Assert.Equal(["""POST / {"equation":"x^5 = x - 1","description":"No result"}"""], server.Requests);
        Assert.Equal("Equazione_non_supportata", app.Active);
    }

    [AvaloniaFact]
    public void A_failure_is_told_and_what_was_typed_stays_for_another_try()
    {
        server.Answer = LoopbackServer.Http(500);
        using var app = FillIn();

        app.Click("Invia");
        app.WaitUntil(() => app.Texts.Contains(Failure));
        Assert.DoesNotContain(Thanks, app.Texts);

        server.Answer = LoopbackServer.Http(200);
        app.Press(PhysicalKey.Enter);
        app.WaitUntil(() => app.Texts.Contains(Thanks));
        // Equal first and last requests show that the second try sent the same text without any
        // retyping.
        Assert.Equal(server.Requests.First(), server.Requests.Last());
    }

    private AppRig FillIn()
    {
        var app = new AppRig();
        app.Deploy(new Deployment { Reports = server.Address });
        Scene.Scena_indietro_da_risultati_e_passaggi = "";
        app.Open("Equazione_non_supportata");
        app.Click("Crea segnalazione");
        // Sending is disabled until the form has been filled in.
        Assert.False(app.Button("Invia").IsEnabled);

        app.Click(app.Screen<Segnalazione_equazione>().Equazione);
        app.Type("x^5 = x - 1");
        // Tab moves from the equation to the description, so the next text lands in the second
        // field.
        app.Press(PhysicalKey.Tab);
        app.Type("No result");
        return app;
    }
}
