using Avalonia;
using CSharpMath.Atom;
using CSharpMath.Atom.Atoms;
using CSharpMath.Display;
using CSharpMath.Rendering.BackEnd;

namespace Vornedo.Desktop;

/// <summary>One line of mathematics, laid out by the typesetter at the size <see cref="Em"/>.</summary>
internal sealed class MathLine
{
    /// <summary>The font size of every layout. A view scales the result to its own.</summary>
    public const float Em = 20;

    // The typesetter recurses, and a stack overflow cannot be caught.
    private const int MaxDepth = 40;

    private static readonly Fonts Fonts = new([], Em * 72 / 96); // it takes points

    private readonly IDisplay<Fonts, Glyph> display;

    static MathLine() =>
        LaTeXSettings.Commands.Add(@"\cfrac", (parser, _, _) =>
            parser.ReadArgument().Bind(numerator => parser.ReadArgument().Bind(denominator =>
                LaTeXSettings.Ok(new Fraction(numerator, denominator)))));

    /// <exception cref="FormatException">The markup cannot be typeset.</exception>
    public MathLine(string body)
    {
        if (Markup.Depth(body) > MaxDepth)
            throw new FormatException("It is nested too deeply.");
        var (atoms, error) = LaTeXParser.MathListFromLaTeX(Markup.Adapt(body));
        if (error is not null)
            throw new FormatException(error);
        display = Typesetter.CreateLine(Spacing.Apply(atoms), Fonts, TypesettingContext.Instance, LineStyle.Display);

        // Lines of ordinary height all get the same box, whichever letters they hold.
        Ascent = Math.Max(display.Ascent, 0.85 * Em);
        Descent = Math.Max(display.Descent, 0.3 * Em);
        Width = display.Width;
    }

    public double Width { get; }

    public double Ascent { get; }

    public double Descent { get; }

    public void Draw(Ink ink, Point baseline) => ink.Record(display, baseline);
}
