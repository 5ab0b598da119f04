using Avalonia;
using Avalonia.Media;

namespace Vornedo.Desktop;

/// <summary>A whole formula ready to be painted, at the font size <see cref="MathLine.Em"/>.</summary>
/// <param name="Outline">Every glyph, fraction bar and root sign.</param>
/// <param name="Rules">The rules of a table.</param>
internal sealed record TypesetFormula(
    Geometry Outline, Size Size, IReadOnlyList<(Point From, Point To)> Rules, bool IsStruckOut = false)
{
    // Some thirty windows wide. The typesetter's time grows faster than the length.
    private const int MaxLength = 4000;

    private const string StrikeOut = @"\hnot{";

    // Room for the ink that italics leave outside their box, and for the ends of the stroke.
    private const double Overhang = 0.05 * MathLine.Em;
    private const double StrokeOverhang = 0.3 * MathLine.Em;

    /// <exception cref="FormatException">The markup cannot be typeset.</exception>
    public static TypesetFormula Of(string markup)
    {
        var body = Markup.Body(markup);
        if (body.Length > MaxLength)
            throw new FormatException("It is too long.");
        if (MathTable.Read(body) is { } table)
            return new(Trace(table.Draw), table.Size, table.Rules);
        if (body.StartsWith(StrikeOut, StringComparison.Ordinal) && body.EndsWith('}'))
            return OfLine(new MathLine(body[StrikeOut.Length..^1]), StrokeOverhang) with { IsStruckOut = true };
        return OfLine(new MathLine(body), Overhang);
    }

    private static TypesetFormula OfLine(MathLine line, double margin) => new(
        Trace(canvas => line.Draw(canvas, new Point(margin, Overhang + line.Ascent))),
        new Size(line.Width, line.Ascent + line.Descent).Inflate(new Thickness(margin, Overhang)),
        Rules: []);

    private static StreamGeometry Trace(Action<OutlineCanvas> draw)
    {
        var outline = new StreamGeometry();
        using var context = outline.Open();
        context.SetFillRule(FillRule.NonZero); // the pieces of a tall bracket overlap
        draw(new OutlineCanvas(context));
        return outline;
    }
}
