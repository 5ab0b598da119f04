/*
 * Checks how a text is cut into fragments that carry their position, their nesting level and the
 * index of their partner, which lets a bracket or bar find its other end.
 */
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Tests.Expression;

public class TokenizerTests
{
    /// <summary>
    /// A number with its root and divisor is one fragment, as in (2√3)/5, but a bracket around a
    /// sum is cut apart. A sign left without a term at the end is dropped.
    /// </summary>
    [Theory]
    [InlineData("2x² + 3 = 0", "2x² ¦ + 3 ¦ = ¦ 0")]
    [InlineData("(x+1)²", "( ¦ x ¦ +1 ¦ ) ¦ ²")]
    [InlineData("2³√8 ∙ (2√3)/5", "2³√8 ¦ ∙ ¦ (2√3)/5")]
    [InlineData("√(2) - 2³√(2+1)", "√(2) ¦ - 2 ¦ ³√ ¦ ( ¦ 2 ¦ +1 ¦ )")]
    [InlineData("(2√8 + 1)", "( ¦ 2√8 ¦ + 1 ¦ )")]
    [InlineData("√(2²)", "√ ¦ ( ¦ 2 ¦ ² ¦ )")]
    [InlineData("1/2/3 : x²/(4)", "1/2 ¦ / ¦ 3 ¦ : ¦ x² ¦ / ¦ ( ¦ 4 ¦ )")]
    [InlineData("|50%|! +", "| ¦ 50 ¦ % ¦ | ¦ !")]
    [InlineData(@"\left\{ \cfrac{\sqrt{2}}{3}/\sqrt[3]{5}", @"\left\{ ¦ \cfrac{\sqrt{2}}{3} ¦ / ¦ \sqrt[3]{5}")]
    [InlineData("  ", "")]
    public void A_text_is_cut_into_fragments_that_know_their_place(string text, string expected)
    {
        var fragments = Operazioni_scritta_Suddivisione.Suddivido_in_frammenti(text);

        Assert.Equal(expected, string.Join(" ¦ ", fragments.Select(fragment => fragment.Termine)));
        // Fine is the index of the last character, not one past it.
        Assert.All(fragments, fragment => Assert.Equal(fragment.Termine, text[fragment.Inizio..(fragment.Fine + 1)]));
    }

    [Fact]
    public void Brackets_and_bars_are_paired_by_their_nesting()
    {
        var fragments = Operazioni_scritta_Suddivisione.Suddivido_in_frammenti("[1 + (||2| - 5|)]");

        // A fragment without a partner holds -1; the [ at 0 points to the ] at 11, which points
        // back.
        Assert.Equal([11, -1, -1, 10, 9, 7, -1, 5, -1, 4, 3, 0], fragments.Select(fragment => fragment.Compagno));
        Assert.Equal([1, 2, 2, 1], fragments.Select(fragment => fragment.Livello_parentesi).Where(level => level > 0));
    }
}
