using Avalonia.Controls;
using Vornedo.Desktop;

/// <summary>A screen that builds its own rows, and builds them anew, in the same place, for a new width.</summary>
public abstract class Schermata_a_righe : Schermata
{
    public Salvo_posizione_scrollrect salvo_posizione_scrollrect => Elemento<Salvo_posizione_scrollrect>();

    public ScrollViewer ScrollView => Righe.ScrollView;

    public StackPanel Pannello => Righe.Pannello;

    private RowList Righe => (RowList)salvo_posizione_scrollrect.Child!;

    protected internal override void Larghezza_cambiata()
    {
        salvo_posizione_scrollrect.Salvo_il_valore_della_ScrollRect();
        Host.Screens.Load(Host.Screens.Active);
    }
}
