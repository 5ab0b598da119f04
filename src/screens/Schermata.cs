using System.Runtime.CompilerServices;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.VisualTree;
using Vornedo.Desktop;

/// <summary>
/// A screen: made anew at each load and dropped at the next. It is the data context of its own layout, whose buttons
/// bind to its public methods and to those of <see cref="Scene"/>.
/// </summary>
public abstract class Schermata : UserControl
{
    private readonly List<IDisposable> routine_avviate = [];

    protected Schermata()
    {
        DataContext = this;
        Focusable = true;
        IsTabStop = false;
    }

    public Scene Scene { get; } = new();

    /// <summary>Starts a timed routine that ends, at the latest, with this screen.</summary>
    public IDisposable Avvio_routine(IEnumerable<Pause> routine)
    {
        var avviata = Host.Clock.Start(routine);
        routine_avviate.Add(avviata);
        return avviata;
    }

    /// <summary>The control that the layout names like the calling property.</summary>
    internal T Elemento<T>([CallerMemberName] string nome = "") where T : Control => this.GetControl<T>(nome);

    internal void Comincio()
    {
        Focus();
        Avvio();
    }

    internal void Termino()
    {
        routine_avviate.ForEach(routine => routine.Dispose());
        Chiusura();
    }

    /// <summary>Runs once the window has settled on a new width.</summary>
    protected internal virtual void Larghezza_cambiata()
    {
    }

    /// <summary>Runs once, when the screen is laid out, translated and active, but not yet drawn.</summary>
    protected virtual void Avvio()
    {
    }

    /// <summary>Runs when another screen takes this one's place, or the window closes.</summary>
    protected virtual void Chiusura()
    {
    }

    // A page of text has no control to take the focus, and must still scroll from the keyboard.
    protected override void OnKeyDown(KeyEventArgs e)
    {
        base.OnKeyDown(e);
        e.Handled |= e.Source is not TextBox && this.FindDescendantOfType<RowList>()?.Scroll(e.Key) == true;
    }
}
