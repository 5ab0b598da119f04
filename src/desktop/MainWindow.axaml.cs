using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Markup.Xaml;
using Avalonia.VisualTree;

namespace Vornedo.Desktop;

/// <summary>The one window: the screen in the middle, room for a banner below it, and a layer over both.</summary>
public sealed class MainWindow : Window
{
    private bool escapeIsHeld;

    public MainWindow()
    {
        AvaloniaXamlLoader.Load(this);
        if (Screens.Primary is { } display)
            Height = Math.Clamp(0.92 * display.WorkingArea.Height / display.Scaling, MinHeight, Height);
        Loader = new ScreenLoader(Slot("Frame"), new Size(Width, Height));
        AddHandler(KeyDownEvent, SwallowRepeatedEscape, RoutingStrategies.Tunnel);
        AddHandler(KeyUpEvent, (_, key) => escapeIsHeld &= key.Key != Key.Escape, RoutingStrategies.Tunnel);
        AddHandler(KeyDownEvent, (_, _) => ShowFocus(true), RoutingStrategies.Tunnel);
        AddHandler(PointerPressedEvent, (_, _) => ShowFocus(false), RoutingStrategies.Tunnel);
        Deactivated += (_, _) => escapeIsHeld = false;
    }

    public ScreenLoader Loader { get; }

    /// <summary>A strip along the bottom, for which the screen makes room; null for none.</summary>
    public Control? Banner
    {
        get => Slot("Banner").Child;
        set => Slot("Banner").Child = value;
    }

    /// <summary>Fills the window in place of screen and banner, which come back unchanged when it is null.</summary>
    public Control? Overlay
    {
        get => Slot("Overlay").Child;
        set
        {
            Slot("Overlay").Child = value;
            this.GetControl<Control>("Page").IsVisible = value is null;
            if (value is null)
                Loader.Current?.Focus();
        }
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        if (e.Key == Key.Escape)
            this.GetVisualDescendants().OfType<Input_Pulsante_indietro>().LastOrDefault(back => back.In_vista)?.Premo();
    }

    // In a wide window the pointer is often beside the list rather than on it.
    protected override void OnPointerWheelChanged(PointerWheelEventArgs e)
    {
        base.OnPointerWheelChanged(e);
        if (Overlay is null)
            Loader.Current.FindDescendantOfType<RowList>()?.Scroll(e);
    }

    protected override void OnSizeChanged(SizeChangedEventArgs e)
    {
        base.OnSizeChanged(e);
        Loader.Resize(e.NewSize);
    }

    // Whatever the last screen does as it ends, the settings are saved, and the toolkit hears that the window has
    // closed, which ends the app.
    protected override void OnClosed(EventArgs e)
    {
        try
        {
            Loader.Unload();
        }
        finally
        {
            Host.Settings.Save();
            base.OnClosed(e);
        }
    }

    // A held key repeats, and would run back through every screen and out of the app.
    private void SwallowRepeatedEscape(object? sender, KeyEventArgs key)
    {
        if (key.Key == Key.Escape)
            (key.Handled, escapeIsHeld) = (escapeIsHeld, true);
    }

    // The toolkit marks only the focus that Tab brought. At the keyboard, one that a screen has placed must show too.
    private void ShowFocus(bool atKeyboard) => Classes.Set("keyboard", atKeyboard);

    private Decorator Slot(string name) => this.GetControl<Decorator>(name);
}
