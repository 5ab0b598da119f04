using Vornedo.Traduttore.Lingue;

namespace Vornedo.Traduttore;

/// <summary>Every text is written in Italian and translated at the moment it is shown.</summary>
public static class Traduttore_script
{
    /// <summary>The text in the stored language; unchanged when that is Italian or no rule knows it.</summary>
    public static string Traduzione(string label) => Host.Settings.GetString(Lingua.Chiave) switch
    {
        "English" => Traduttore_English.Traduzione_English(label),
        "Español" => Traduttore_Español.Traduzione_Español(label),
        "Français" => Traduttore_Français.Traduzione_Français(label),
        _ => label,
    };
}
