/*
 * Checks the keypad screen, where an equation or a single coefficient is built from its keys or
 * from the keyboard. Most tests call Open, which fills the static fields of Inserimento and then
 * shows the screen, and afterwards compare Display with the expected spacing. Typed text, clicks
 * and raw key events go through the shared rig, and time moves only when a test advances it. Tests
 * about leaving the screen read Inserimento's static fields, because the result is handed over
 * there.
 */
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;

namespace Vornedo.Tests.Screens;

public sealed class KeypadTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case has its own rig,
    /// and Dispose closes it.
    /// </summary>
    private readonly AppRig app = new("English", 340, 560);

    /// <summary>
    /// Looked up at each use, so it follows the screen that is currently shown.
    /// </summary>
    private Inserimento Keypad => app.Screen<Inserimento>();

    private string? Display => Keypad.Valore_schermo.Text;

    public void Dispose() => app.Dispose();

    /// <summary>
    /// An equals sign gets two spaces on each side and a binary plus or minus gets one. An asterisk
    /// becomes ∙, a comma becomes a point, and characters the keypad does not know, such as y and
    /// ?, are dropped.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("", "=", "=  ")]
    [InlineData("", "-3x²+(-x)=x", "- 3 x² + (- x)  =  x")]
    [InlineData("3", "/x*√x:2(x)=(", "3/x ∙ √x : 2 (x)  =  (")]
    [InlineData("3", "=-1,5", "3  =  - 1.5")]
    [InlineData("3 ≤", "x", "3 ≤  x")]
    [InlineData(" 3² ", "√", "3 ²√")]
    [InlineData("√²", "√", "√ ²√")]
    [InlineData("x²", "√", "x²√")]
    [InlineData("²", "√", "²√")]
    [InlineData("3", "y?", "3")]
    public void Typed_characters_are_spaced(string before, string typed, string after)
    {
        Open(before);
        app.Type(typed);
        Assert.Equal(after, Display);
    }

    /// <summary>
    /// Spaces do not count as characters: "3  =  5" loses the 5 and keeps the spacing after the
    /// sign, while "3  =  " loses the sign together with its spaces and leaves "3".
    /// </summary>
    [AvaloniaTheory]
    [InlineData("3  =  5", "3  =  ")]
    [InlineData("3  =  ", "3")]
    [InlineData("3 + x", "3 + ")]
    [InlineData("3 ²√", "3 ²")]
    [InlineData("3", "")]
    [InlineData("  ", "")]
    public void Delete_takes_one_character_and_restores_the_spacing(string before, string after)
    {
        Open(before);
        app.Click("Delete");
        Assert.Equal(after, Display);
    }

    [AvaloniaFact]
    public void Every_key_types_what_it_shows()
    {
        Open("");
        foreach (var key in "0 1 2 3 4 5 6 7 8 9 . □² / ( √ □³ ) □⁴ : ∙ − + = Unknown".Split(' '))
            app.Click(key);
        // The keys with a box type only the power, and the key with the long minus types a plain
        // hyphen.
        Assert.Equal("0123456789.²/(√³)⁴ : ∙ - +  =  x", Display);
    }

    [AvaloniaFact]
    public void The_switches_offer_the_two_other_kinds_of_bracket()
    {
        Open("");
        foreach (var kind in new[] { "{   }", "[   ]", "(   )" })
        {
            app.Click(kind);
            app.Click(kind[..1]);
            app.Click(kind[^1..]);
            // The kind just chosen is no longer offered, so the switches on view are the other
            // two. The third round returns to the round brackets.
            Assert.DoesNotContain(kind, app.Texts);
        }
        Assert.Equal("{} [] ()", Display);
    }

    /// <summary>
    /// The last bracket typed decides what the keys offer: "()[{" ends on the curly kind, and a
    /// closing "]" alone is enough to bring up "[".
    /// </summary>
    [AvaloniaTheory]
    [InlineData(null, "()[{", "() [{", "{")]
    [InlineData("[   ]", "(x)", "(x)", "(")]
    [InlineData("{   }", "]", "]", "[")]
    public void A_bracket_from_the_keyboard_is_the_one_typed_and_the_keys_then_offer_its_kind(
        string? switchedTo, string typed, string shown, string keyShows)
    {
        Open("");
        if (switchedTo is not null)
            app.Click(switchedTo);
        app.Type(typed);
        Assert.Equal((shown, keyShows), (Display, Keypad.Pulsanti.Parentesi_aperta.Text));
    }

    /// <summary>
    /// The second value is the text the layout delivers for the shifted key, with null for none. A
    /// layout that types the digit itself keeps it, as does a key with no power to give, such as 7
    /// on the number pad.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(PhysicalKey.Digit2, "@", "²")] // US
    [InlineData(PhysicalKey.Digit3, "£", "³")] // Italian
    [InlineData(PhysicalKey.Digit8, "(", "(")]
    [InlineData(PhysicalKey.Digit2, "2", "2")] // French
    [InlineData(PhysicalKey.Digit4, null, "⁴")]
    [InlineData(PhysicalKey.NumPad2, null, "²")]
    [InlineData(PhysicalKey.NumPad7, null, "7")]
    public void Shift_gives_the_powers_unless_it_types_the_digit(PhysicalKey key, string? typed, string shown)
    {
        Open("");
        app.Window.KeyPressQwerty(key, RawInputModifiers.Shift);
        // The text arrives between the press and the release, the order in which a real keyboard
        // delivers it.
        app.Type(typed ?? "");
        app.Window.KeyReleaseQwerty(key, RawInputModifiers.Shift);
        Assert.Equal(shown, Display);
    }

    [AvaloniaTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_delete_repeats_after_half_a_second_until_it_is_released(bool byMouse)
    {
        Open("123456789");
        var point = app.PointAt(Keypad.Pulsante_cancella);
        if (byMouse)
            app.Window.MouseDown(point, MouseButton.Left);
        // Three presses without a release imitate the system's own key repeat. Together they may
        // delete only one character, because the screen does its own timing.
        for (var repeat = 0; !byMouse && repeat < 3; repeat++)
            app.Window.KeyPressQwerty(PhysicalKey.Backspace, RawInputModifiers.None);

        app.Time.Advance(0.45);
        Assert.Equal("12345678", Display);
        // At 0.75 s four characters are gone: one at the press and three since the half second
        // passed.
        app.Time.Advance(0.3);
        Assert.Equal("12345", Display);

        if (byMouse)
            app.Window.MouseUp(point, MouseButton.Left);
        else
            app.Window.KeyReleaseQwerty(PhysicalKey.Backspace, RawInputModifiers.None);
        app.Time.Advance(1);
        Assert.Equal("12345", Display);
        // No timer may stay behind once the key or button is up.
        Assert.True(app.Time.IsIdle);
    }

    [AvaloniaFact]
    public void Return_stores_the_text_and_goes_back_while_escape_discards_it()
    {
        // With no return point stored, leaving the keypad leads to the main menu.
        Scene.Scena_indietro_inserimento = "";
        Open("x");
        app.Type("+1");
        app.Press(PhysicalKey.Escape);
        Assert.Equal(("Menu_Principale", "x"), (app.Active, Inserimento.Equazione_str));

        // The small p distinguishes this stored name from the default "Menu_Principale" in the
        // comparison below.
        Scene.Scena_indietro_inserimento = "Menu_principale";
        Open("x");
        app.Click("2");
        app.Press(PhysicalKey.Enter);
        Assert.Equal(("Menu_principale", "x2"), (app.Active, Inserimento.Equazione_str));
    }

    [AvaloniaFact]
    public void A_visit_to_the_manual_keeps_what_was_typed()
    {
        Open("");
        app.Type("12");
        app.Click(Keypad.Pulsante_manuale);
        // The text is stored on the way to the manual, without Done or Enter.
        Assert.Equal("12", Inserimento.Equazione_str);
    }

    [AvaloniaFact]
    public void A_coefficient_takes_no_x_and_no_equals_sign_and_goes_to_the_slot_of_its_translated_label()
    {
        // The slot starts at "1". From "x=2" only the 2 is accepted, which gives "12", and the
        // equation itself stays empty.
        Inserimento.noto_den_str = "1";
        Open("", label: "Known\nden");
        app.Type("x=2");
        Assert.Contains("Known\nden", app.Texts);
        Assert.False(Keypad.Pulsante_manuale.IsVisible);

        app.Click("Done");
        Assert.Equal(("12", ""), (Inserimento.noto_den_str, Inserimento.Equazione_str));
    }

    [AvaloniaFact]
    public void The_display_follows_the_end_of_a_long_text()
    {
        // Forty digits are wider than the window, so the view is already scrolled before anything
        // is typed.
        Open(new string('1', 40));
        var view = app.All<SideScroller>().Single();
        var before = view.Offset.X;

        app.Type("234");
        app.Time.Advance(0.3);
        // The view must have moved at least one unit further than where it began.
        Assert.InRange(before, 1, view.Offset.X - 1);
        Assert.Equal(view.ScrollBarMaximum.X, view.Offset.X);
    }

    /// <summary>
    /// Both fields are static and are set before the screen opens. The default label also clears
    /// one left by a coefficient test.
    /// </summary>
    private void Open(string equation, string label = "Equazione")
    {
        (Inserimento.Equazione_str, Inserimento.Tipo_valore) = (equation, label);
        app.Open("Inserimento");
    }
}
