/*
 * Collects the texts the program can show, from solved steps, refusals and reading pages, and
 * looks each one up in the translation table. The equations are picked to drive the solver through
 * its different rewriting passes and endings, so the comments come from real answers rather than
 * from a copied list. A new step comment is covered only if some sample here makes the solver
 * produce it.
 */
using Avalonia.Headless.XUnit;
using Vornedo.Desktop;
using Vornedo.Pagine;
using Vornedo.Traduttore.Lingue;

namespace Vornedo.Tests.Localisation;

/// <summary>A text that strays from its key by one blank is shown in Italian, and nothing else would notice.</summary>
public sealed class TranslationCoverageTests
{
    /// <summary>
    /// Endings of an equation with divisors. In "(x²-1)/(x-1)=0" the root 1 is excluded and -1
    /// stays, while in "(x-1)/(x²-1)=0" the only zero is excluded and nothing stays.
    /// </summary>
    private static readonly string[] EveryFractionalClosing =
    [
        "(x-2)/(x-1)=0", "(x²-4)/(x-1)=0", "(x²-1)/(x-1)=0", "(x³-x)/(x-1)=0", "(x-1)/(x²-1)=0", "1/x=0",
        "1/(x²-1)+1/(x+1)=1", "1/(x²+1)=1", "1/x+1/(x+1)=(2x+1)/(x²+x)", "x/(x³-6x²+11x-6)=0",
    ];

    /// <summary>
    /// Short inputs that each call for a particular simplification. Many come in pairs with one and
    /// with two occurrences, such as "x=3!" and "x=3!+2!", so that both wordings of a comment are
    /// met.
    /// </summary>
    private static readonly string[] EveryPass =
    [
        "x=0.❸", "x=0.❸+0.❻", "x=0.5+1/3", "x=0.5+0.2+1/3", "x=3--2", "x=3--2--1", "x=3!", "x=3!+2!",
        "x=200+5%", "5%∙20x=2%∙50",
        "x=2²∙2³", "x=2∙2³", "x=2⁵:2³", "x=2³:2", "x=2⁵/2³", "x=2/2³", "x=(2³)²", "x=2²+3³",
        "x=√4", "x=√4+√9", "x=6:2", "x=6:2+8:4", "x=6/2+8/4", "x=2∙3", "x=2∙3+4∙5", "x=|-3|+|2|",
        "(x+1)²=4", "(x+1)(x+2)=0", "(x+1):(2)=3", "2(x+1)=0", "(6+2x):2=0", "x=(2+3)",
    ];

    private static readonly string[] EveryMistake = ["", "x<3", "2y=4", "x=2=3", "(x+1=2", "|x=2"];

    [Fact]
    public void Every_step_comment_has_a_translation()
    {
        var exercises = Samples.Exercises.Select(exercise => exercise.Equazione);
        string[] equations = [.. exercises, .. EveryFractionalClosing, .. EveryPass];
        Answer[] answers =
        [
            .. equations.Select(Solve.Typed),
            .. Samples.EveryCase.Select(Solve.Whole),
            Solve.Whole("1+1", "4"),
            Solve.Fraction(["1", "0", "-1"], ["1", "-1"]),
            Solve.Fraction(["0", "0"], ["1", "-1"]),
        ];

        // Checked first, because an unsolved answer could lack the steps it was listed for and its
        // comments would go untested unnoticed.
        Assert.All(answers, answer => Assert.Equal(Outcome.Solved, answer.Outcome));
        // Except removes the empty comments, which have nothing to translate, and repeated ones as
        // well.
        AssertTranslated(answers.SelectMany(answer => answer.Steps).Select(step => step.Comment).Except([""]));
    }

    [Fact]
    public void Every_refusal_has_a_translation()
    {
        Answer[] answers =
            [.. EveryMistake.Select(Solve.Typed), Solve.Whole("0", "1", "1"), Solve.Fraction(["1", "1"], ["0", "0"])];

        // Shows that each input reaches a refusal of its own; two equal messages would mean that
        // one of the cases is not being exercised.
        Assert.Distinct(answers.Select(answer => answer.Message));
        AssertTranslated(answers.Select(answer => answer.Message));
    }

    [AvaloniaFact]
    public void Every_text_of_the_reading_pages_is_in_the_table()
    {
        using var app = new AppRig();
        // Opens the table's screens and keeps those that are reading pages; OfType drops the
        // others silently.
        var screens = ScreenTable.Screens.Values.Select(open => open()).OfType<Pagina_di_lettura>();
        var pages = screens.Select(screen => screen.Pagina);

        var texts = pages.SelectMany(page => page.Blocchi.SelectMany(TextsOf).Append(page.Titolo));

        Assert.Empty(texts.Except(Tabella_traduzioni.Voci.Select(row => row.Italiano)));
    }

    /// <summary>
    /// Lists the texts a block shows. An unknown kind of block throws, so a new kind fails the test
    /// until its texts are added here.
    /// </summary>
    private static IEnumerable<string> TextsOf(Blocco block) => block switch
    {
        Sezione section => [section.Titolo],
        Caso branch => [branch.Titolo],
        Paragrafo paragraph => [paragraph.Testo],
        Testo_con_titolo titled => [titled.Testo],
        Passo step => [step.Commento, .. step.Rimandi.Select(link => link.Testo)],
        Conclusione closing => [closing.Commento],
        Regola rule => [rule.Testo],
        Significato meaning => [meaning.Lettura, meaning.Conseguenza],
        Legenda legend => legend.Righe.Select(row => row.Nome),
        _ => throw new ArgumentException($"Unknown block: {block}", nameof(block)),
    };

    /// <summary>
    /// A text without a matching key comes back unchanged, so equality with the input means a
    /// missing row. Only the English column is consulted, and a text spelled alike in both
    /// languages would fail too.
    /// </summary>
    private static void AssertTranslated(IEnumerable<string> texts) =>
        Assert.All(texts, text => Assert.NotEqual(text, Tabella_traduzioni.Traduco(text, row => row.English)));
}
