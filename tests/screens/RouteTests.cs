/*
 * Takes real equations through entry, solving, results and steps, with the solver itself at work.
 * Each route starts in OnTheMainMenu, enters its equation in its own way and passes the expected
 * roots to ReadTheAnswer. That helper visits the results and the steps and then returns to the
 * entry screen, where the test makes its last check. One further test covers an equation that
 * cannot be solved.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;

namespace Vornedo.Tests.Screens;

/// <summary>Each of the four routes, from the main menu to the steps and back, by clicks and keys alone.</summary>
public sealed class RouteTests
{
    [AvaloniaFact]
    public void A_whole_equation_typed_in_the_field()
    {
        using var app = OnTheMainMenu();
        app.Click("Smart solver");

        app.Type("2(x + 1) = 8");
        app.Press(PhysicalKey.Enter);

        ReadTheAnswer(app, roots: ["3"], "→  Equation solved");
        // After a solved equation the field is empty on return, unlike after an unsupported one.
        Assert.Empty(app.Screen<Grafica_risolutore_intelligente>().Equazione.Text ?? "");
    }

    [AvaloniaFact]
    public void A_fractional_equation_begun_in_the_field_and_finished_on_the_keypad()
    {
        using var app = OnTheMainMenu();
        app.Click("Smart solver");

        app.Type("6/(x + 1)");
        app.Click("Keypad");
        // The keypad takes over the text of the field and completes it to 6/(x + 1) = 3, whose
        // root is 1.
        app.Type("=");
        app.Click("3");
        app.Click("Done");
        app.Click("CALCULATE");

        ReadTheAnswer(app, roots: ["1"], "→  Fractional equation solved");
        Assert.Equal("Risolutore_intelligente", app.Active);
    }

    [AvaloniaFact]
    public void A_whole_equation_given_by_its_coefficients()
    {
        using var app = OnTheMainMenu();
        app.Click("Classic solver");
        app.Click("Polynomial equation");

        // The second entry is degree two, hence three coefficients: x² - 5x + 6 = 0 has the roots
        // 2 and 3.
        app.Choose(app.Screen<Grafica_equazione_intera>().dropdown_grado, 1);
        app.EnterCoefficients("1", "-5", "6");
        app.Click("CALCULATE");

        ReadTheAnswer(app, roots: ["2", "3"], "→  Equation solved");
        // On return the rows show their prompts again instead of the old values.
        Assert.Equal(["Enter a", "Enter b", "Enter c"], app.All<Dati_valore>().Select(row => row.Valore.Text));
    }

    [AvaloniaFact]
    public void A_fractional_equation_given_by_its_coefficients()
    {
        using var app = OnTheMainMenu();
        app.Click("Classic solver");
        app.Click("Fractional equation");

        // (x² - 5x + 6) / (x - 3), entered row by row.
        app.Choose(app.Screen<Grafica_equazione_fratta>().dropdown_numeratore, 1);
        // Numerator and denominator alternate: 1, -5, 6 belong to the first and 1, -3 to the
        // second. The numerator is zero at 2 and 3, but 3 makes the denominator zero, so only 2
        // remains.
        app.EnterCoefficients("1", "1", "-5", "-3", "6");
        app.Click("CALCULATE");

        ReadTheAnswer(app, roots: ["2"], "→  Fractional equation solved");
        Assert.Equal("Risolutore_classico_equazioni_frazionarie", app.Active);
    }

    [AvaloniaFact]
    public void An_equation_that_no_method_reaches_is_said_to_be_so_and_kept()
    {
        using var app = OnTheMainMenu();
        app.Click("Smart solver");

        app.Type("x^5 + x = 1");
        app.Press(PhysicalKey.Enter);
        Assert.Contains("Sorry, the equation is not supported at the moment", app.Texts);

        app.Click("GOT IT");
        Assert.Equal("x^5 + x = 1", app.Screen<Grafica_risolutore_intelligente>().Equazione.Text);
    }

    private static AppRig OnTheMainMenu()
    {
        var app = new AppRig("English", 340, 560);
        app.Open(ScreenTable.MainMenu);
        return app;
    }

    private static void ReadTheAnswer(AppRig app, string[] roots, string closingComment)
    {
        app.Click("Results");
        // The text after the last equals sign is the root. The roots are sorted as text, not as
        // numbers, so callers must list them in that order: "10" would come before "2".
        Assert.Equal(roots, app.All<FormulaView>().Select(root => root.PlainText.Split('=')[^1].Trim()).Order());
        app.Press(PhysicalKey.Escape);

        app.Click("Steps");
        Assert.Equal("Passaggi", app.Active);
        Assert.Contains("Write the equation", app.Texts);
        Assert.Contains(closingComment, app.Texts);
        // Every formula of the steps must be drawn as a formula, with none in its fallback form.
        Assert.DoesNotContain(app.All<FormulaView>(), formula => formula.IsFallback);
        // The first Escape leaves the steps and the second leaves the results-and-steps screen,
        // which puts the caller back where the equation was entered.
        app.Press(PhysicalKey.Escape);
        app.Press(PhysicalKey.Escape);
    }
}
