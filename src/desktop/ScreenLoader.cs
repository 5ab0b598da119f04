using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Vornedo.Desktop;

/// <summary>Shows one screen at a time inside a frame of the window.</summary>
public sealed class ScreenLoader(Decorator frame, Size initialSize) : IScreens
{
    private static readonly Pause SettlingTime = new(0.2);

    /// <summary>
    /// The screens that led to the one shown, from the main menu on. Loading one of them again is going back to it,
    /// whichever button does it, since back buttons lead by return points and by plain links alike. So is loading the
    /// one shown, which a new width builds anew.
    /// </summary>
    private readonly List<string> trail = [];

    /// <summary>
    /// Where each screen had the focus when it was left, as a place among its focusable controls, since a screen is
    /// made anew at each load.
    /// </summary>
    private readonly Dictionary<string, int> focusLeft = new(ScreenTable.Screens.Comparer);

    private Size size = initialSize;
    private string? requested;
    private IDisposable? settling;
    private Control? lastFocused;

    public event Action? Loaded;

    public event Action? WidthChanged;

    public Schermata? Current { get; private set; }

    public string Active { get; private set; } = "";

    public int Width => (int)size.Width;

    public int Height => (int)size.Height;

    public void Load(string name)
    {
        if (requested is null)
            Dispatcher.UIThread.Post(OpenRequested, DispatcherPriority.Normal);
        requested = name;
    }

    /// <summary>Takes on a new size of the window, unless another follows it shortly.</summary>
    internal void Resize(Size newSize)
    {
        settling?.Dispose();
        settling = newSize == size ? null : Host.Clock.Start(Settle(newSize));
    }

    /// <summary>Ends the screen being shown, and drops any request for another.</summary>
    internal void Unload()
    {
        requested = null;
        Current?.Termino();
        Current = null;
        frame.Child = null;
    }

    private void OpenRequested()
    {
        if (requested is not { } name)
            return;
        requested = null;
        if (!ScreenTable.Screens.TryGetValue(name, out var create))
        {
            Host.Log.Error($"There is no screen named \"{name}\".");
            return;
        }

        var screen = create();
        if (Current is not null)
            focusLeft[Active] = lastFocused is null ? -1 : Focusable(Current).IndexOf(lastFocused);
        var goingBack = Walk(name);
        Unload();
        (Current, Active, lastFocused) = (screen, name, null);
        screen.AddHandler(InputElement.GotFocusEvent, Follow);
        frame.Child = new Stage { Children = { screen } };
        Loaded?.Invoke();
        frame.UpdateLayout();
        screen.Comincio();
        if (goingBack)
            GiveBackTheFocus(screen);
    }

    /// <summary>Takes a step along the trail, and answers whether it was a step back.</summary>
    private bool Walk(string name)
    {
        var place = trail.FindIndex(screen => ScreenTable.Screens.Comparer.Equals(screen, name));
        if (place < 0)
            trail.Add(name);
        else
            trail.RemoveRange(place + 1, trail.Count - place - 1);
        return place >= 0;
    }

    // Only a place that the keyboard or the screen gave the focus is given back. After a click the screen places it as
    // at a first visit: the smart solver on its field, where a student who clicked away goes on typing.
    private void Follow(object? sender, FocusChangedEventArgs focus) =>
        lastFocused = focus.NavigationMethod == NavigationMethod.Pointer ? null : focus.Source as Control;

    // As on any desktop, the keyboard goes on from the control that left the screen, not from its top.
    private void GiveBackTheFocus(Schermata screen)
    {
        screen.UpdateLayout();
        Focusable(screen).ElementAtOrDefault(focusLeft.GetValueOrDefault(Active, -1))?.Focus();
    }

    private static List<Control> Focusable(Schermata screen) =>
        [
            .. screen.GetVisualDescendants()
                .OfType<Control>()
                .Where(control => control is { Focusable: true, IsEffectivelyVisible: true }),
        ];

    private IEnumerable<Pause> Settle(Size newSize)
    {
        yield return SettlingTime;
        var widthBefore = Width;
        size = newSize;
        if (Width == widthBefore)
            yield break;
        Current?.Larghezza_cambiata();
        WidthChanged?.Invoke();
    }
}
