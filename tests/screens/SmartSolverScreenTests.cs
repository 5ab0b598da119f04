/*
 * Checks the field of the smart solver: how errors are shown and dismissed, what happens to pasted
 * text, and how it copes with very long input. The tests type into the field without clicking it
 * first, so they also rely on it having the focus when the screen opens and when it is shown
 * again. The last test uses Pannello_errore alone, without a screen.
 */
using System.Diagnostics;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.Input.Platform;

namespace Vornedo.Tests.Screens;

public sealed class SmartSolverScreenTests
{
    [AvaloniaTheory]
    [InlineData(PhysicalKey.Escape)]
    [InlineData(PhysicalKey.Enter)]
    public void A_refused_equation_shows_why_and_one_key_brings_the_field_back(PhysicalKey dismiss)
    {
        using var app = new AppRig("English");
        app.Open("Risolutore_intelligente");
        var field = app.Screen<Grafica_risolutore_intelligente>().Equazione;

        foreach (var (typed, message) in new[]
        {
            ("(x + 1", "You haven't closed a bracket  '(...)'"),
            (") = y", "The solver supports  'x'  as the only unknown"),
        })
        {
            // The second piece continues the first, giving "(x + 1) = y", so this works only if
            // dismissing the message returns the focus and the caret to the field.
            app.Type(typed);
            app.Press(PhysicalKey.Enter);
            // While the message is up, nothing but its text and its button can be read on the
            // screen.
            Assert.Equal([message, "GOT IT"], app.Texts);
            app.Press(dismiss);
        }

        Assert.Equal(("Risolutore_intelligente", "(x + 1) = y"), (app.Active, field.Text));
        Assert.Empty(app.All<Dati_pannello_errore>());
    }

    [AvaloniaFact]
    public async Task Pasted_text_arrives_whole_and_survives_a_look_at_the_settings()
    {
        using var app = new AppRig();
        app.Open("Risolutore_intelligente");
        // The line break inside the pasted text must arrive as a single space.
        await app.Window.Clipboard!.SetTextAsync("x²\r\n- 4");

        app.Press(PhysicalKey.V, RawInputModifiers.Control);
        app.Click("Impostazioni");
        app.Click("Indietro");
        // Typed without a click, so the focus and the caret at the end must have survived the
        // visit to the settings.
        app.Type(" = 0");

        Assert.Equal("x² - 4 = 0", app.Screen<Grafica_risolutore_intelligente>().Equazione.Text);
    }

    [AvaloniaTheory]
    [InlineData("√2∙x²+")]
    [InlineData("Δx+я⓿1")]
    public async Task Pages_of_pasted_text_stall_neither_the_field_nor_the_keypad(string piece)
    {
        using var app = new AppRig(width: 340, height: 560);
        app.Open("Risolutore_intelligente");
        // Six characters repeated 16,000 times make 96,000. The second piece includes characters
        // that belong to no equation.
        var pages = string.Concat(Enumerable.Repeat(piece, 16_000));
        await app.Window.Clipboard!.SetTextAsync(pages);
        var watch = Stopwatch.StartNew();

        app.Press(PhysicalKey.V, RawInputModifiers.Control);
        app.Type("1");
        // The field grows with its text only up to a limit and does not push the rest off the
        // screen.
        Assert.InRange(app.Screen<Grafica_risolutore_intelligente>().Equazione.Bounds.Height, 100, 250);
        app.Click("Tastiera");
        app.Type("234");
        app.Press(PhysicalKey.Enter);

        // One character was typed in the field and three on the keypad, and the pasted text before
        // them must be unchanged.
        Assert.Equal(pages + "1234", Inserimento.Equazione_str);
        app.Press(PhysicalKey.A, RawInputModifiers.Control);
        app.Type("x");
        Assert.Equal("x", Inserimento.Equazione_str);
        // A single limit covers pasting, layout, the keypad and the replacement of the whole text.
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 15);
    }

    [AvaloniaFact]
    public void A_message_with_no_screen_to_show_it_on_is_logged()
    {
        using var app = new AppRig("English") { ExpectsExceptions = true };

        // The border belongs to no window, so the panel has nowhere to appear.
        new Pannello_errore(new Border()).Show("Non hai inserito l'equazione");

        // The log keeps the Italian message even though the interface is English.
        Assert.EndsWith("lancio dell'errore\nNon hai inserito l'equazione", Assert.Single(app.Log.Entries));
    }
}
