namespace Vornedo.Pagine;

/// <summary>The heading of the blocks that follow it.</summary>
public sealed record Sezione(string Titolo) : Blocco;
