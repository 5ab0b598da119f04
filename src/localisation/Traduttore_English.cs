namespace Vornedo.Traduttore.Lingue;

/// <summary>The English column of the table.</summary>
public static class Traduttore_English
{
    public static string Traduzione_English(string label) => Tabella_traduzioni.Traduco(label, voce => voce.English);
}
