/*
 * Checks the screen of roots and the results-and-steps screen that leads to it. Open writes rows
 * of exact and decimal forms into the solver's static grid and shows the screen, and Rows reads
 * back its bars and formulas in order. Other static switches decide whether decimals are used
 * throughout and whether the steps may be shown. They outlive a test, so the constructor and
 * Dispose put them back.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.Media;
using Vornedo.Desktop;
using Vornedo.Risolutori;

namespace Vornedo.Tests.Screens;

public sealed class ResultsScreenTests : IDisposable
{
    private readonly AppRig app = new("English");

    // The last solve of an earlier test may have been in decimals.
    public ResultsScreenTests() => Equazione_generale.decimale_totale = false;

    /// <summary>The bars and the formulas, from the top.</summary>
    private IEnumerable<string?> Rows => app.Screen<Risultati>().Pannello.Children.Select(row =>
        row is Dati_Barra_risultati bar ? bar.Tipo_risultato.Text : ((Dati_risultato_semplice)row).Risultato.Text);

    /// <summary>
    /// The switches are reset even when a test fails, since xUnit disposes the instance after each
    /// case.
    /// </summary>
    public void Dispose()
    {
        (Equazione_generale.decimale_totale, Creazione_passaggi.Passaggi_corretti) = (false, true);
        app.Dispose();
    }

    /// <summary>
    /// No tabs are needed when both forms are equal, when the decimal form is empty, or when
    /// everything is in decimals.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("x = 2", "x = 2", false, "x = 2")]
    [InlineData(@"x = \sqrt{2}", "", false, @"x = \sqrt{2}")]
    [InlineData("", "x = 0.5", true, "x = 0.5")]
    public void One_form_of_the_roots_needs_no_tabs(string exact, string @decimal, bool allDecimal, string shown)
    {
        Equazione_generale.decimale_totale = allDecimal;
        Open((exact, @decimal));

        Assert.Equal([shown], Rows);
        // The full list of texts is compared, so a stray tab label would make the test fail.
        Assert.Equal(["Results", "Vornedo"], app.Texts);
    }

    [AvaloniaFact]
    public void The_tabs_switch_between_exact_and_decimal_roots()
    {
        Open(("x_1 = 2", "x_1 = 2"), (@"x_2 = \cfrac{1}{3}", "x_2 = 0.333333"));
        Assert.Equal(["x_1 = 2", @"x_2 = \cfrac{1}{3}"], Rows);
        // The chosen tab has the more opaque background, 240 against 175, and a click swaps the
        // two values.
        Assert.Equal((240, 175), (Alpha("Integers"), Alpha("Decimals")));

        app.Click("Decimals");
        Assert.Equal(["x_1 = 2", "x_2 = 0.333333"], Rows);
        Assert.Equal((175, 240), (Alpha("Integers"), Alpha("Decimals")));

        int Alpha(string tab) => ((ISolidColorBrush)app.Button(tab).Background!).Color.A;
    }

    [AvaloniaFact]
    public void Built_anew_for_a_new_width_the_screen_keeps_its_focus()
    {
        Open(("x_1 = 2", "x_1 = 2"), (@"x_2 = \cfrac{1}{3}", "x_2 = 0.333333"));
        var before = app.Screen<Risultati>();
        app.PressByKeyboard("Integers");

        app.Resize(600, 800);

        // Resizing replaces the screen object, so the focus has to be carried to the button of the
        // same name on the new one.
        Assert.NotSame(before, app.Screen<Risultati>());
        Assert.Equal(app.Button("Integers"), app.Focused);
    }

    [AvaloniaFact]
    public void Complex_roots_stand_under_their_own_bar_and_the_real_numbers_link_to_the_legend()
    {
        // The row about real numbers stands between the complex ones on purpose: the screen must
        // move it to the top and put both complex roots under their own bar.
        Open(("x_1 = 2 i", "x_1 = 2 i"), ("∄ x ∈ ℝ", "∄ x ∈ ℝ"), ("x_2 = - 2 i", "x_2 = - 2 i"));
        Assert.Equal(["Real results", "∄ x ∈ ℝ", "Complex results", "x_1 = 2 i", "x_2 = - 2 i"], Rows);

        // Only the row that mentions ℝ carries a symbol link. A second one would make
        // Assert.Single fail.
        app.Click(Assert.Single(app.All<Dati_risultato_semplice>(), row => row.Simboli is not null).Simboli!);
        Assert.Equal("Simboli", app.Active);
        app.Press(PhysicalKey.Escape);
        Assert.Equal("Risultati", app.Active);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_equation_leads_to_its_steps_only_when_they_are_to_be_shown(bool stepsShown)
    {
        Creazione_passaggi.Passaggi_corretti = stepsShown;
        Risolutore_classico_equazioni.Equazione_Formix = "x^2 = 2";
        app.Open("Risultati_e_passaggi");

        // The equation is shown in both cases; just the way to the steps depends on the switch.
        Assert.Equal("x^2 = 2", Assert.Single(app.All<FormulaView>()).Text);
        Assert.Equal(stepsShown, app.Texts.Contains("Steps"));
    }

    private void Open(params (string Exact, string Decimal)[] rows)
    {
        var grid = Risolutore_classico_equazioni.Risultati_Formix;
        // All five rows are written and unused ones are emptied, because the static grid would
        // otherwise still show the roots of an earlier test.
        for (var row = 0; row < 5; row++)
            (grid[row, 0], grid[row, 1]) = row < rows.Length ? rows[row] : ("", "");
        app.Open("Risultati");
    }
}
