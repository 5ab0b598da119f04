/*
 * Maps the name of each screen to a function that builds it. ScreenLoader looks a requested name
 * up here and calls the function, so each load gets a new screen and filling the table builds
 * none. The reading pages share one class and differ in the page passed to it, which is read only
 * when the function runs. ScreenLoader also borrows this dictionary's comparer for its trail and
 * its remembered focus, so a change of comparer changes how going back is recognised. Entries are
 * set by index, so a name given twice keeps the later function and raises no error.
 */
using Vornedo.Pagine;

namespace Vornedo.Desktop;

/// <summary>Every screen, under the name it is loaded by.</summary>
public static class ScreenTable
{
    /// <summary>
    /// The table's own entry uses this constant as its key, so a new value moves the entry along
    /// with it. Code that spells the old name out would then miss: ScreenLoader logs an unknown
    /// name and leaves the present screen up.
    /// </summary>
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
        ["Risolutore_intelligente"] = () => new Grafica_risolutore_intelligente(),
        ["Risolutore_classico_equazioni_intere"] = () => new Grafica_equazione_intera(),
        ["Risolutore_classico_equazioni_frazionarie"] = () => new Grafica_equazione_fratta(),
        ["Equazione_non_supportata"] = () => new Equazione_non_supportata(),

        // Keypad, results and steps
        ["Inserimento"] = () => new Inserimento(),
        ["Risultati_e_passaggi"] = () => new Risultati_e_passaggi(),
        ["Risultati"] = () => new Risultati(),
        ["Passaggi"] = () => new Creazione_passaggi(),

        // Exercises, consent, connectivity and reports
        ["Esercizi"] = () => new Sezione_esercizi(),
        ["Consenso_UE"] = () => new Consenso_UE(),
        ["Consenso_UE_2"] = () => new Consenso_UE_2(),
        ["Consenso_ATT"] = () => new Consenso_ATT(),
        ["Non_connesso_internet"] = () => new Verifica_connessione_internet(),
        ["Report"] = () => new Segnalazione_equazione(),

        // Theory, manual and legend
        ["Teoria"] = () => new Pagina_di_lettura(Menu_teoria.Pagina),
        ["Primo_grado_generale"] = () => new Pagina_di_lettura(Primo_grado.Generale),
        ["Secondo_grado_generale"] = () => new Pagina_di_lettura(Secondo_grado.Generale),
        ["Secondo_grado_generale_dimostrazione"] = () => new Pagina_di_lettura(Secondo_grado.Dimostrazione),
        ["Secondo_grado_monomia"] = () => new Pagina_di_lettura(Secondo_grado.Monomia),
        ["Secondo_grado_pura"] = () => new Pagina_di_lettura(Secondo_grado.Pura),
        ["Secondo_grado_spuria"] = () => new Pagina_di_lettura(Secondo_grado.Spuria),
        ["Terzo_grado_binomia"] = () => new Pagina_di_lettura(Terzo_grado.Binomia),
        ["Terzo_grado_cubo_di_binomio"] = () => new Pagina_di_lettura(Terzo_grado.Cubo_di_binomio),
        ["Terzo_grado_raccoglimento_parziale"] = () => new Pagina_di_lettura(Terzo_grado.Raccoglimento_parziale),
        ["Terzo_grado_raccoglimento_totale"] = () => new Pagina_di_lettura(Terzo_grado.Raccoglimento_totale),
        ["Primo_principio_di_equivalenza_delle_equazioni"] = () => new Pagina_di_lettura(Principi.Primo),
        ["Secondo_principio_di_equivalenza_delle_equazioni"] = () => new Pagina_di_lettura(Principi.Secondo),
        ["Manuale_di_scrittura"] = () => new Pagina_di_lettura(Manuale.Pagina),
        ["Simboli"] = () => new Pagina_di_lettura(Simboli.Pagina),
    };
}
