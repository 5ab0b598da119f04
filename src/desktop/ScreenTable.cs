namespace Vornedo.Desktop;

/// <summary>Every screen, under the name it is loaded by.</summary>
public static class ScreenTable
{
    public const string MainMenu = "Menu_Principale";

    /// <summary>Letter case does not count: the main menu also goes by "Menu_principale".</summary>
    public static Dictionary<string, Func<Schermata>> Screens { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        // Menus and settings
        [MainMenu] = () => new Menu_principale(),
        ["Menu_Risolutore_classico"] = () => new Menu_Risolutore_classico(),
        ["Impostazioni"] = () => new Impostazioni(),
        ["Lingua"] = () => new Lingua(),

        // Entering an equation
        ["Equazione_non_supportata"] = () => new Equazione_non_supportata(),

        // Keypad, results and steps
        ["Inserimento"] = () => new Inserimento(),
        ["Passaggi"] = () => new Creazione_passaggi(),

        // Exercises, consent, connectivity and reports
        ["Consenso_UE"] = () => new Consenso_UE(),
        ["Consenso_UE_2"] = () => new Consenso_UE_2(),
        ["Consenso_ATT"] = () => new Consenso_ATT(),
        ["Non_connesso_internet"] = () => new Verifica_connessione_internet(),

        // Theory, manual and legend
    };
}
