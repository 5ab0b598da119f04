/*
 * Drives the desktop app through AppRig in a headless window: a test opens screens, clicks and
 * presses keys, then looks at the active screen, its controls, the log or the settings. Loading a
 * screen through Host.Screens is a request that takes effect when the rig settles. Tests move the
 * app's time on with Time.Advance, so delays need no real waiting.
 */
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Avalonia.Media;
using Avalonia.Media.TextFormatting;
using Vornedo.Desktop;

namespace Vornedo.Tests.Desktop;

public sealed class WindowTests
{
    [AvaloniaFact]
    public void A_handler_that_fails_is_logged_and_the_app_lives_on()
    {
        using var app = new AppRig { ExpectsExceptions = true };
        app.Open("Menu_principale");
        app.Button("Teoria").Click += (_, _) => throw new InvalidOperationException("broken");

        app.Click("Teoria");
        // This second click shows that the app still takes input after the handler has thrown.
        app.Click("Esci");

        Assert.Contains("exception: broken", app.Log.Entries);
        Assert.True(app.HasQuit);
    }

    [AvaloniaFact]
    public void The_last_screen_requested_opens_once_the_handler_has_returned()
    {
        using var app = new AppRig();
        app.Open("Menu_Risolutore_classico");
        List<string> loaded = [];
        Host.Screens.Loaded += () => loaded.Add(app.Active);

        Host.Screens.Load("Lingua");
        Host.Screens.Load("Impostazioni");
        // Both requests are still pending here. Settling then opens just the later one, so Lingua
        // is not loaded even for a moment.
        Assert.Equal("Menu_Risolutore_classico", app.Active);
        app.Settle();

        Assert.Equal(["Impostazioni"], loaded);
    }

    [AvaloniaFact]
    public void A_screens_routines_end_with_it()
    {
        using var app = new AppRig();
        app.Open("Impostazioni");
        // At 60 frames a second this routine would run for over a year, so it can be idle below
        // only because leaving the screen ended it.
        app.Screen<Impostazioni>().Avvio_routine(Enumerable.Repeat(Pause.Frame, int.MaxValue));
        Assert.False(app.Time.IsIdle);

        app.Open("Lingua");

        Assert.True(app.Time.IsIdle);
    }

    [AvaloniaFact]
    public void Screens_that_were_left_are_freed()
    {
        Solve.Typed("x² = 2");
        using var app = new AppRig();
        var visits = ScreenTable.Screens.Keys.Select(name => (name, screen: Visit(name))).ToList();
        // The main menu takes the place of the last screen in the table; the second visit also
        // pushes that screen out of anything that remembers the one before.
        Visit(ScreenTable.MainMenu);
        Visit(ScreenTable.MainMenu);

        GC.Collect();

        Assert.Empty(visits.Where(visit => visit.screen.IsAlive).Select(visit => visit.name));

        // Returns a weak reference and keeps the screen itself out of the test's own locals, which
        // could otherwise hold it through the collection. Drawing a frame first brings in whatever
        // rendering attaches to a screen.
        WeakReference Visit(string name)
        {
            app.Open(name);
            app.Window.CaptureRenderedFrame()?.Dispose();
            return new(app.Window.Loader.Current);
        }
    }

    [AvaloniaFact]
    public void Every_sign_is_drawn_from_a_bundled_font()
    {
        using var text = new TextLayout("œñ²³⁴₁₄ ∙×÷±∓√ ≠≤≥ Δℝ∄∀∈→ ⓿❶❾", Typeface.Default, 16, Brushes.Black);

        Assert.All(text.TextLines[0].TextRuns.OfType<ShapedTextRun>().Select(run => run.GlyphRun), run =>
        {
            // A font found on the machine would make the result differ from one system to another,
            // so the family must be one of these three.
            Assert.Matches("^(Noto Sans|DejaVu Sans|Noto Sans Symbols)$", run.GlyphTypeface.FamilyName);
            // Glyph 0 is the font's mark for a character it lacks.
            Assert.DoesNotContain(run.GlyphInfos, glyph => glyph.GlyphIndex == 0);
        });
    }

    [AvaloniaFact]
    public void A_drag_reports_its_width_once_and_a_new_height_not_at_all()
    {
        using var app = new AppRig();
        List<int> widths = [];
        Host.Screens.WidthChanged += () => widths.Add(Host.Screens.Width);

        // Eight widths follow each other 0.1 seconds apart, too close for a report; the full
        // second afterwards lets the last one, 500, through. The resize then changes the height
        // alone, which updates Height without raising WidthChanged.
        for (var width = 430; width <= 500; width += 10)
        {
            app.Window.Width = width;
            app.Settle();
            app.Time.Advance(0.1);
        }
        app.Time.Advance(1);
        app.Resize(500, 600);

        Assert.Equal([500], widths);
        Assert.Equal(600, Host.Screens.Height);
    }

    [AvaloniaFact]
    public void Escape_goes_back_once_for_each_press_and_quits_from_the_main_menu()
    {
        using var app = new AppRig();
        app.Open("Menu_Risolutore_classico");

        // Five presses without a release are what a held key sends. The first goes back to the
        // main menu; if the second counted too, it would quit the app.
        for (var repeat = 0; repeat < 5; repeat++)
        {
            app.Window.KeyPressQwerty(PhysicalKey.Escape, RawInputModifiers.None);
            app.Settle();
        }
        app.Window.KeyReleaseQwerty(PhysicalKey.Escape, RawInputModifiers.None);
        Assert.Equal(("Menu_Principale", false), (app.Active, app.HasQuit));

        app.Press(PhysicalKey.Escape);
        Assert.True(app.HasQuit);
    }

    [AvaloniaFact]
    public void A_focus_that_a_screen_places_shows_at_the_keyboard_but_not_under_the_mouse()
    {
        using var app = new AppRig();
        app.Open("Risolutore_intelligente");

        // The way the user acted decides: after a key the placed focus is drawn with the Ring
        // border, after clicks it is not.
        app.Press(PhysicalKey.Enter);
        Assert.Single(app.All<Border>(), border => border.Name == "Ring");

        app.Click("HO CAPITO");
        app.Click("CALCOLA");
        Assert.DoesNotContain(app.All<Border>(), border => border.Name == "Ring");
    }

    [AvaloniaFact]
    public void The_wheel_scrolls_from_beside_the_list_too()
    {
        using var app = new AppRig(width: 1200, height: 560);
        app.Open("Impostazioni");

        // The point is 20 from the left edge of a window 1200 wide, beside the list. A negative
        // wheel step scrolls down, so the offset grows.
        app.Window.MouseWheel(new(20, 300), new(0, -1));

        Assert.True(app.All<RowList>().Single().ScrollView.Offset.Y > 0);
    }

    [AvaloniaFact]
    public void Closing_the_window_saves_the_settings()
    {
        using var app = new AppRig();
        app.Settings.Set("Grado", "Grado 2");

        app.Window.Close();

        Assert.Equal("Grado 2", app.Settings.Saved["Grado"]);
    }

    [AvaloniaFact]
    public void A_screen_that_fails_as_the_window_closes_stops_neither_the_save_nor_the_end()
    {
        using var app = new AppRig();
        app.Open("Impostazioni");
        app.Screen<Impostazioni>().Avvio_routine(FailsAsItEnds());
        app.Settings.Set("Grado", "Grado 2");
        var closed = false;
        app.Window.Closed += (_, _) => closed = true;

        // The routine's exception still reaches the caller of Close, but only after the settings
        // are saved and the window has closed.
        Assert.Throws<InvalidOperationException>(app.Window.Close);

        Assert.Equal(("Grado 2", true), (app.Settings.Saved["Grado"], closed));

        // Ending a suspended iterator runs its finally block, so this one throws while the window
        // is closing and not during a frame.
        static IEnumerable<Pause> FailsAsItEnds()
        {
            try
            {
                while (true)
                    yield return Pause.Frame;
            }
            finally
            {
                throw new InvalidOperationException("broken");
            }
        }
    }

    [AvaloniaTheory]
    [InlineData(800, false)]
    [InlineData(560, true)]
    public void The_brand_stays_at_the_foot_or_scrolls_after_the_rows(int height, bool scrolls)
    {
        using var app = new AppRig("Français", 340, height);
        app.Open("Impostazioni");
        var list = app.All<RowList>().Single();

        Assert.True(list.Vornedo.Bounds.Top >= list.Pannello.Bounds.Bottom);
        // Bounds are measured within the scrolled content, so a brand whose bottom lies beyond the
        // list's height is out of sight until the list scrolls.
        Assert.Equal(scrolls, list.Vornedo.Bounds.Bottom > list.Bounds.Height);

        app.Press(PhysicalKey.End);
        // Height plus offset is the lowest visible point. A gap of 0 to 20 means the brand is
        // wholly in view at the end, with little empty space below it.
        Assert.InRange(list.Bounds.Height + list.ScrollView.Offset.Y - list.Vornedo.Bounds.Bottom, 0, 20);
    }
}
