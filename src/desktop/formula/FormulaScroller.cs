using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Layout;
using Avalonia.Media;

namespace Vornedo.Desktop;

/// <summary>
/// A formula in a limited width. One that is a little too wide is made smaller to fit; one that would become hard
/// to read scrolls sideways instead.
/// </summary>
public sealed class FormulaScroller : Decorator
{
    public static readonly StyledProperty<string?> TextProperty = FormulaView.TextProperty.AddOwner<FormulaScroller>();

    public static readonly StyledProperty<double> FontSizeProperty =
        TextElement.FontSizeProperty.AddOwner<FormulaScroller>();

    public static readonly StyledProperty<IBrush?> ForegroundProperty =
        TextElement.ForegroundProperty.AddOwner<FormulaScroller>();

    private const double SmallestScale = 0.68;

    // Larger than the smallest, so that no formula scrolls for the sake of a few pixels.
    private const double ScrollingScale = 0.8;

    static FormulaScroller() => AffectsMeasure<FormulaScroller>(TextProperty, FontSizeProperty);

    public FormulaScroller() => Child = View;

    /// <inheritdoc cref="FormulaView.Text"/>
    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    /// <summary>The size of a formula that has all the room it needs.</summary>
    public double FontSize { get => GetValue(FontSizeProperty); set => SetValue(FontSizeProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public FormulaView View { get; } = new() { VerticalAlignment = VerticalAlignment.Center };

    /// <summary>Whether the last layout found the formula too wide to fit.</summary>
    public bool Scrolls => Child is SideScroller;

    protected override Size MeasureOverride(Size availableSize)
    {
        var room = availableSize.Deflate(Padding).Width;
        var scale = Math.Min(1, room / Math.Max(1, View.WidthAt(FontSize)));
        var tooWide = scale < SmallestScale;
        View.FontSize = FontSize * (tooWide ? ScrollingScale : scale);
        if (Scrolls != tooWide)
            SwapHost();
        return base.MeasureOverride(availableSize);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != TextProperty)
            return;
        View.Text = Text;
        (Child as SideScroller)?.ScrollToHome();
    }

    // A scroll view costs more to build than a formula does, so only the formulas that need one get one.
    private void SwapHost()
    {
        if (Child is SideScroller scroller)
        {
            scroller.Content = null;
            Child = View;
        }
        else
        {
            Child = null;
            Child = new SideScroller { Content = View };
        }
    }
}
