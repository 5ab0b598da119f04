using CSharpMath.Atom;
using CSharpMath.Atom.Atoms;
using Length = CSharpMath.Structures.Space;

namespace Vornedo.Desktop;

/// <summary>
/// Gives a formula the air it has in a school book. Left alone, the typesetter sets operators tight, lets the bars
/// of neighbouring fractions touch, and shrinks a fraction within a fraction.
/// </summary>
internal static class Spacing
{
    /// <summary>Spaces a list, and the lists within it, in place. Exponents and subscripts stay tight.</summary>
    public static MathList Apply(MathList list)
    {
        var atoms = list.ToArray();
        list.Clear();
        MathAtom? previous = null;
        foreach (var (index, read) in atoms.Index())
        {
            var atom = InContext(previous, read, next: atoms.Skip(index + 1).FirstOrDefault(next => next is not Space));
            ApplyWithin(atom);
            var margin = Margin(atom);
            list.Append(margin > 0 ? [Gap(margin), atom, Gap(margin)] : [atom]);
            if (atom is not Space)
                previous = atom;
        }
        return TrimGaps(list);
    }

    private static MathAtom InContext(MathAtom? previous, MathAtom atom, MathAtom? next) => atom switch
    {
        BinaryOperator when !EndsTerm(previous) || next is null or Relation or Close or Punctuation =>
            Recast(atom, new UnaryOperator(atom.Nucleus)),
        Punctuation { Nucleus: "!" } => Recast(atom, new Close(atom.Nucleus)), // 3! - 2 is a difference
        _ => atom,
    };

    private static bool EndsTerm(MathAtom? atom) =>
        atom is not (null or BinaryOperator or UnaryOperator or Relation or Open or Punctuation or LargeOperator);

    private static MathAtom Recast(MathAtom atom, MathAtom replacement)
    {
        replacement.Superscript.Append(atom.Superscript);
        replacement.Subscript.Append(atom.Subscript);
        return replacement;
    }

    private static float Margin(MathAtom atom) => atom switch
    {
        Relation => 2.5f,
        Fraction => 1.5f,
        BinaryOperator => 1,
        _ => 0,
    };

    private static void ApplyWithin(MathAtom atom)
    {
        if (atom is not IMathListContainer container)
            return;
        foreach (var inner in container.InnerLists)
        {
            Apply(inner);
            if (atom is not Fraction)
                continue;
            inner.Atoms.InsertRange(0, [new Style(LineStyle.Display), Post(), Gap(2)]);
            inner.Append([Gap(2), Post()]);
        }
    }

    // The typesetter measures a list from its first glyph to its last, so a gap at either end only displaces it.
    private static MathList TrimGaps(MathList list)
    {
        while (list is [Space, ..])
            list.RemoveAt(0);
        while (list is [.., Space])
            list.RemoveAt(list.Count - 1);
        return list;
    }

    /// <summary>An invisible glyph, which makes a gap at the end of a list count.</summary>
    private static Ordinary Post() => new("\u200B");

    private static Space Gap(float mathUnits) => new(Length.MathUnit * mathUnits);
}
