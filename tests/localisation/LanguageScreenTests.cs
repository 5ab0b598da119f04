/*
 * Drives the language screen through a headless app and checks what a choice changes: the stored
 * setting, the visible texts and the screen that follows. The first test starts on a stored
 * language and clicks through the others; the second starts without one and follows the first-run
 * path. That path is steered by the static Menu_principale flags of Lingua and Consenso_UE
 * together with the two stored consent answers, so these are set before the screen opens.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;

namespace Vornedo.Tests.Localisation;

public sealed class LanguageScreenTests
{
    [AvaloniaFact]
    public void Each_choice_is_saved_and_retranslates_the_screen_at_once()
    {
        using var app = new AppRig("Español");
        app.Open("Lingua");
        Assert.Equal("Español", app.All<RadioButton>().Single(choice => choice.IsChecked == true).Content);

        (string Language, string[] Texts)[] choices =
        [
            ("Français", ["Langue / Language", "Langue sélectionnée: Français", "Terminé"]),
            ("English", ["Language", "Selected language: English", "Done"]),
            ("Español", ["Idioma / Language", "Idioma seleccionado: Español", "Hecho"]),
            ("Italiano", ["Lingua / Language", "Lingua selezionata: Italiano", "Fatto"]),
        ];
        // Spanish is stored at the start and comes third here, so each click really changes the
        // language.
        foreach (var (language, texts) in choices)
        {
            app.Click(language);

            Assert.Equal(language, app.Settings.Saved["lingua"]);
            // Except leaves the expected texts that are not on screen; other texts may be there
            // too.
            Assert.Empty(texts.Except(app.Texts));
        }
    }

    /// <summary>
    /// Only a refused first consent with the second one settled leads to the menu. An accepted
    /// first consent with an empty second, or two empty ones, leads to the consent screen.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Negato", "Acconsentito", "Menu_principale")]
    [InlineData("Acconsentito", "", "Consenso_UE")]
    [InlineData("", "", "Consenso_UE")]
    public void The_first_run_has_no_way_back_and_goes_on_to_what_is_unsettled(string answer, string done, string next)
    {
        using var app = new AppRig();
        app.Settings.Set("consenso_ue", answer);
        app.Settings.Set("consenso_ue_2", done);
        (Lingua.Menu_principale, Consenso_UE.Menu_principale) = (true, false);
        app.Open("Lingua");

        // Escape must do nothing while the first-run flag is set, or the user could skip the
        // choice.
        app.Press(PhysicalKey.Escape);
        Assert.Equal("Lingua", app.Active);
        app.Click("Fatto");

        Assert.Equal(next, app.Active);
        // Lingua gives up its first-run flag on leaving, and hands it to Consenso_UE only when
        // that screen comes next.
        Assert.Equal((false, next == "Consenso_UE"), (Lingua.Menu_principale, Consenso_UE.Menu_principale));
    }
}
