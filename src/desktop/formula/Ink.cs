using Avalonia;
using Avalonia.Media;
using CSharpMath.Display;
using CSharpMath.Display.FrontEnd;
using CSharpMath.Rendering.BackEnd;
using Color = System.Drawing.Color;
using PointF = System.Drawing.PointF;
using RectangleF = System.Drawing.RectangleF;

namespace Vornedo.Desktop;

/// <summary>What the typesetter draws, recorded once so that it can be painted at any size and in any colour.</summary>
internal sealed class Ink : IGraphicsContext<Fonts, Glyph>
{
    // The typeface was cut for ink, which spreads; on a screen its hairlines fade unless they are thickened.
    private const double Spread = 0.012 * MathLine.Em;

    private readonly List<(Geometry Outline, Point Origin)> glyphs = [];
    private readonly List<Rect> bars = [];
    private readonly Stack<Point> saved = [];
    private Point origin;

    public void Record(IDisplay<Fonts, Glyph> display, Point baseline)
    {
        origin = baseline;
        display.Draw(this);
    }

    public void Paint(DrawingContext context, IBrush? brush)
    {
        var pen = new Pen(brush, Spread, lineJoin: PenLineJoin.Round).ToImmutable();
        foreach (var glyph in glyphs)
        {
            using (context.PushTransform(Matrix.CreateTranslation(glyph.Origin)))
                context.DrawGeometry(brush, pen, glyph.Outline);
        }
        foreach (var bar in bars)
            context.DrawRectangle(brush, null, bar.Inflate(Spread / 2));
    }

    public void DrawGlyphsAtPoints(IReadOnlyList<Glyph> shapes, Fonts fonts, IEnumerable<PointF> points, Color? color)
    {
        foreach (var (glyph, point) in shapes.Zip(points))
            glyphs.Add((GlyphOutlines.Of(glyph, fonts), At(point)));
    }

    public void DrawGlyphRunWithOffset(AttributedGlyphRun<Fonts, Glyph> run, PointF point, Color? color)
    {
        var (advances, _) = GlyphBoundsProvider.Instance.GetAdvancesForGlyphs(run.Font, run.Glyphs, run.Length);
        foreach (var (info, advance) in run.GlyphInfos.Zip(advances))
        {
            glyphs.Add((GlyphOutlines.Of(info.Glyph, run.Font), At(point)));
            point.X += advance + info.KernAfterGlyph;
        }
    }

    /// <summary>The bar of a fraction, a root or repeating digits: the typesetter's lines are all level.</summary>
    public void DrawLine(float x1, float y1, float x2, float y2, float strokeWidth, Color? color) =>
        FillRect(new RectangleF(x1, y1 - strokeWidth / 2, x2 - x1, strokeWidth), default);

    public void FillRect(RectangleF rect, Color color) =>
        bars.Add(new Rect(At(new PointF(rect.X, rect.Y + rect.Height)), new Size(rect.Width, rect.Height)));

    public void SaveState() => saved.Push(origin);

    public void RestoreState() => origin = saved.Pop();

    public void Translate(PointF distance) => origin = At(distance);

    public void SetTextPosition(PointF position) => Translate(position);

    // The typesetter's y points up.
    private Point At(PointF point) => new(origin.X + point.X, origin.Y - point.Y);
}
