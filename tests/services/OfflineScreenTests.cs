/*
 * Tests the screen that holds the student up when the device is offline. LaunchOffline makes the
 * rig unreachable and sets the site to probe, then asks for the main menu and checks that the
 * offline screen comes instead. A probe is a web request to the local server, which a test can let
 * answer, stop or keep waiting; RunUntilShown drives the clock until the outcome appears.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;

namespace Vornedo.Tests.Services;

public sealed class OfflineScreenTests : IDisposable
{
    private const string Verify = "Verifica connessione", Retry = "Nessuna connessione attiva, riprova";

    private readonly LoopbackServer site = new();

    public void Dispose() => site.Dispose();

    [AvaloniaFact]
    public void Even_an_error_status_is_a_connection_and_only_then_is_the_launch_counted()
    {
        // An answer with an error still proves a network, so 503 must lead in.
        site.Answer = LoopbackServer.Http(503);
        using var app = LaunchOffline(site.Address);
        Assert.Equal(0, app.Settings.GetInt("numero_accessi"));

        app.Click(Verify);
        RunUntilShown(app, "Entra");
        app.Click("Entra");

        app.Screen<Menu_principale>();
        Assert.Equal(["GET /"], site.Requests);
        Assert.Contains("info: Il ping di \"127.0.0.1\" ha trovato la connessione", app.Log.Entries);
        Assert.Equal(1, app.Settings.GetInt("numero_accessi"));
    }

    [AvaloniaFact]
    public void After_a_connection_error_the_student_retries_and_a_network_that_came_back_is_enough()
    {
        // The address is kept but nothing listens there any more, so the request fails. xUnit
        // disposes the server once more after the test.
        site.Dispose();
        using var app = LaunchOffline(site.Address);

        app.Click(Verify);
        RunUntilShown(app, Retry);
        Assert.Equal(
            ["info: Il ping di \"127.0.0.1\" non è andato a buon fine", "info: Nessuna connessione disponibile"],
            app.Log.Entries.TakeLast(2));
        Assert.False(Verifica_connessione_internet.Sono_connesso);

        app.IsReachable = true;
        // The site is still down: a reachable device is enough, and Enter works without a click
        // because the button has the focus.
        app.Press(PhysicalKey.Enter);
        app.Press(PhysicalKey.Enter);
        Assert.Contains("Sei connesso ad una rete internet attiva", app.Texts);
        Assert.DoesNotContain("Non sei connesso ad una rete internet", app.Texts);
    }

    [AvaloniaFact]
    public void The_dots_move_until_the_indicator_gives_the_probe_up()
    {
        // A task that never ends, so the probe stays open.
        site.Gate = new TaskCompletionSource().Task;
        using var app = LaunchOffline(site.Address);
        var label = app.Screen<Verifica_connessione_internet>().Testo_Verifico;

        app.Click(Verify);
        app.Time.AdvanceFrames(2);
        // One text for each 0.125 seconds, swinging between none and three dots. After the last
        // ".." comes ".", which the click below names.
        foreach (var dots in new[] { "..", ".", "", ".", "..", "...", ".." })
        {
            Assert.Equal($"Verifico{dots}", label.Text);
            app.Time.Advance(0.125);
        }
        app.Click("Verifico.");

        Assert.Contains(Verify, app.Texts);
        Assert.True(app.Time.IsIdle);
    }

    [AvaloniaFact]
    public void An_installation_without_a_site_lets_the_student_in_all_the_same()
    {
        using var app = LaunchOffline(null);

        app.Click(Verify);
        RunUntilShown(app, Retry);
        app.Click("Continua senza connessione");

        app.Screen<Menu_principale>();
    }

    [AvaloniaFact]
    public void With_a_site_the_only_way_round_the_screen_is_out_of_the_app()
    {
        using var app = LaunchOffline(site.Address);
        Assert.DoesNotContain("Continua senza connessione", app.Texts);

        app.Press(PhysicalKey.Escape);

        Assert.True(app.HasQuit);
    }

    private static AppRig LaunchOffline(Uri? site)
    {
        var app = new AppRig { IsReachable = false };
        app.UseSite(site);
        app.Open("Menu_Principale");
        Assert.Equal("Non_connesso_internet", app.Active);
        return app;
    }

    private static void RunUntilShown(AppRig app, string text) => app.WaitUntil(() =>
    {
        // The screen waits for this clock while the answer comes in real time, so each poll moves
        // it a little.
        app.Time.Advance(0.125);
        return app.Texts.Contains(text);
    });
}
