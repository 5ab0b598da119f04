namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>What ties an operand to its neighbour on one side.</summary>
public enum Legame
{
    /// <summary>A sign, a relation, an enclosing bracket or the end of the text.</summary>
    Nessuno,

    /// <summary>"∙"</summary>
    Per,

    /// <summary>":"</summary>
    Diviso,

    /// <summary>Standing side by side, as in 2(x + 1).</summary>
    Accostato,

    /// <summary>"/"</summary>
    Fratto,

    /// <summary>An exponent, "!" or "%" after it.</summary>
    Potenza,

    /// <summary>A root sign and its radicand.</summary>
    Radice,
}
