namespace Vornedo.Operazioni_interne;

/// <summary>
/// Pairs brackets and bars as they are met from the left. The three kinds of bracket nest as one. A bar closes the bar
/// open in its bracket when it follows an operand, and opens one more absolute value otherwise: ||2| - 5|.
/// </summary>
internal sealed class Coppie
{
    public const int Nessuna = -1;

    private readonly Stack<(int Posto, bool È_barra)> aperte = [];

    public bool Tutte_chiuse => aperte.Count == 0;

    private bool Tra_le_barre => aperte.TryPeek(out var ultima) && ultima.È_barra;

    /// <summary>Takes in the next character. If it closes a pair, gives the place where that pair opened.</summary>
    public int Leggo(char c, int posto, bool dopo_un_operando)
    {
        if (c == '|' && dopo_un_operando && Tra_le_barre)
            return aperte.Pop().Posto;
        if (c.VornIsParentesiChiusa())
            return Chiudo_la_parentesi();
        if (Lettura.Apre_un_gruppo(c))
            aperte.Push((posto, c == '|'));
        return Nessuna;
    }

    // A bar still open inside it stays without a partner.
    private int Chiudo_la_parentesi()
    {
        while (Tra_le_barre)
            aperte.Pop();
        return aperte.TryPop(out var apertura) ? apertura.Posto : Nessuna;
    }
}
