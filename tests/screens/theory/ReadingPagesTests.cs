/*
 * Walks through the theory pages in a narrow window: from the menu to each page and back, and from
 * a page along a link and back to the same scroll position. Escape is the way back in both tests,
 * and ScrolledBy measures the place before and after.
 */
using Avalonia.Headless.XUnit;
using Avalonia.Input;
using Vornedo.Desktop;

namespace Vornedo.Tests.Screens;

public sealed class ReadingPagesTests
{
    [AvaloniaFact]
    public void The_theory_menu_opens_each_page_and_each_page_leads_back()
    {
        string[] pages =
        [
            "Primo_grado_generale", "Secondo_grado_generale", "Secondo_grado_monomia", "Secondo_grado_pura",
            "Secondo_grado_spuria", "Terzo_grado_binomia", "Terzo_grado_cubo_di_binomio",
            "Terzo_grado_raccoglimento_parziale", "Terzo_grado_raccoglimento_totale",
            "Primo_principio_di_equivalenza_delle_equazioni", "Secondo_principio_di_equivalenza_delle_equazioni",
        ];
        using var app = new AppRig(width: 340, height: 560);
        app.Open("Teoria");

        // Entries and page names are paired by position, so this list must follow the order of the
        // menu.
        foreach (var (entry, page) in pages.Index())
        {
            app.Click(app.All<MenuButton>().ElementAt(entry));
            Assert.Equal(page, app.Active);
            // Even at this width a formula must fit without scrolling and without its fallback.
            Assert.DoesNotContain(app.All<FormulaScroller>(), formula => formula.Scrolls || formula.View.IsFallback);
            app.Press(PhysicalKey.Escape);
            Assert.Equal("Teoria", app.Active);
        }
    }

    [AvaloniaTheory]
    [InlineData("Secondo_grado_generale", "Dimostrazione", "Secondo_grado_generale_dimostrazione")]
    [InlineData(
        "Secondo_grado_generale_dimostrazione",
        "Primo principio",
        "Primo_principio_di_equivalenza_delle_equazioni")]
    [InlineData("Manuale_di_scrittura", "Simboli", "Simboli")]
    public void Back_from_a_link_finds_the_page_where_it_was_left(string page, string link, string target)
    {
        using var app = new AppRig(width: 340, height: 560);
        app.Open(page);
        app.Press(PhysicalKey.ArrowDown);
        // Called for its effect: it brings the link into view, so that the later click does not
        // move the measured place.
        app.PointAt(app.Button(link));
        var place = ScrolledBy(app);
        Assert.True(place > 0);

        app.Click(link);
        Assert.Equal(target, app.Active);
        app.Press(PhysicalKey.Escape);

        Assert.Equal(page, app.Active);
        Assert.Equal(place, ScrolledBy(app), tolerance: 1);
    }

    /// <summary>
    /// Single fails if the page has no list or several.
    /// </summary>
    private static double ScrolledBy(AppRig app) => app.All<RowList>().Single().ScrollView.Offset.Y;
}
