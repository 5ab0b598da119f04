namespace Vornedo.Pagine;

/// <summary>What the student types, and the expression it is read as.</summary>
public sealed record Esempio(string Scritto, string Letto)
{
    public string Letto_Formix => Operazioni_estetica.Sistema_per_Formix(Letto);
}
