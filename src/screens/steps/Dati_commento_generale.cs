using Avalonia.Controls;
using Vornedo.Traduttore;

/// <summary>The row of a lone comment. One that starts with "→" closes a solution, and stands out.</summary>
public sealed class Dati_commento_generale : Border
{
    public Dati_commento_generale(Commento_generale commento)
    {
        Classes.Add("remark");
        Classes.Set("conclusion", commento.Commento.StartsWith('→'));
        Child = Commento = new TextBlock { Text = Traduttore_script.Traduzione(commento.Commento) };
    }

    public TextBlock Commento { get; }
}
