using Avalonia;
using Avalonia.Controls;
using Avalonia.Threading;

namespace Vornedo.Desktop;

/// <summary>Shows one screen at a time inside a frame of the window.</summary>
public sealed class ScreenLoader(Decorator frame, Size initialSize) : IScreens
{
    private static readonly Pause SettlingTime = new(0.2);

    private Size size = initialSize;
    private string? requested;
    private IDisposable? settling;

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
        Unload();
        (Current, Active) = (screen, name);
        frame.Child = new Stage { Children = { screen } };
        Loaded?.Invoke();
        frame.UpdateLayout();
        screen.Comincio();
    }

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
