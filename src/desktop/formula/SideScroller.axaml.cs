using Avalonia;
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Markup.Xaml;
using Avalonia.Media;

namespace Vornedo.Desktop;

/// <summary>
/// A view that scrolls sideways only, and shows it: a bar underneath, and content that fades out on the side where
/// there is more. The wheel and the keys that move up and down are left to the list around it.
/// </summary>
public sealed class SideScroller : ScrollViewer
{
    private const double FadeWidth = 28;
    private const double KeyStep = 48;

    public SideScroller() => AvaloniaXamlLoader.Load(this);

    protected override void OnKeyDown(KeyEventArgs e)
    {
        double? target = e.Key switch
        {
            Key.Left => Offset.X - KeyStep,
            Key.Right => Offset.X + KeyStep,
            Key.Home => 0,
            Key.End => ScrollBarMaximum.X,
            _ => null,
        };
        if (target is not { } x)
            return;
        Offset = Offset.WithX(x);
        e.Handled = true;
    }

    protected override void OnScrollChanged(ScrollChangedEventArgs e)
    {
        base.OnScrollChanged(e);
        if (Presenter is not null)
            Presenter.OpacityMask = ScrollBarMaximum.X > 0 ? Fade(Offset.X, ScrollBarMaximum.X - Offset.X) : null;
    }

    private LinearGradientBrush Fade(double hiddenLeft, double hiddenRight) => new()
    {
        StartPoint = new RelativePoint(0, 0, RelativeUnit.Absolute),
        EndPoint = new RelativePoint(Viewport.Width, 0, RelativeUnit.Absolute),
        GradientStops =
        [
            new GradientStop(hiddenLeft > 0 ? Colors.Transparent : Colors.Black, 0),
            new GradientStop(Colors.Black, Math.Min(hiddenLeft, FadeWidth) / Viewport.Width),
            new GradientStop(Colors.Black, 1 - Math.Min(hiddenRight, FadeWidth) / Viewport.Width),
            new GradientStop(hiddenRight > 0 ? Colors.Transparent : Colors.Black, 1),
        ],
    };
}
