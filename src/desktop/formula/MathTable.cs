/*
 * Lays out a table in the units of MathLine.Em, with the origin at the top left and y pointing
 * down. Read matches the whole body and hands the constructor its column pattern and rows. Every
 * cell is typeset before any is placed, because a column's width depends on all rows; the rows are
 * then stacked, and the vertical rules follow once the height is known. Draw records only the
 * cells, so the caller has to paint Rules itself.
 */
using System.Text.RegularExpressions;
using Avalonia;

namespace Vornedo.Desktop;

/// <summary>A "tabular": centred cells and the rules between them, which the typesetter cannot draw.</summary>
internal sealed partial class MathTable
{
    private const double CellPadding = 0.5 * MathLine.Em;
    private const double RowPadding = 0.25 * MathLine.Em;
    private const string RowRule = @"\hline";

    private readonly List<(MathLine Cell, Point Baseline)> cells = [];
    private readonly List<(Point From, Point To)> rules = [];

    /// <param name="pattern">The columns, with a bar for each vertical rule: "c|ccc|c".</param>
    private MathTable(string pattern, string[] rowTexts)
    {
        var rows = rowTexts.Select(ReadRow).ToArray();
        var edges = ColumnEdges(rows);
        var top = 0.0;
        foreach (var (text, row) in rowTexts.Zip(rows))
        {
            // The texts were trimmed by SplitRows, so a rule command in front of a row is found at
            // index 0. The rule lies on the row's upper edge and takes up no height.
            if (text.StartsWith(RowRule, StringComparison.Ordinal))
                rules.Add((new Point(0, top), new Point(edges[^1], top)));
            top = PlaceRow(row, edges, top);
        }
        Size = new Size(edges[^1], top);
        // This reads Size.Height, so Size must be set first.
        PlaceColumnRules(pattern, edges);
    }

    public Size Size { get; }

    public IReadOnlyList<(Point From, Point To)> Rules => rules;

    /// <summary>The table that the markup consists of, or null when it is something else.</summary>
    public static MathTable? Read(string body) =>
        Tabular().Match(body) is { Success: true, Groups: var parts }
            ? new MathTable(parts["pattern"].Value, SplitRows(parts["rows"].Value))
            : null;

    public void Draw(Ink ink)
    {
        foreach (var (cell, baseline) in cells)
            cell.Draw(ink, baseline);
    }

    /// <summary>
    /// Dropping empty entries keeps a row end after the last row from adding a blank row.
    /// </summary>
    private static string[] SplitRows(string text) =>
        text.Split(@"\\", StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private static MathLine[] ReadRow(string text) =>
        [.. text.Replace(RowRule, "").Split('&').Select(cell => new MathLine(cell))];

    private static double[] ColumnEdges(MathLine[][] rows)
    {
        // There is one edge more than there are columns. Widest cells of 30 and 50 give the edges
        // 0, 50 and 120, with a padding of 10 on both sides of each cell. A row with fewer cells
        // counts as width 0 in the columns it lacks.
        var edges = new double[rows.Max(row => row.Length) + 1];
        for (var column = 0; column < edges.Length - 1; column++)
        {
            var widest = rows.Max(row => row.ElementAtOrDefault(column)?.Width ?? 0);
            edges[column + 1] = edges[column] + widest + 2 * CellPadding;
        }
        return edges;
    }

    /// <returns>The bottom of the row.</returns>
    private double PlaceRow(MathLine[] row, double[] edges, double top)
    {
        // The cells of a row share one baseline, set by the highest ascent. A row of ordinary
        // cells is 5 + 17 + 6 + 5 = 33 high.
        var baseline = top + RowPadding + row.Max(cell => cell.Ascent);
        foreach (var (column, cell) in row.Index())
            cells.Add((cell, new Point((edges[column] + edges[column + 1] - cell.Width) / 2, baseline)));
        return baseline + row.Max(cell => cell.Descent) + RowPadding;
    }

    private void PlaceColumnRules(string pattern, double[] edges)
    {
        // Counts the columns passed so far, which is also the index of the edge a bar stands on:
        // "c|ccc|c" puts rules on edges 1 and 4. Bars past the last edge are left out, as when the
        // pattern names more columns than the rows have.
        var column = 0;
        foreach (var mark in pattern)
        {
            if (mark != '|')
                column++;
            else if (column < edges.Length)
                rules.Add((new Point(edges[column], 0), new Point(edges[column], Size.Height)));
        }
    }

    [GeneratedRegex(@"^\\begin\{tabular\}\{(?<pattern>[c|]+)\}(?<rows>.+)\\end\{tabular\}$", RegexOptions.Singleline)]
    private static partial Regex Tabular();
}
