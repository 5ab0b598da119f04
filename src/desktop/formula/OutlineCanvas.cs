/*
 * Writes glyph contours, lines and filled rectangles as closed figures into a single
 * StreamGeometryContext, which belongs to the caller, who must dispose it. Each point goes through
 * the current transform before it is written, so the geometry holds final coordinates. Glyphs
 * arrive through the Contours that StartNewPath returns; these write to the same context, so a
 * path has to be closed before the canvas draws anything else. Colours and styles are stored but
 * do not affect the outline.
 */
using Avalonia;
using Avalonia.Media;
using CSharpMath.Rendering.FrontEnd;
using Color = System.Drawing.Color;
using GlyphPath = CSharpMath.Rendering.FrontEnd.Path;

namespace Vornedo.Desktop;

/// <summary>
/// A canvas for the typesetter that collects everything drawn on it into one outline. The outline is traced once,
/// and can then be painted at any size and in any colour.
/// </summary>
internal sealed class OutlineCanvas(StreamGeometryContext outline) : ICanvas
{
    private readonly Stack<Matrix> saved = [];
    private Matrix transform = Matrix.Identity;

    public float Width => float.PositiveInfinity;

    public float Height => float.PositiveInfinity;

    public Color DefaultColor { get; set; }

    public Color? CurrentColor { get; set; }

    public PaintStyle CurrentStyle { get; set; }

    public GlyphPath StartNewPath() => new Contours(this, outline);

    public void DrawLine(float x1, float y1, float x2, float y2, float lineThickness)
    {
        // Half the thickness, at right angles to the line. From (0, 0) to (10, 0) with thickness 2
        // it is (0, 1), and the corners run from y = -1 to y = 1.
        var side = new Vector(y1 - y2, x2 - x1).Normalize() * lineThickness / 2;
        Point from = new(x1, y1), to = new(x2, y2);
        // A line without length has no direction, so side means nothing for it.
        if (from != to)
            Fill(from - side, to - side, to + side, from + side);
    }

    /// <summary>
    /// A line along the middle, as thick as the rectangle is high, covers the same area.
    /// </summary>
    public void FillRect(float left, float top, float width, float height) =>
        DrawLine(left, top + height / 2, left + width, top + height / 2, height);

    /// <summary>Only used for the typesetter's debugging boxes, which are off.</summary>
    public void StrokeRect(float left, float top, float width, float height) { }

    public void Save() => saved.Push(transform);

    /// <summary>
    /// Each call needs an earlier Save, as popping an empty stack throws.
    /// </summary>
    public void Restore() => transform = saved.Pop();

    /// <summary>
    /// The new step stands on the left so that it applies to a point first, in the units now in
    /// force: after Scale(2, 2), Translate(5, 0) moves by 10.
    /// </summary>
    public void Translate(float dx, float dy) => transform = Matrix.CreateTranslation(dx, dy) * transform;

    public void Scale(float sx, float sy) => transform = Matrix.CreateScale(sx, sy) * transform;

    private Point At(float x, float y) => new Point(x, y) * transform;

    private void Fill(params ReadOnlySpan<Point> corners)
    {
        // The corners are transformed only here, after the thickness was added, so the thickness
        // scales with the rest: 2 becomes 6 under Scale(3, 3).
        outline.BeginFigure(corners[0] * transform);
        foreach (var corner in corners[1..])
            outline.LineTo(corner * transform);
        outline.EndFigure(isClosed: true);
    }

    private sealed class Contours(OutlineCanvas canvas, StreamGeometryContext outline) : GlyphPath
    {
        private bool open;

        public override Color? Foreground { get; set; }

        public override void MoveTo(float x0, float y0)
        {
            // Ends a contour that the path left open, as figures cannot overlap in the context.
            CloseContour();
            outline.BeginFigure(canvas.At(x0, y0));
            open = true;
        }

        public override void LineTo(float x1, float y1) => outline.LineTo(canvas.At(x1, y1));

        public override void Curve3(float x1, float y1, float x2, float y2) =>
            outline.QuadraticBezierTo(canvas.At(x1, y1), canvas.At(x2, y2));

        public override void Curve4(float x1, float y1, float x2, float y2, float x3, float y3) =>
            outline.CubicBezierTo(canvas.At(x1, y1), canvas.At(x2, y2), canvas.At(x3, y3));

        public override void CloseContour()
        {
            if (open)
                outline.EndFigure(isClosed: true);
            open = false;
        }

        /// <summary>
        /// The last contour has no MoveTo after it to end it.
        /// </summary>
        public override void Dispose() => CloseContour();
    }
}
