/*
 * Draws a geometry scaled from its grid to whatever bounds layout gives the control, and draws
 * nothing while there is no geometry.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;

namespace Vornedo.Desktop;

/// <summary>A line drawing on a grid of 24 by 24, stroked in the colour of the text around it.</summary>
public sealed class Icon : Control
{
    private const double Grid = 24;

    public static readonly StyledProperty<Geometry?> DataProperty =
        AvaloniaProperty.Register<Icon, Geometry?>(nameof(Data));

    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Icon>();

    /// <summary>
    /// Without this, a new drawing or colour would not appear until something else caused a redraw.
    /// </summary>
    static Icon() => AffectsRender<Icon>(DataProperty, ForegroundProperty);

    public Geometry? Data { get => GetValue(DataProperty); set => SetValue(DataProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public override void Render(DrawingContext context)
    {
        if (Data is null)
            return;
        // The pen is scaled along with the shape: at 48 by 48 the factor is 2, and the stroke of 2
        // comes out 4 wide.
        using var scale = context.PushTransform(Matrix.CreateScale(Bounds.Width / Grid, Bounds.Height / Grid));
        var pen = new Pen(Foreground, 2, lineCap: PenLineCap.Round, lineJoin: PenLineJoin.Round);
        context.DrawGeometry(null, pen, Data);
    }
}
