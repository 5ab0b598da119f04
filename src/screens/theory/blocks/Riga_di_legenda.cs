namespace Vornedo.Pagine;

/// <summary>The symbols that stand for one thing.</summary>
public sealed record Riga_di_legenda(string Nome, params string[] Simboli);
