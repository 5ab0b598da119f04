namespace Vornedo.Pagine;

/// <summary>A way to another page: an entry of a menu when it stands alone, a small link inside a step.</summary>
public sealed record Rimando(string Testo, Action<Scene> Apro) : Testo_con_titolo(Testo);
