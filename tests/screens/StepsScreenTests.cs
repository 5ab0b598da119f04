/*
 * Checks the screen that lists the steps of a solution: which rows it shows, how it builds long
 * lists bit by bit, and how it keeps the reading place across resizes and links. Open puts the
 * steps and the origin into static fields and then opens "Passaggi", which reads them. xUnit makes
 * a new instance for each test, so each has its own rig, disposed afterwards.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;

namespace Vornedo.Tests.Screens;

public sealed class StepsScreenTests : IDisposable
{
    private static readonly Passaggio_semplice Short = new("Somma i valori", "x = 1");

    /// <summary>
    /// Twenty terms in a row, too wide for the window, so the formula gets its own scroller.
    /// </summary>
    private static readonly Passaggio_semplice Wide =
        new("Somma i valori", string.Join(" + ", Enumerable.Repeat("12 x", 20)));

    private readonly AppRig app = new("English");

    /// <summary>
    /// Looked up anew on each use, since a resize replaces the screen object.
    /// </summary>
    private Creazione_passaggi Screen => app.Screen<Creazione_passaggi>();

    /// <summary>
    /// Runs from 1 at the top to 0 at the end.
    /// </summary>
    private float Position
    {
        get => Screen.ScrollView.Posizione_verticale;
        set => Screen.ScrollView.Posizione_verticale = value;
    }

    public void Dispose() => app.Dispose();

    [AvaloniaTheory]
    [InlineData("Risolutore_intelligente", true)]
    [InlineData("Esercizi", true)]
    [InlineData("Risolutore_classico_equazioni_intere", false)]
    public void The_rewriting_steps_come_first_and_only_after_a_typed_solve(string origin, bool typed)
    {
        Creazione_passaggi.Passaggi_sistema_equazione = [new Passaggio_semplice("Scrivi l'equazione", "2 x = 2")];
        // The null and the string are no steps and must be passed over without a row.
        object[] steps =
        [
            new Passaggio_semplice_doppio("Somma i valori", "a", "b"), null!, "no step",
            new Risultato_semplice("x = 1"), new Commento_generale("→  Equazione risolta"),
        ];
        Open(steps, origin);

        Assert.Equal(
            [.. typed ? ["Write the equation"] : Array.Empty<string>(), "Sum the values", "→  Equation solved"],
            app.Texts.Except(["Steps", "Vornedo"]));
        // After a typed solve the first formula is the rewriting step "2 x = 2", so it is skipped.
        Assert.Equal(["a", "b", "x = 1"], app.All<FormulaView>().Skip(typed ? 1 : 0).Select(view => view.Text));
    }

    [AvaloniaFact]
    public void A_wide_formula_scrolls_sideways_by_keyboard_and_leaves_the_wheel_to_the_list()
    {
        Open([Short, Wide, .. Enumerable.Repeat(Short, 20)]);
        var sideways = Assert.Single(app.All<SideScroller>());

        app.Press(PhysicalKey.Tab);
        app.Press(PhysicalKey.Tab);
        app.Press(PhysicalKey.ArrowRight);
        var offset = sideways.Offset.X;
        Assert.True(offset > 0);

        app.Window.MouseWheel(app.PointAt(sideways), new Vector(0, -1));
        Assert.True(Position < 1);
        Assert.Equal(offset, sideways.Offset.X);
    }

    [AvaloniaFact]
    public void A_huge_solution_opens_with_its_first_rows_and_grows_to_its_last()
    {
        Open([.. Enumerable.Repeat(Wide, 200), new Commento_generale("→  Equazione risolta")]);
        Assert.InRange(Screen.Pannello.Children.Count, 20, 100);

        // End reaches the last row built so far, and more rows follow from there; six presses are
        // enough for all 201.
        for (var press = 0; press < 6; press++)
            app.Press(PhysicalKey.End);
        Assert.Equal(201, Screen.Pannello.Children.Count);
    }

    [AvaloniaFact]
    public void A_new_width_rebuilds_the_screen_and_glides_back_to_the_same_place()
    {
        Open(Enumerable.Repeat(Short, 30));
        var before = Screen;
        Position = 0.25f;

        app.Resize(600, 800);
        app.Time.Advance(0.2);
        Assert.NotSame(before, Screen);
        // Partway through the glide from 1 to 0.25: already off the top, not yet at the goal.
        Assert.InRange(Position, 0.3, 0.95);

        app.Time.Advance(0.5);
        Assert.Equal(0.25, Position, precision: 3);
        Assert.True(app.Time.IsIdle);

        // The rebuild has used the saved place up, so opening the screen again starts at the top.
        app.Open("Passaggi");
        app.Time.Advance(1);
        Assert.Equal(1, Position);
    }

    [AvaloniaFact]
    public void A_drag_that_goes_on_during_the_glide_keeps_the_place_in_a_list_still_growing()
    {
        Open(Enumerable.Repeat(Short, 150));
        for (var press = 0; press < 5; press++)
            app.Press(PhysicalKey.PageDown);
        // In pixels, because Position is a fraction of a height that still grows as rows are
        // added.
        var place = Screen.ScrollView.Offset.Y;

        // No time is advanced between the widths, so each resize interrupts a glide; the place
        // kept must be the first one, not one halfway.
        foreach (var width in new[] { 500, 550, 600 })
            app.Resize(width, 800);
        app.Time.Advance(1);

        Assert.Equal(place, Screen.ScrollView.Offset.Y, tolerance: 1);
    }

    [AvaloniaFact]
    public void The_link_to_the_legend_saves_the_place_and_a_paused_app_jumps_back_to_it()
    {
        Open([.. Enumerable.Repeat(Short, 30), new Risultato_semplice("∀ x ∈ ℝ")]);
        app.Click("Symbols");

        // With time stopped a glide would never arrive, so the screen jumps and logs it.
        Host.Clock.TimeScale = 0;
        app.Open("Passaggi");
        Assert.InRange(Position, 0, 0.1);
        Assert.Contains(app.Log.Entries, entry => entry.Contains("La scala del tempo è 0"));
    }

    [AvaloniaFact]
    public void A_second_save_is_logged_and_the_first_place_kept()
    {
        app.ExpectsExceptions = true;
        Open(Enumerable.Repeat(Short, 30));
        // The save at 1, the top, leaves no entry; 0.6 is stored, and 0.2 is refused with the one
        // logged error.
        foreach (var place in new[] { 1, 0.6f, 0.2f })
        {
            Position = place;
            Screen.salvo_posizione_scrollrect.Salvo_il_valore_della_ScrollRect();
        }

        app.Open("Passaggi");
        app.Time.Advance(1);
        Assert.Equal(0.6, Position, precision: 3);
        Assert.Single(app.Log.Entries, entry => entry.Contains("Errore, la scena è già presente nella lista"));
    }

    private void Open(IEnumerable<object> steps, string origin = "")
    {
        Scene.Scena_indietro_da_risultati_e_passaggi = origin;
        Creazione_passaggi.Passaggi = [.. steps];
        app.Open("Passaggi");
    }
}
