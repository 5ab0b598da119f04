using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Metadata;

namespace Vornedo.Desktop;

/// <summary>
/// The body of a screen: a column of rows that scrolls, and the brand panel. The brand stays at the foot of the screen
/// while the rows leave it room, and otherwise scrolls with them as their last entry.
/// </summary>
public sealed class RowList : Decorator
{
    private const double Line = 50;

    public RowList()
    {
        // A scroll view stretches short content to its own height, so docking is all that the brand's rule takes.
        DockPanel.SetDock(Vornedo, Dock.Bottom);
        ScrollView.Content = new DockPanel { Children = { Vornedo, Pannello } };
        Child = ScrollView;
    }

    public ScrollViewer ScrollView { get; } = new();

    public StackPanel Pannello { get; } = new() { Classes = { "rows" } };

    public TextBlock Vornedo { get; } = new() { Text = "Vornedo", Classes = { "brand" } };

    [Content]
    public Controls Rows => Pannello.Children;

    /// <summary>Scrolls as an arrow or a paging key asks; false for any other key.</summary>
    public bool Scroll(Key key)
    {
        double? distance = key switch
        {
            Key.Up => -Line,
            Key.Down => Line,
            Key.PageUp => Line - ScrollView.Viewport.Height,
            Key.PageDown => ScrollView.Viewport.Height - Line,
            Key.Home => -ScrollView.Extent.Height,
            Key.End => ScrollView.Extent.Height,
            _ => null,
        };
        ScrollBy(distance ?? 0);
        return distance is not null;
    }

    public void Scroll(PointerWheelEventArgs wheel) => ScrollBy(-wheel.Delta.Y * Line);

    private void ScrollBy(double distance) =>
        ScrollView.Offset = ScrollView.Offset.WithY(ScrollView.Offset.Y + distance);
}
