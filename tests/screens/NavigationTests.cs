/*
 * Checks where the application goes on back, Escape and links, and which control has the focus on
 * arrival. Each test opens a screen by name in a fresh rig, moves by clicks or by keyboard, and
 * compares the active screen, the focus or the opened links. Return points matter throughout: a
 * screen may come back to its opener, to a name stored in Scene, or to the page above a linked
 * one.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;

namespace Vornedo.Tests.Screens;

public sealed class NavigationTests
{
    [AvaloniaFact]
    public void The_settings_lead_back_to_the_screen_that_opened_them_after_a_page_of_their_own()
    {
        using var app = new AppRig();
        app.Open("Menu_Risolutore_classico");

        app.Click("Impostazioni");
        app.Click("Lingua / Language");
        app.Click("Fatto");
        Assert.Equal("Impostazioni", app.Active);

        // The language page was visited last, yet back must lead to the menu from which the
        // settings were first opened.
        app.Click("Indietro");
        Assert.Equal("Menu_Risolutore_classico", app.Active);
    }

    [AvaloniaTheory]
    [InlineData("", "Menu_Principale")]
    [InlineData("Menu_Risolutore_classico", "Menu_Risolutore_classico")]
    public void The_unsupported_screen_leads_back_to_where_the_solve_started(string returnPoint, string expected)
    {
        using var app = new AppRig();
        // The return point is a static field, so each case sets it before opening the screen. An
        // empty one means the main menu.
        Scene.Scena_indietro_da_risultati_e_passaggi = returnPoint;
        app.Open("Equazione_non_supportata");

        app.Press(PhysicalKey.Escape);

        Assert.Equal(expected, app.Active);
    }

    [AvaloniaFact]
    public void The_links_open_pages_of_the_site_and_are_disabled_without_one()
    {
        using var app = new AppRig();
        List<string> links = ["Altre app", "Privacy policy", "Contatti"];
        app.Open("Impostazioni");
        Assert.All(links, link => Assert.False(app.Button(link).IsEffectivelyEnabled));

        app.UseSite(new Uri("https://example.org"));
        // The screen is opened again after the site is set, and now its three links can be
        // clicked.
        app.Open("Impostazioni");
        links.ForEach(app.Click);
        // This address goes straight to the link opener. The list below holds just the three site
        // pages, so a file address must not be passed on.
        Host.Links.Open(new Uri("file:///etc/passwd"));

        Assert.Equal(
            ["https://example.org/home-page", "https://example.org/privacy-policy", "https://example.org/contacts"],
            app.OpenedLinks);
        Assert.Equal("Impostazioni", app.Active);
    }

    [AvaloniaFact]
    public void A_menu_is_worked_with_the_keyboard_alone()
    {
        using var app = new AppRig();
        app.Open("Impostazioni");

        // Two steps of Tab reach the language button, so the test depends on the focus order of
        // the settings screen.
        app.Press(PhysicalKey.Tab);
        app.Press(PhysicalKey.Tab);
        app.Press(PhysicalKey.Enter);

        Assert.Equal("Lingua", app.Active);
    }

    [AvaloniaFact]
    public void Back_from_a_page_that_a_link_led_to_each_screen_has_the_focus_on_what_left_it()
    {
        using var app = new AppRig();
        app.Open("Menu_Principale");
        app.PressByKeyboard("Teoria");
        app.PressByKeyboard("Spuria");
        app.PressByKeyboard("Vedi \"Primo grado\" in \"Teoria\"");

        // One Escape goes from the linked page to Teoria, not to the page that held the link, and
        // focuses the button that was used to leave Teoria.
        app.Press(PhysicalKey.Escape);
        Assert.Equal(("Teoria", app.Button("Spuria")), (app.Active, app.Focused));
        app.Press(PhysicalKey.Escape);
        Assert.Equal(("Menu_Principale", app.Button("Teoria")), (app.Active, app.Focused));
    }

    [AvaloniaFact]
    public void A_screen_opened_afresh_has_the_focus_of_a_first_visit()
    {
        using var app = new AppRig();
        app.Open("Menu_Principale");
        app.PressByKeyboard("Teoria");
        app.PressByKeyboard("Spuria");
        app.Press(PhysicalKey.Escape);
        app.Press(PhysicalKey.Escape);

        // Going forward again is a new visit: the focus is on the screen itself, not on the
        // "Spuria" button remembered from the earlier one.
        app.PressByKeyboard("Teoria");

        Assert.Same(app.Screen<Schermata>(), app.Focused);
    }
}
