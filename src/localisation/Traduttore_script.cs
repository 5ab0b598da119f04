using Vornedo.Traduttore.Lingue;

namespace Vornedo.Traduttore;

/// <summary>Every text is written in Italian and translated at the moment it is shown.</summary>
public static class Traduttore_script
{
    /// <summary>The text in the stored language; unchanged when that is Italian or no rule knows it.</summary>
    public static string Traduzione(string label) =>
        Lingua_disponibile.Di_nome(Host.Settings.GetString(Lingua.Chiave)) is { } lingua
            ? lingua.Traduzione(label)
            : label;
}
