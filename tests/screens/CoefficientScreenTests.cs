/*
 * Works the two coefficient screens, one for whole and one for fractional equations, through the
 * headless app. Degrees are kept in the settings and coefficients in static arrays of
 * Equazione_generale indexed by power, so tests that need certain values store them before opening
 * a screen. Rows reads the screen back as "power: value" texts, and a new degree is then chosen in
 * a dropdown to see which values survive. The other tests cover the keypad, keyboard focus, a bad
 * stored degree and the order in which Escape closes things.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;
using Vornedo.Risolutori;

namespace Vornedo.Tests.Screens;

public sealed class CoefficientScreenTests
{
    private const string Whole = "Risolutore_classico_equazioni_intere";
    private const string Fractional = "Risolutore_classico_equazioni_frazionarie";

    [AvaloniaFact]
    public void A_lower_degree_drops_the_powers_above_it_and_a_higher_one_keeps_the_rest()
    {
        using var app = new AppRig("English");
        app.Settings.Set("Grado_equazione_intera", "Grado 4");
        // The index is the power: index 0 is the known term, left empty here and so shown as a
        // prompt, and index 4 belongs to x⁴.
        Equazione_generale.Coefficienti = ["", "1", "2", "3", "4"];
        app.Open(Whole);
        var screen = app.Screen<Grafica_equazione_intera>();
        Assert.Equal(["x⁴: 4", "x³: 3", "x²: 2", "x: 1", "Known: Enter e"], Rows(app));

        // Positions start at 0, so 1 means degree 2. The values 3 and 4 are now gone for good,
        // which the next choice proves: raising the degree to 3 brings x³ back empty.
        app.Choose(screen.dropdown_grado, 1);
        Assert.Equal(["x²: 2", "x: 1", "Known: Enter c"], Rows(app));

        app.Choose(screen.dropdown_grado, 2);
        // The prompts are lettered anew for each degree: the known term asked for e at degree 4,
        // for c at degree 2 and asks for d here.
        Assert.Equal(["x³: Enter a", "x²: 2", "x: 1", "Known: Enter d"], Rows(app));
        Assert.Equal("Degree 3", screen.dropdown_grado.SelectedItem);
        Assert.Equal("Grado 3", app.Settings.Saved["Grado_equazione_intera"]);
        Assert.Equal(Operazioni_estetica.Sistema_per_Formix("ax³ + bx² + cx + d   =   0"), screen.Equazione.Text);
    }

    /// <summary>
    /// Rows alternate numerator and denominator from the highest power of each, not by equal power,
    /// so x² stands beside x³. Degrees 2 and 3 give three and four rows, and the fourth denominator
    /// row is left without a partner.
    /// </summary>
    [AvaloniaFact]
    public void The_two_polynomials_pair_by_position_and_change_degree_apart()
    {
        using var app = new AppRig("English");
        app.Settings.Set("Grado_equazione_fratta_numeratore", "Grado 2");
        app.Settings.Set("Grado_equazione_fratta_denominatore", "Grado 3");
        Equazione_generale.Coefficienti_numeratore = ["1", "2", "3", "", ""];
        Equazione_generale.Coefficienti_denominatore = ["4", "5", "6", "7", ""];
        app.Open(Fractional);
        var screen = app.Screen<Grafica_equazione_fratta>();
        Assert.Equal(["x²: 3", "x³: 7", "x: 2", "x²: 6", "Known: 1", "x: 5", "Known: 4"], Rows(app));
        var right = Assert.IsType<Dati_un_valore_a_dx_frazionarie>(screen.Lista_oggetti_inserimento[^1]);
        // A lone denominator value keeps to the right half, so that it is not taken for a
        // numerator.
        Assert.True(app.PointAt(right.Valore_denominatore).X > app.Window.Width / 2);

        app.Choose(screen.dropdown_denominatore, 0);

        // With the denominator at degree 1 the sides have three and two rows, so the lone row is
        // now the numerator's and moves to the left.
        Assert.Equal(["x²: 3", "x: 5", "x: 2", "Known: 4", "Known: 1"], Rows(app));
        var left = Assert.IsType<Dati_un_valore_a_sx_frazionarie>(screen.Lista_oggetti_inserimento[^1]);
        Assert.True(app.PointAt(left.Valore_numeratore).X < app.Window.Width / 2);
        // The powers above the new degree are emptied in the array too, not merely hidden, so a
        // later solve cannot pick up the old 6 and 7.
        Assert.Equal(["4", "5", "", "", ""], Equazione_generale.Coefficienti_denominatore);
        Assert.Equal("Grado 2", app.Settings.Saved["Grado_equazione_fratta_numeratore"]);
        Assert.Equal("Grado 1", app.Settings.Saved["Grado_equazione_fratta_denominatore"]);
    }

    /// <summary>
    /// Position 3 is degree 4, which gives five rows for one polynomial and ten for two.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Whole, 5)]
    [InlineData(Fractional, 10)]
    public void Each_row_edits_its_own_coefficient(string screen, int rows)
    {
        using var app = new AppRig("Français");
        app.Open(screen);
        // Copied to a list first, since choosing a degree changes the controls that the query
        // walks over.
        foreach (var dropdown in app.All<Dropdown>().ToList())
            app.Choose(dropdown, 3);
        // A different digit for each row, so that two swapped rows cannot go unnoticed.
        string[] values = [.. "0123456789"[..rows].Select(digit => $"{digit}")];

        app.EnterCoefficients(values);

        Assert.Equal(values, app.All<Dati_valore>().Select(row => row.Valore.Text));
    }

    /// <summary>
    /// Enter closes the keypad and the focus must return to the edited row. Tab then moves from the
    /// denominator's x to the numerator's known term, the next row in reading order, and Enter
    /// opens it, which Tipo_valore confirms.
    /// </summary>
    [AvaloniaFact]
    public void Back_from_the_keypad_Tab_leads_to_the_next_coefficient()
    {
        using var app = new AppRig("English");
        app.Open(Fractional);

        app.Click("Denominator, x: Enter a");
        app.Type("7");
        app.Press(PhysicalKey.Enter);
        app.Press(PhysicalKey.Tab);
        app.Press(PhysicalKey.Enter);

        Assert.Equal(("7", "Known\nnum"), (Inserimento.x_den_str.Trim(), Inserimento.Tipo_valore));
    }

    /// <summary>
    /// A damaged setting must neither crash the screen nor be used: it is reported, and both the
    /// rows and the degree passed to the solver fall back to degree 1.
    /// </summary>
    [AvaloniaFact]
    public void An_unknown_stored_degree_is_logged_and_read_as_the_first()
    {
        using var app = new AppRig();
        app.Settings.Set("Grado_equazione_intera", "Grado 9");

        app.Open(Whole);

        Assert.Contains("error: Errore grado non riconosciuto:     Grado 9", app.Log.Entries);
        Assert.Equal(["x: Inserisci a", "Noto: Inserisci b"], Rows(app));
        Assert.Equal("Grado 1", Risolutore_classico_equazioni_intere.Grado_equazione_da_calcolare);
    }

    /// <summary>
    /// Each Escape undoes one layer. The first closes the open list, the second the error panel
    /// raised by calculating with an empty denominator, and only the third leaves the screen.
    /// </summary>
    [AvaloniaFact]
    public void Escape_closes_the_dropdown_or_the_error_panel_before_it_leaves_the_screen()
    {
        using var app = new AppRig();
        app.Open(Fractional);
        var dropdown = app.Screen<Grafica_equazione_fratta>().dropdown_numeratore;

        app.Click(dropdown);
        app.Press(PhysicalKey.Escape);
        Assert.Equal((Fractional, false), (app.Active, dropdown.IsDropDownOpen));

        app.Click("CALCOLA");
        Assert.Contains("Il denominatore non può essere uguale a 0", app.Texts);
        app.Press(PhysicalKey.Escape);
        Assert.Equal(Fractional, app.Active);

        app.Press(PhysicalKey.Escape);
        Assert.Equal("Menu_Risolutore_classico", app.Active);
    }

    /// <summary>
    /// Shows each row's label and value in the order of the screen, so the comparisons check the
    /// order as well.
    /// </summary>
    private static IEnumerable<string> Rows(AppRig app) =>
        app.All<Dati_valore>().Select(row => $"{row.Grado.Text}: {row.Valore.Text}");
}
