namespace Vornedo.Pagine;

/// <summary>Plain text between the cards.</summary>
public sealed record Paragrafo(string Testo) : Blocco;
