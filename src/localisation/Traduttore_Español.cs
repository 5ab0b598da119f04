namespace Vornedo.Traduttore.Lingue;

/// <summary>The Spanish column of the table.</summary>
public static class Traduttore_Español
{
    public static string Traduzione_Español(string label) => Tabella_traduzioni.Traduco(label, voce => voce.Español);
}
