namespace Vornedo.Pagine;

/// <summary>The name of a principle, and its statement.</summary>
public sealed record Enunciato(string Testo) : Testo_con_titolo(Testo);
