namespace Vornedo.Traduttore.Lingue;

/// <summary>
/// A language the app speaks: the name that the settings keep and the language screen shows, the two letters by
/// which a device names it, and the translation into it from its column of the table.
/// </summary>
public sealed record Lingua_disponibile(string Nome, string Codice_di_sistema, Func<string, string> Traduzione)
{
    // Of the four, the one that a student whose device speaks none of them is likeliest to read.
    private const string Codice_di_ripiego = "en";

    /// <summary>In the order of the language screen. The texts are written in the first.</summary>
    public static IReadOnlyList<Lingua_disponibile> Tutte { get; } =
    [
        new("Italiano", "it", testo => testo),
        new("English", "en", Traduttore_English.Traduzione_English),
        new("Español", "es", Traduttore_Español.Traduzione_Español),
        new("Français", "fr", Traduttore_Français.Traduzione_Français),
    ];

    /// <summary>The language stored under this name; none for any other text, the empty one included.</summary>
    public static Lingua_disponibile? Di_nome(string nome) => Tutte.FirstOrDefault(lingua => lingua.Nome == nome);

    /// <summary>The language a device speaks, or English when it speaks none of them.</summary>
    public static Lingua_disponibile Del_dispositivo(string codice) =>
        Tutte.FirstOrDefault(lingua => lingua.Codice_di_sistema == codice)
        ?? Tutte.Single(lingua => lingua.Codice_di_sistema == Codice_di_ripiego);
}
