using Avalonia;

namespace Vornedo.Desktop;

/// <summary>A whole formula ready to be painted, at the font size <see cref="MathLine.Em"/>.</summary>
/// <param name="Ink">Every glyph, fraction bar and root sign.</param>
/// <param name="Rules">The rules of a table.</param>
internal sealed record TypesetFormula(
    Ink Ink, Size Size, IReadOnlyList<(Point From, Point To)> Rules, bool IsStruckOut = false)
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
            return new(Record(table.Draw), table.Size, table.Rules);
        if (body.StartsWith(StrikeOut, StringComparison.Ordinal) && body.EndsWith('}'))
            return OfLine(new MathLine(body[StrikeOut.Length..^1]), StrokeOverhang) with { IsStruckOut = true };
        return OfLine(new MathLine(body), Overhang);
    }

    private static TypesetFormula OfLine(MathLine line, double margin) => new(
        Record(ink => line.Draw(ink, new Point(margin, Overhang + line.Ascent))),
        new Size(line.Width, line.Ascent + line.Descent).Inflate(new Thickness(margin, Overhang)),
        Rules: []);

    private static Ink Record(Action<Ink> draw)
    {
        var ink = new Ink();
        draw(ink);
        return ink;
    }
}
