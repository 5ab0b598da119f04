using Avalonia.Controls;
using Avalonia.VisualTree;
using Vornedo.Desktop;

/// <summary>The row of one result. One that speaks of the real numbers links to the legend of its symbols.</summary>
public sealed class Dati_risultato_semplice : Riga_a_scheda
{
    public Dati_risultato_semplice(Risultato_semplice risultato)
    {
        Risultato = Aggiungo(new FormulaScroller { Classes = { "result" }, Text = risultato.Risultato });
        if (!risultato.Risultato.Contains('ℝ'))
            return;
        Simboli = Aggiungo(new Button { Classes = { "link" }, Content = new Traduttore_tmp { Text = "Simboli" } });
        Simboli.Click += (_, _) =>
        {
            Salvo_posizione_scrollrect_simboli_se_presente();
            new Scene().Simboli();
        };
    }

    public FormulaScroller Risultato { get; }

    public Button? Simboli { get; }

    public void Salvo_posizione_scrollrect_simboli_se_presente() =>
        this.FindAncestorOfType<Salvo_posizione_scrollrect>()?.Salvo_il_valore_della_ScrollRect();
}
