/*
 * Checks how markup becomes a laid-out formula: FormulaView for the accessible name and the
 * plain-text fallback, TypesetFormula.Of for sizes and rules. Layout tests compare one measured
 * size with another, so they don't hang on exact font metrics. The recording log tells the two
 * outcomes apart: it stays empty when a formula is set, and gets one entry when it falls back.
 * FormulaScroller is tested in a shown window, because its shrinking depends on the room that
 * layout gives it.
 */
using Avalonia;
using Avalonia.Automation.Peers;
using Avalonia.Controls;
using Avalonia.Headless.XUnit;
using Vornedo.Desktop;

namespace Vornedo.Tests.Desktop;

public sealed class FormulaViewTests
{
    /// <summary>
    /// The two bars in c|ccc|c ask for the two rules down, and the \hline that ends the second row
    /// asks for the rule across.
    /// </summary>
    private const string RuffiniTable = """
        $$     \begin{tabular}{c|ccc|c}
            &  1  &  - 6  &  11  &  - 6  \\
            \cfrac{1}{2}  &&  1  &  - 5  &  6  \\ \hline
            &  1  &  - 5  &  6  &  0  \\
        \end{tabular}     $$
        """;

    /// <summary>
    /// xUnit makes a new instance for each test case, so this initialiser installs a log anew
    /// before each one.
    /// </summary>
    private readonly RecordingLog log = RecordingLog.Install();

    /// <summary>
    /// The name is not the typed text: runs of spaces shrink to one, an implied product gets its
    /// sign (2(3)/4 becomes 2 ∙ 3/4), and ❸ comes back as 3 followed by the combining overline
    /// U+0305.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("x₁, x₂   =   (- b  ± √Δ)/(2a)", "x₁, x₂ = (- b ± √Δ)/(2a)")]
    [InlineData("³√(x + 1) ∙ 2 × 3 : 4 ≠ x⁻¹²", "³√(x + 1) ∙ 2 × 3 : 4 ≠ x⁻¹²")]
    [InlineData("{2 [x - (1/2)²]} ≤x", "{2 [x - (1/2)²]} ≤x")]
    [InlineData("|- 3| + 5% + 3! ∓ 1.2❸", "| - 3 | + 5 % + 3! ∓ 1.23\u0305")]
    [InlineData("∄ x₂,x₃ ∈ ℝ ", "∄ x₂,x₃ ∈ ℝ")]
    [InlineData("∀ t ∈ ℝ", "∀ t ∈ ℝ")]
    [InlineData("2(3)/4", "2 ∙ 3/4")]
    public void An_expression_is_typeset_and_named_for_screen_readers(string expression, string name)
    {
        var view = new FormulaView { Text = Operazioni_estetica.Sistema_per_Formix(expression) };

        Assert.Empty(log.Entries);
        Assert.Equal(name, ControlAutomationPeer.CreatePeerForElement(view).GetName());
    }

    /// <summary>
    /// Both strings of a pair hold the same signs in another order or spacing, so the difference in
    /// width comes from the gaps alone. In "1 ± 2" the sign stands between two terms and gets room;
    /// in "± 12" it leads and sits close to its number.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("2 3", "23")]
    [InlineData("1 ± 2", "± 12")]
    [InlineData("3! - 2", "- 32!")]
    [InlineData(@"\cfrac{1 - 3}{2}", @"\cfrac{- 13}{2}")]
    public void Terms_are_set_apart_but_a_leading_sign_is_not(string spaced, string tight) =>
        Assert.True(SizeOf(spaced).Width > SizeOf(tight).Width + 2);

    [AvaloniaFact]
    public void Any_two_signs_can_stand_side_by_side()
    {
        // The empty string lets a sign also stand without a neighbour. Each of the 17 × 17 pairs
        // is set twice, before and after a 1, so it is met at the start and at the end of a
        // formula.
        string[] signs =
        [
            "", "2", "x", "-", "±", "∙", ":", "=", "!", ",", "^2", @"\%", @"\;", @"\cfrac{1}{2}", @"\sqrt{2}",
            @"\left( x \right)", @"\overline{3}",
        ];
        foreach (var first in signs)
        {
            foreach (var second in signs)
                _ = new FormulaView { Text = $"{first} {second} 1 {first} {second}" };
        }
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// 1234567 is the widest part of both formulas, so an inner fraction set in smaller type would
    /// come out narrower than the single one.
    /// </summary>
    [AvaloniaFact]
    public void A_fraction_within_a_fraction_keeps_its_size() =>
        Assert.True(SizeOf(@"\cfrac{\cfrac{1234567}{2}}{3}").Width > SizeOf(@"\cfrac{1234567}{2}").Width);

    [AvaloniaFact]
    public void A_table_has_two_rules_down_and_one_across_above_its_last_row()
    {
        var table = TypesetFormula.Of(RuffiniTable);

        Assert.Equal(2, table.Rules.Count(rule => rule.From.X == rule.To.X));
        var across = Assert.Single(table.Rules, rule => rule.From.Y == rule.To.Y);
        // Three equal rows would put the rule at 2/3 of the height; the range leaves room for the
        // second row, which its fraction makes taller.
        Assert.InRange(across.From.Y / table.Size.Height, 0.6, 0.8);
    }

    [AvaloniaFact]
    public void A_rejected_root_and_a_system_are_typeset()
    {
        Assert.True(TypesetFormula.Of(@"$$     \hnot{ x_1   =   - \cfrac{1}{2} }     $$").IsStruckOut);

        var system = Vornedo.Operazioni_interne.Estetica.Operazioni_estetica_Formix
            .Sistema_per_Formix_sistema_a_due("$$ x > 1 $$", "$$ x < 2 $$");
        // One line has ratio 1, so a ratio from 1.5 to 2.6 shows the two inequalities stacked.
        Assert.InRange(SizeOf(system).Height / SizeOf("x > 1").Height, 1.5, 2.6);
        Assert.Empty(log.Entries);
    }

    /// <summary>
    /// Covers an unclosed bracket, an unknown command, deep nesting and sheer length. Nesting
    /// matters because .NET cannot catch a stack overflow: unlimited recursion over 50,000 levels
    /// would end the whole test run.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(@"\left( ", "x", "", 1)]
    [InlineData(@"\unknown ", @"\cfrac{x}{2}", "", 1)]
    [InlineData(@"\sqrt{", "x", "}", 500)]
    [InlineData(@"\cfrac{1}{", "x", "}", 50_000)]
    [InlineData("^", "x", "", 3000)]
    [InlineData("x + ", "x", "", 100_000)]
    public void What_cannot_be_typeset_is_shown_as_plain_text(string before, string core, string after, int times)
    {
        var markup = string.Concat([.. Enumerable.Repeat(before, times), core, .. Enumerable.Repeat(after, times)]);
        var view = new FormulaView { Text = $"$$     {markup}     $$" };
        view.Measure(Size.Infinity);

        Assert.True(view.IsFallback);
        Assert.InRange(view.DesiredSize.Width, 1, 50_000);
        Assert.DoesNotMatch(@"[\\${}]", view.PlainText);
        // The log entry must stay short however long the markup is: the last case repeats four
        // characters 100,000 times.
        Assert.InRange(Assert.Single(log.Entries).Length, 1, 1000);

        view.Text = "x";
        Assert.False(view.IsFallback);
    }

    [AvaloniaFact]
    public void A_formula_shrinks_a_little_to_fit_before_it_scrolls()
    {
        var formula = new FormulaScroller { Text = "x^2 + 2 x + 1 = 0", FontSize = 24 };
        var window = new Window { Content = formula };
        window.Show();
        var natural = formula.View.DesiredSize.Width;

        // With 1.1 of its natural width the formula keeps size 24. With 0.7 it shrinks to 16.8 and
        // fits. With 0.5 shrinking could not avoid scrolling, so it stops at 19.2 and scrolls. The
        // 0.7 case comes last to show that scrolling is also given up again.
        foreach (var (room, scrolls, scale) in new[] { (1.1, false, 1), (0.5, true, 0.8), (0.7, false, 0.7) })
        {
            formula.Width = natural * room;
            window.UpdateLayout();
            Assert.Equal(scrolls, formula.Scrolls);
            Assert.Equal(24 * scale, formula.View.FontSize, tolerance: 0.2);
        }
        window.Close();
    }

    private static Size SizeOf(string markup) => TypesetFormula.Of(markup).Size;
}
