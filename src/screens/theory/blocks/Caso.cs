namespace Vornedo.Pagine;

/// <summary>The heading of the steps that hold under one condition.</summary>
public sealed record Caso(string Titolo, string Condizione) : Blocco
{
    public string Condizione_Formix => Operazioni_estetica.Sistema_per_Formix(Condizione);
}
