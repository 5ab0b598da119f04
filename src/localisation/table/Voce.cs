namespace Vornedo.Traduttore.Lingue;

/// <summary>A row of the table: an Italian text, which is its key, and what it says in the other languages.</summary>
public sealed record Voce(string Italiano, string English, string Español, string Français);
