namespace Vornedo.Esercizi;

/// <summary>An equation to practise on, and its answers in the order in which the solver gives them.</summary>
internal sealed record Esercizio(string Equazione, params (string Esatta, string Decimale)[] Risposte)
{
    public bool Ha_radici_complesse => Risposte[0].Esatta.EndsWith('i');
}
