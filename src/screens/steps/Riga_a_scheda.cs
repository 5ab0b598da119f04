using Avalonia.Controls;
using Vornedo.Desktop;
using Vornedo.Traduttore;

/// <summary>A row of the results or of the steps: a card with its parts one below the other.</summary>
public abstract class Riga_a_scheda : Border
{
    private readonly StackPanel parti = new();

    protected Riga_a_scheda()
    {
        Classes.AddRange(["card", "row"]);
        Child = parti;
    }

    protected T Aggiungo<T>(T parte) where T : Control
    {
        parti.Children.Add(parte);
        return parte;
    }

    protected TextBlock Aggiungo_il_commento(string commento) =>
        Aggiungo(new TextBlock { Classes = { "quiet" }, Text = Traduttore_script.Traduzione(commento) });

    protected FormulaScroller Aggiungo_la_formula(string formula) => Aggiungo(new FormulaScroller { Text = formula });
}
