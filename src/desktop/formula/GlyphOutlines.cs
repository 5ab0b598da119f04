/*
 * Turns a glyph of the math typeface into a geometry that is ready to paint, and keeps it for
 * later use. On a miss in the cache, the library's own GraphicsContext draws the glyph onto a
 * Tracer, which hands the path calls on to an open StreamGeometryContext. The cache is static,
 * holds no lock and lets nothing go, so calls must not overlap across threads, and the returned
 * geometry must not be changed by whoever paints it.
 */
using Avalonia;
using Avalonia.Media;
using CSharpMath.Rendering.BackEnd;
using CSharpMath.Rendering.FrontEnd;
using Color = System.Drawing.Color;
using GlyphPath = CSharpMath.Rendering.FrontEnd.Path;

namespace Vornedo.Desktop;

/// <summary>The outline of each glyph, traced once and shared by all formulas.</summary>
internal static class GlyphOutlines
{
    private static readonly Dictionary<(object Typeface, int Index, float Size), Geometry> Traced = [];

    /// <summary>The outline around the glyph's origin on the baseline, with y pointing down.</summary>
    public static Geometry Of(Glyph glyph, Fonts fonts)
    {
        // The point size belongs in the key because it is already worked into the outline's
        // coordinates: one glyph at 15 and at 10 points makes two entries.
        var key = (glyph.Typeface, glyph.Info.GlyphIndex, fonts.PointSize);
        return Traced.TryGetValue(key, out var outline) ? outline : Traced[key] = Trace(glyph, fonts);
    }

    private static StreamGeometry Trace(Glyph glyph, Fonts fonts)
    {
        var outline = new StreamGeometry();
        // The geometry is complete once this context is disposed, which happens on leaving the
        // method, before the caller gets the outline.
        using var context = outline.Open();
        // With NonZero, overlapping contours that run the same way stay filled; EvenOdd would cut
        // a hole where they overlap.
        context.SetFillRule(FillRule.NonZero);
        new GraphicsContext(new Tracer(context), null).DrawGlyphsAtPoints([glyph], fonts, [default], null);
        return outline;
    }

    /// <summary>
    /// The typesetter hands out an outline only by drawing it on a canvas. One glyph at the origin needs nothing of
    /// that canvas but its path.
    /// </summary>
    private sealed class Tracer(StreamGeometryContext outline) : GlyphPath, ICanvas
    {
        private bool open;

        public override Color? Foreground { get; set; }

        float ICanvas.Width => 0;
        float ICanvas.Height => 0;
        Color ICanvas.DefaultColor { get; set; }
        Color? ICanvas.CurrentColor { get; set; }
        PaintStyle ICanvas.CurrentStyle { get; set; }

        public override void MoveTo(float x0, float y0)
        {
            // A path may start its next contour without closing the last, and a figure has to end
            // before another begins.
            CloseContour();
            outline.BeginFigure(At(x0, y0));
            open = true;
        }

        public override void LineTo(float x1, float y1) => outline.LineTo(At(x1, y1));

        public override void Curve3(float x1, float y1, float x2, float y2) =>
            outline.QuadraticBezierTo(At(x1, y1), At(x2, y2));

        public override void Curve4(float x1, float y1, float x2, float y2, float x3, float y3) =>
            outline.CubicBezierTo(At(x1, y1), At(x2, y2), At(x3, y3));

        public override void CloseContour()
        {
            if (open)
                outline.EndFigure(isClosed: true);
            open = false;
        }

        public override void Dispose() => CloseContour();

        GlyphPath ICanvas.StartNewPath() => this;
        void ICanvas.DrawLine(float x1, float y1, float x2, float y2, float lineThickness) { }
        void ICanvas.StrokeRect(float left, float top, float width, float height) { }
        void ICanvas.FillRect(float left, float top, float width, float height) { }
        void ICanvas.Save() { }
        void ICanvas.Restore() { }
        void ICanvas.Translate(float dx, float dy) { }
        void ICanvas.Scale(float sx, float sy) { }

        /// <summary>
        /// A point 10 above the baseline arrives as y = 10 and is stored as y = -10.
        /// </summary>
        private static Point At(float x, float y) => new(x, -y);
    }
}
