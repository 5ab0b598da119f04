using Avalonia;
using Avalonia.Automation.Peers;
using Avalonia.Controls;
using Avalonia.Controls.Documents;
using Avalonia.Media;
using Avalonia.Media.TextFormatting;

namespace Vornedo.Desktop;

/// <summary>
/// Shows stored markup typeset, on one line and at its full width. What cannot be typeset is logged and shown as
/// plain text. Where the width is limited, use <see cref="FormulaScroller"/>.
/// </summary>
public sealed class FormulaView : Control
{
    public static readonly StyledProperty<string?> TextProperty =
        AvaloniaProperty.Register<FormulaView, string?>(nameof(Text));

    public static readonly StyledProperty<double> FontSizeProperty =
        TextElement.FontSizeProperty.AddOwner<FormulaView>();

    public static readonly StyledProperty<IBrush?> ForegroundProperty =
        TextElement.ForegroundProperty.AddOwner<FormulaView>();

    public static readonly StyledProperty<IBrush?> StrikeBrushProperty =
        AvaloniaProperty.Register<FormulaView, IBrush?>(nameof(StrikeBrush), Brushes.Crimson);

    private const double PlainTextScale = 0.8;
    private const int MaxPlainLength = 2000;

    private TypesetFormula? typeset;
    private TextLayout? plain;

    static FormulaView()
    {
        AffectsMeasure<FormulaView>(TextProperty, FontSizeProperty);
        AffectsRender<FormulaView>(TextProperty, FontSizeProperty, ForegroundProperty, StrikeBrushProperty);
    }

    /// <summary>The formula as stored markup, with or without its "$$".</summary>
    public string? Text { get => GetValue(TextProperty); set => SetValue(TextProperty, value); }

    public double FontSize { get => GetValue(FontSizeProperty); set => SetValue(FontSizeProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    /// <summary>The colour of the stroke through a rejected root.</summary>
    public IBrush? StrikeBrush { get => GetValue(StrikeBrushProperty); set => SetValue(StrikeBrushProperty, value); }

    /// <summary>Whether the markup could not be typeset, so that <see cref="PlainText"/> is shown instead.</summary>
    public bool IsFallback { get; private set; }

    /// <summary>The formula as a line of ordinary text. It is the view's name for screen readers.</summary>
    public string PlainText => Abridge(PlainFormula.Of(Text ?? ""), MaxPlainLength);

    private double Scale => FontSize / MathLine.Em;

    private Size NaturalSize => IsFallback ? new Size(Plain.Width, Plain.Height) : (typeset?.Size ?? default) * Scale;

    private TextLayout Plain => plain ??= new TextLayout(
        PlainText, new Typeface(TextElement.GetFontFamily(this)), FontSize * PlainTextScale, Foreground);

    public override void Render(DrawingContext context)
    {
        if (IsFallback)
            Plain.Draw(context, new Point(Math.Max(0, Bounds.Width - Plain.Width) / 2, 0));
        else if (typeset is not null)
            Paint(context, typeset);
    }

    /// <summary>How wide the formula would be at another font size.</summary>
    internal double WidthAt(double fontSize) => NaturalSize.Width * fontSize / FontSize;

    protected override Size MeasureOverride(Size availableSize) => NaturalSize;

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == TextProperty)
            Typeset();
        if (change.Property.Name is nameof(Text) or nameof(FontSize) or nameof(Foreground))
            plain = null;
    }

    protected override AutomationPeer OnCreateAutomationPeer() => new Peer(this);

    private void Typeset()
    {
        (typeset, IsFallback) = (null, false);
        if (string.IsNullOrWhiteSpace(Text))
            return;
        try
        {
            typeset = TypesetFormula.Of(Text);
        }
        catch (Exception failure) // besides rejecting markup, the typesetter can fail inside
        {
            IsFallback = true;
            Host.Log.Error($"A formula is shown as plain text. {failure.Message} {Abridge(Text, 200)}");
        }
    }

    private void Paint(DrawingContext context, TypesetFormula formula)
    {
        var size = formula.Size * Scale;
        var corner = OnPixel(new Point(Math.Max(0, Bounds.Width - size.Width), Bounds.Height - size.Height) / 2);
        using var centred = context.PushTransform(Matrix.CreateTranslation(corner));
        using (context.PushTransform(Matrix.CreateScale(Scale, Scale)))
            formula.Ink.Paint(context, Foreground);
        foreach (var (from, to) in formula.Rules)
            PaintRule(context, OnPixel(from * Scale), OnPixel(to * Scale));
        if (formula.IsStruckOut)
            PaintStroke(context, new Rect(size).Deflate(FontSize / 10));
    }

    private void PaintRule(DrawingContext context, Point from, Point to) =>
        context.DrawRectangle(Foreground, null, new Rect(from, to + new Vector(1, 1)));

    private void PaintStroke(DrawingContext context, Rect box) =>
        context.DrawLine(new Pen(StrikeBrush, FontSize / 12, lineCap: PenLineCap.Round), box.BottomLeft, box.TopRight);

    private static Point OnPixel(Point point) => new(Math.Round(point.X), Math.Round(point.Y));

    /// <summary>Leaves out the middle of a long text: the end of an equation says as much as its start.</summary>
    private static string Abridge(string text, int length) =>
        text.Length <= length ? text : $"{text[..(length / 2)]} … {text[^(length / 2)..]}";

    private sealed class Peer(FormulaView view) : ControlAutomationPeer(view)
    {
        protected override AutomationControlType GetAutomationControlTypeCore() => AutomationControlType.Text;

        protected override string GetNameCore() => view.PlainText;
    }
}
