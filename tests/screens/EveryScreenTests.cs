/*
 * Visits the screens of ScreenTable and checks them as a whole: translation, typesetting, idle
 * clock, ways in and out, and keyboard focus. Tests start from AfterASolve, which solves one
 * equation so that the result screens have content. Explore finds the screens by breadth-first
 * search over button presses, replaying each road from the main menu with Follow, and calls back
 * to let a test walk home. Screens that no button reaches are listed in WithoutAButton and tested
 * on their own.
 */
using System.Text.RegularExpressions;
using Avalonia.Automation;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.LogicalTree;
using Vornedo.Desktop;
using Vornedo.Traduttore;
using Vornedo.Traduttore.Lingue;

namespace Vornedo.Tests.Screens;

public sealed partial class EveryScreenTests
{
    /// <summary>The words that read the same in every language.</summary>
    private static readonly string[] Names = ["Vornedo", "Italiano", "English", "Español", "Français", "num", "den"];

    /// <summary>The screens that only start-up, or a failed solve, opens.</summary>
    private static readonly string[] WithoutAButton =
        ["Consenso_ATT", "Equazione_non_supportata", "Non_connesso_internet"];

    [AvaloniaTheory]
    [InlineData("Italiano")]
    [InlineData("English")]
    [InlineData("Español")]
    [InlineData("Français")]
    public void Every_screen_opens_at_the_smallest_size_translated_typeset_and_then_still(string language)
    {
        // Comes before the vocabulary is built, because the translator reads the language that the
        // rig stores.
        using var app = AfterASolve(language);
        HashSet<string> vocabulary =
            [.. Names, .. Tabella_traduzioni.Voci.SelectMany(row => Words(Traduttore_script.Traduzione(row.Italiano)))];
        List<string> faults = [];

        foreach (var screen in ScreenTable.Screens.Keys)
        {
            app.Open(screen);
            // Lets work that is already due run before the checks; whatever still keeps the clock
            // busy afterwards is a fault.
            app.Time.Advance(1);

            // Word by word, because screens split some texts and join others.
            faults.AddRange(
                from label in Labels(app)
                where !vocabulary.IsSupersetOf(Words(label))
                select $"{screen}: \"{label}\" is not translated");
            faults.AddRange(
                from formula in app.All<FormulaView>()
                where formula.IsFallback
                select $"{screen}: {formula.Text} is not typeset");
            if (!app.Time.IsIdle)
                faults.Add($"{screen}: keeps the clock ticking");
        }

        // Pins the number of screens, so that adding or losing one has to be acknowledged here.
        Assert.Equal(33, ScreenTable.Screens.Count);
        // Faults are collected over the whole table and shown together, instead of stopping at the
        // first screen.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.DoesNotContain(app.Log.Entries, entry => !entry.StartsWith("info", StringComparison.Ordinal));
    }

    [AvaloniaFact]
    public void Clicks_lead_from_the_main_menu_to_every_screen_and_Escape_retraces_them()
    {
        using var app = AfterASolve("Italiano");

        // A stack is enumerated from the last item pushed, which is the order in which Escape
        // should show the screens again.
        var reached = Explore(app, app.Click, (_, passed) =>
        {
            foreach (var screen in passed)
            {
                app.Press(PhysicalKey.Escape);
                Assert.Equal(screen, app.Active);
            }
        });

        // Compared in sequence with the sorted remainder, so WithoutAButton has to stay in sorted
        // order. It also fails if one of those screens becomes reachable.
        Assert.Equal(WithoutAButton, ScreenTable.Screens.Keys.Except(reached).Order());
    }

    [AvaloniaFact]
    public void Back_by_Escape_or_by_the_arrow_the_focus_is_on_the_button_that_left_the_screen()
    {
        using var app = AfterASolve("Italiano");
        List<string> faults = [];

        Explore(app, app.PressByKeyboard, (road, passed) =>
        {
            // Walks the road backwards, pairing each button index with the screen it was pressed
            // on. Even steps go back by Escape and odd ones by the header's arrow, so a longer
            // road tries both.
            foreach (var (step, button) in road.Reverse().Index())
            {
                var from = app.Active;
                if (step % 2 == 0)
                    app.Press(PhysicalKey.Escape);
                else
                    app.Click(app.All<Header>().Last().BackButton);
                // Pop is on the left of the || and so runs at each step, which keeps the stack
                // level with the road. The button is looked up again on the present screen, where
                // its index is the same as on the way out.
                if (app.Active != passed.Pop() || app.Focused != Buttons(app).ElementAt(button))
                    faults.Add($"{from} → {app.Active}: the focus is on {app.Focused?.GetType().Name}");
            }
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [AvaloniaFact]
    public void Tab_reaches_every_button()
    {
        using var app = AfterASolve("Italiano");

        Assert.All(ScreenTable.Screens.Keys, screen =>
        {
            app.Open(screen);
            // Tab is pressed until a control gets the focus a second time, which closes the cycle.
            // A screen where nothing takes the focus ends the loop too, since null can be added
            // only once.
            HashSet<Control?> focused = [];
            do
                app.Press(PhysicalKey.Tab);
            while (focused.Add(app.Focused));

            // Repeat buttons and disabled ones are left out, as they are not expected to be tab
            // stops.
            var buttons = app.All<Button>().Where(button => button is not RepeatButton && button.IsEffectivelyEnabled);
            Assert.Empty(buttons.Except(focused));
        });
    }

    /// <summary>
    /// These screens have no road from the menu, so Explore never tests their way back. They are
    /// opened directly, and each must still lead somewhere by Escape.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Consenso_ATT", ScreenTable.MainMenu)]
    [InlineData("Non_connesso_internet", ScreenTable.MainMenu)]
    [InlineData("Equazione_non_supportata", "Risolutore_intelligente")]
    public void A_screen_that_no_button_opens_leads_back_too(string screen, string back)
    {
        using var app = AfterASolve("Italiano");
        app.Open(screen);

        app.Press(PhysicalKey.Escape);

        Assert.Equal(back, app.Active, ignoreCase: true);
    }

    /// <summary>A solve with conditions of existence and complex roots gives its screens the most to show.</summary>
    private static AppRig AfterASolve(string language)
    {
        // Small enough to be the tightest window the screens have to fit.
        var app = new AppRig(language, 340, 560);
        app.Open(ScreenTable.MainMenu);
        (Inserimento.Equazione_str, Inserimento.Tipo_valore) = ("(x³ - 8) / (x + 1) = 0", "Equazione");
        // Opened after the text is set, so Enter solves (x³ - 8)/(x + 1) = 0. Its roots are 2 and
        // - 1 ± i√3, and - 1 is excluded.
        app.Open("Risolutore_intelligente");
        app.Press(PhysicalKey.Enter);
        // Stops at once if the solve failed, instead of letting later checks run on the wrong
        // screen.
        Assert.Equal("Risultati_e_passaggi", app.Active);
        return app;
    }

    /// <summary>
    /// Reaches every screen that clicks lead to from the main menu, each by its shortest road of button indices, and
    /// there hands the road and the screens it left, last first, to a check of the way back. Returns the screens reached.
    /// </summary>
    private static HashSet<string> Explore(AppRig app, Action<Button> press, Action<int[], Stack<string>> goBack)
    {
        // Uses the table's own comparer, so a screen counts as reached under the same rules by
        // which the table finds it. The main menu is in from the start, because the empty road
        // leads there.
        HashSet<string> reached = new([ScreenTable.MainMenu], ScreenTable.Screens.Comparer);
        Queue<int[]> roads = new([[]]);

        // First in, first out: shorter roads are tried before longer ones, so the first arrival at
        // a screen is by a shortest road. It ends because a road is queued only for a new screen.
        while (roads.TryDequeue(out var road))
        {
            Follow(app, road, press);
            // The list is taken before any button is pressed, since the query reads the live
            // screen and the loop keeps leaving it.
            foreach (var longer in Buttons(app).Select(int[] (_, index) => [.. road, index]).ToList())
            {
                // Replayed from the main menu for each button, because the previous press or the
                // walk back has left the app elsewhere.
                var passed = Follow(app, longer, press);
                if (!reached.Add(app.Active))
                    continue;
                roads.Enqueue(longer);
                // May leave the app anywhere, as the next Follow starts over.
                goBack(longer, passed);
            }
        }
        return reached;
    }

    /// <summary>Presses a button of each screen, from the main menu on. Returns the screens left, last first.</summary>
    private static Stack<string> Follow(AppRig app, int[] road, Action<Button> press)
    {
        Stack<string> passed = [];
        // A road may pass through a screen that changes the consent. Resetting it gives each
        // replay the same start, without which the button indices could lead elsewhere.
        app.Settings.Set("consenso_ue", "Negato");
        app.Open(ScreenTable.MainMenu);
        foreach (var index in road)
        {
            // Noted before the press, while the screen to be left is still active.
            passed.Push(app.Active);
            press(Buttons(app).ElementAt(index));
        }
        return passed;
    }

    /// <summary>
    /// The buttons that can lead onwards. Back arrows would return instead, keypad keys type and
    /// radio buttons choose. Explore and the focus check both index into this sequence, so its
    /// order must not differ between two visits.
    /// </summary>
    private static IEnumerable<Button> Buttons(AppRig app) =>
        app.All<Button>().Where(button =>
            button is not (RadioButton or RepeatButton) && !button.Classes.Any(name => name is "back" or "key"));

    /// <summary>All that the screen shows or speaks, and what it holds hidden for later.</summary>
    private static IEnumerable<string> Labels(AppRig app) =>
        app.Window.GetLogicalDescendants()
            .OfType<Control>()
            .SelectMany(control => (object?[])
            [
                control is Traduttore_tmp { IsInitialized: false, Text: { } notYetShown }
                    ? Traduttore_script.Traduzione(notYetShown)
                    : (control as TextBlock)?.Text,
                (control as TextBox)?.PlaceholderText,
                AutomationProperties.GetName(control),
                .. (control as ComboBox)?.Items.ToList() ?? [],
            ])
            .Concat(app.Texts)
            .OfType<string>()
            .Distinct();

    private static IEnumerable<string> Words(string text) => Word().Matches(text).Select(word => word.Value);

    /// <summary>
    /// Takes runs of three or more letters, so that symbols, numbers and names such as x or bx are
    /// not looked up as words. "Calcola  t₁" yields only "Calcola".
    /// </summary>
    [GeneratedRegex(@"\p{L}{3,}")]
    private static partial Regex Word();
}
