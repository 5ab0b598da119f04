namespace Vornedo.Traduttore.Lingue;

/// <summary>The French column of the table.</summary>
public static class Traduttore_Français
{
    public static string Traduzione_Français(string label) => Tabella_traduzioni.Traduco(label, voce => voce.Français);
}
