namespace Vornedo.Pagine;

/// <summary>A table of the symbols that can be typed.</summary>
public sealed record Legenda(params Riga_di_legenda[] Righe) : Blocco;
