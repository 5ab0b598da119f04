/*
 * Runs the exercise screen headlessly through AppRig, clicking, choosing and typing as a user
 * would, then reads the position label and the equation through Shown. The screen keeps one place
 * per degree and difficulty in the settings, counted from 0, while the label counts from 1. Each
 * test builds its own rig, puts any stored places in the settings before opening the screen, and
 * compares both halves of what Shown returns.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;

namespace Vornedo.Tests.Screens;

public sealed class ExerciseScreenTests
{
    [AvaloniaFact]
    public void The_screen_starts_on_the_first_intermediate_exercise_whatever_was_typed_before()
    {
        using var app = new AppRig();
        Inserimento.Equazione_str = "x = 1";

        app.Open("Esercizi");

        Assert.Equal(("1 / 22", "2 (x  - 4)   =   3 (x  - 5)"), Shown(app));
    }

    [AvaloniaFact]
    public void Each_level_is_a_ring_that_keeps_its_own_place_in_any_language()
    {
        using var app = new AppRig("Français");
        // 16 is the last of 17 places, so this level must open at "17 / 17" and a step forward
        // must wrap to "1 / 17".
        app.Settings.Set("Esercizio_grado_2_facile", 16);
        app.Open("Esercizi");
        var screen = app.Screen<Sezione_esercizi>();

        app.Click("Exercice précédent");
        Assert.Equal(("22 / 22", "- {- [- (- x  + 3) + 3] + 3} + 3   =   0"), Shown(app));

        app.Choose(screen.dropdown_grado, 1);
        app.Choose(screen.dropdown_difficoltà, 0);
        Assert.Equal(("17 / 17", "4 x²  - 4 x  - 1   =   0"), Shown(app));

        app.Click("Exercice suivant");
        // Opening the screen again shows that the degree, the difficulty and the place are all
        // read back from the settings.
        app.Open("Esercizi");
        Assert.Equal(("1 / 17", "x²  - 1   =   0"), Shown(app));
        // The stored names stay Italian although the interface is French, so a change of language
        // loses no place.
        Assert.Equal(("Grado 2", "Facile"), (app.Settings.GetString("Grado"), app.Settings.GetString("Difficoltà")));
        // Stepping back from the first exercise wrapped to the 22nd, stored as 21, and the visit
        // to another level left that alone.
        Assert.Equal(21, app.Settings.GetInt("Esercizio_grado_1_intermedio"));
    }

    /// <summary>
    /// Valid places run from 0 to 21, so -1 and 22 are the nearest values outside on either side.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(-5)]
    [InlineData(-1)]
    [InlineData(22)]
    [InlineData(1000)]
    public void A_stored_place_out_of_its_level_is_dropped_and_the_level_starts_again(int place)
    {
        using var app = new AppRig();
        app.Settings.Set("Esercizio_grado_1_facile", -3);
        app.Settings.Set("Esercizio_grado_1_intermedio", place);
        app.Settings.Save();

        app.Open("Esercizi");
        Assert.Equal(("1 / 22", "2 (x  - 4)   =   3 (x  - 5)"), Shown(app));
        Assert.False(app.Settings.Saved.ContainsKey("Esercizio_grado_1_intermedio"));

        app.Click("Esercizio successivo");
        Assert.Equal("2 / 22", Shown(app).Item1);
        // The other level's -3 reads as 0, and its key is gone from the values as well.
        Assert.Equal(0, app.Settings.GetInt("Esercizio_grado_1_facile"));
        Assert.False(app.Settings.Values.ContainsKey("Esercizio_grado_1_facile"));
    }

    [AvaloniaFact]
    public void The_formula_follows_an_edit_and_that_is_what_gets_solved()
    {
        using var app = new AppRig();
        app.Open("Esercizi");
        var screen = app.Screen<Sezione_esercizi>();

        app.Click(screen.Equazione);
        app.Press(PhysicalKey.A, RawInputModifiers.Control);
        // With the whole text selected, typing replaces the exercise instead of adding to it.
        app.Type("x^2 = 4");
        Assert.Equal("$$x^2=4$$", screen.Equazione_output.Text?.Senza_spazi());

        app.Click("CALCOLA");
        Assert.Equal("Risultati_e_passaggi", app.Active);
        Assert.Equal("x²=4", Risolutore_classico_equazioni.Equazione_normale.Senza_spazi());

        // Going back shows the exercise as it is listed, not the edited equation.
        app.Press(PhysicalKey.Escape);
        Assert.Equal(("1 / 22", "2 (x  - 4)   =   3 (x  - 5)"), Shown(app));
    }

    private static (string?, string?) Shown(AppRig app) =>
        (app.Screen<Sezione_esercizi>().Numero_equazione.Text, app.Screen<Sezione_esercizi>().Equazione.Text);
}
