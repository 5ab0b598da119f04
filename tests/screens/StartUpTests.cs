/*
 * Drives the app through its first run and later launches, from the language choice over the
 * consent screens to the main menu. FirstLaunch empties the saved settings and hands over to
 * Relaunch, which imitates a new process and asks for the main menu; the app then decides which
 * screen comes up. From there the tests click or press keys and compare the active screen with the
 * saved settings, often as a whole dictionary, so that an extra key fails too.
 */
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Traduttore.Lingue;

namespace Vornedo.Tests.Screens;

public sealed class StartUpTests
{
    [AvaloniaTheory]
    [InlineData("es", "Español")]
    [InlineData("fr", "Français")]
    [InlineData("it", "Italiano")]
    [InlineData("de", "English")]
    public void The_first_launch_offers_the_language_of_the_device(string device, string language)
    {
        using var app = FirstLaunch(device);

        Assert.Equal("Lingua", app.Active);
        // The language is saved before anything is clicked, and it is the only key: no consent and
        // no launch count yet.
        Assert.Equal(new() { ["lingua"] = language }, app.Settings.Saved);
    }

    [AvaloniaFact]
    public void Every_language_of_the_list_is_offered_to_its_device_and_shown_from_its_own_column()
    {
        foreach (var language in Lingua_disponibile.Tutte)
        {
            using var app = FirstLaunch(language.Codice_di_sistema);

            Assert.Equal(language.Nome, app.Settings.Saved["lingua"]);
            Assert.Equal(language.Nome, app.All<RadioButton>().Single(choice => choice.IsChecked == true).Content);
            Assert.Contains(app.Texts, text => text.EndsWith(": " + language.Nome, StringComparison.Ordinal));
        }
    }

    [AvaloniaFact]
    public void Consent_given_ends_the_first_run_at_the_main_menu()
    {
        using var app = FirstLaunch("en");
        app.Click("Done");
        Assert.Contains("Status: Not determined", app.Texts);
        // No way on is offered until an answer is given. Escape below must not leave the screen
        // either, or Allow could not be clicked.
        Assert.DoesNotContain("Done", app.Texts);

        app.Press(PhysicalKey.Escape);
        app.Click("Allow");
        Assert.Contains("Status: Allowed", app.Texts);
        app.Click("Done");

        app.Screen<Menu_principale>();
        // Allow settles the second consent too, though its screen never came up.
        Assert.Equal(SettledOn("Acconsentito"), app.Settings.Saved);
    }

    [AvaloniaFact]
    public void Consent_refused_is_settled_only_by_the_second_screen()
    {
        using var app = FirstLaunch("en");
        app.Click("Done");
        app.Click("Deny");
        app.Click("Done");
        Assert.Equal("Consenso_UE_2", app.Active);

        // Leaving before the second screen is answered keeps the refusal but settles nothing, so
        // the next launch asks again and shows it as the status.
        Relaunch(app);
        Assert.Contains("Status: Denied", app.Texts);
        app.Click("Done");
        app.Click("Agree");

        app.Screen<Menu_principale>();
        // Still one launch in the count: the first was broken off before the main menu.
        Assert.Equal(SettledOn("Negato"), app.Settings.Saved);
    }

    [AvaloniaFact]
    public void After_the_first_run_the_consent_screen_is_a_page_of_the_settings()
    {
        using var app = FirstLaunch("en");
        // The first four captions finish the first run with a refusal; the rest change the answer
        // from the settings.
        foreach (var caption in new[] { "Done", "Deny", "Done", "Agree", "Settings", "EU Consent", "Allow", "Done" })
            app.Click(caption);

        Assert.Equal("Impostazioni", app.Active);
        Assert.Equal(SettledOn("Acconsentito"), app.Settings.Saved);
    }

    [AvaloniaFact]
    public void After_the_first_run_the_way_back_to_the_main_menu_gives_the_focus_back_too()
    {
        using var app = FirstLaunch("en");
        foreach (var caption in new[] { "Done", "Deny", "Done", "Agree", "Settings", "Language", "Done" })
            app.PressByKeyboard(caption);
        Assert.Equal(("Impostazioni", app.Button("Language")), (app.Active, app.Focused));

        app.Press(PhysicalKey.Escape);

        app.Screen<Menu_principale>();
        Assert.Equal(app.Button("Settings"), app.Focused);
    }

    [AvaloniaFact]
    public void The_tracking_screen_records_its_request_and_goes_on_to_an_unsettled_consent()
    {
        using var app = new AppRig();
        // Only the values in memory change, so the screen is opened directly; Relaunch would
        // reload the settings first.
        app.Settings.Values.Remove("consenso_att");
        app.Settings.Values.Remove("consenso_ue_2");
        app.Open("Consenso_ATT");

        app.Click("Continua");
        Assert.Equal("Richiesto", app.Settings.Saved["consenso_att"]);
        app.Click("Fatto");

        Assert.Equal("Consenso_UE", app.Active);
        Assert.True(Consenso_UE.Menu_principale);
    }

    [AvaloniaFact]
    public void A_launch_counts_once_however_often_the_main_menu_opens()
    {
        using var app = new AppRig();

        Relaunch(app);
        // The main menu opens a second time in the same process, which must not count.
        app.Click("Impostazioni");
        app.Press(PhysicalKey.Escape);
        Assert.Equal(1, app.Settings.Saved["numero_accessi"]);

        Relaunch(app);
        Assert.Equal(2, app.Settings.Saved["numero_accessi"]);
    }

    [AvaloniaFact]
    public void A_launch_count_at_the_largest_number_stays_there()
    {
        using var app = new AppRig();
        // One more would overflow to a negative number. It is saved because Relaunch reloads the
        // settings before the menu counts.
        app.Settings.Set("numero_accessi", int.MaxValue);
        app.Settings.Save();

        Relaunch(app);

        app.Screen<Menu_principale>();
        Assert.Equal(int.MaxValue, app.Settings.Saved["numero_accessi"]);
    }

    private static AppRig FirstLaunch(string deviceLanguage)
    {
        var app = new AppRig { Language = deviceLanguage };
        app.Settings.Saved.Clear();
        Relaunch(app);
        return app;
    }

    private static void Relaunch(AppRig app)
    {
        // The order matters: static state and unsaved values must be gone before the menu opens
        // and reads them.
        ProcessState.Forget();
        app.Settings.Reload();
        app.Open("Menu_Principale");
    }

    private static Dictionary<string, object> SettledOn(string answer) => new()
    {
        ["lingua"] = "English",
        ["consenso_att"] = "Richiesto",
        ["consenso_ue"] = answer,
        ["consenso_ue_2"] = "Acconsentito",
        ["numero_accessi"] = 1,
    };
}
