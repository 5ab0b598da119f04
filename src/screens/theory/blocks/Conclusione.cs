namespace Vornedo.Pagine;

/// <summary>The comment that closes a solution.</summary>
public sealed record Conclusione(string Commento = "→  Equazione risolta") : Blocco;
