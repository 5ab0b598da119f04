namespace Vornedo.Pagine;

/// <summary>A result written in symbols, how it is read aloud, and what it says about the equation.</summary>
public sealed record Significato(string Formula, string Lettura, string Conseguenza) : Blocco
{
    public string Formula_Formix => Operazioni_estetica.Sistema_per_Formix(Formula);
}
