/// <summary>Where the back buttons lead: one screen name for each kind of screen, and no stack.</summary>
public sealed partial class Scene
{
    /// <summary>The screen that started the last solve.</summary>
    public static string Scena_indietro_da_risultati_e_passaggi = "";

    /// <summary>Whether the equation is typed on this screen, and so comes with the steps of its rewriting.</summary>
    public static bool Si_digita_in(string scena) => scena is "Risolutore_intelligente" or "Esercizi";

    /// <summary>The screen that opened the keypad.</summary>
    public static string Scena_indietro_inserimento = "";

    private static string Scena_indietro_da_impostazioni = "";
    private static string Scena_indietro_da_simboli = "";
    private static string Scena_indietro_da_manuale = "";
    private static string Scena_indietro_da_principi = "";
    private static string Scena_indietro_da_report = "";
}
