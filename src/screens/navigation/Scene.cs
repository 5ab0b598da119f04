/// <summary>The ways from one screen to another, each bound to a button.</summary>
public sealed partial class Scene
{
    /// <summary>False when there is no site for the links to open.</summary>
    public bool Sito_disponibile => Host.Links.Site is not null;

    public void Risolutore_intelligente() => Apro("Risolutore_intelligente");

    public void Menu_Risolutore_classico() => Apro("Menu_Risolutore_classico");

    public void Risolutore_classico_equazioni_intere() => Apro("Risolutore_classico_equazioni_intere");

    public void Risolutore_classico_equazioni_frazionarie() => Apro("Risolutore_classico_equazioni_frazionarie");

    public void Esercizi() => Apro("Esercizi");

    public void Risultati_e_passaggi() => Apro("Risultati_e_passaggi");

    public void Risultati() => Apro("Risultati");

    public void Passaggi() => Apro("Passaggi");

    /// <summary>
    /// Unlike the other return points, this one is not filled in by the methods here; while it is
    /// empty, the way back is the main menu.
    /// </summary>
    public void Indietro_da_risultati_e_passaggi() => Torno_a(Scena_indietro_da_risultati_e_passaggi);

    public void Manuale_di_scrittura() => Apro("Manuale_di_scrittura", out Scena_indietro_da_manuale);

    public void Indietro_da_manuale() => Torno_a(Scena_indietro_da_manuale);

    /// <summary>
    /// Return points are static, so a Scene created for a single click, as a result row does,
    /// records the same place as any other instance.
    /// </summary>
    public void Simboli() => Apro("Simboli", out Scena_indietro_da_simboli);

    public void Indietro_da_simboli() => Torno_a(Scena_indietro_da_simboli);

    public void Teoria() => Apro("Teoria");

    public void Teoria_Primo_grado_generale() => Apro("Primo_grado_generale");

    public void Teoria_Secondo_grado_generale() => Apro("Secondo_grado_generale");

    public void Teoria_Secondo_grado_generale_dimostrazione() => Apro("Secondo_grado_generale_dimostrazione");

    public void Teoria_Secondo_grado_monomia() => Apro("Secondo_grado_monomia");

    public void Teoria_Secondo_grado_spuria() => Apro("Secondo_grado_spuria");

    public void Teoria_Secondo_grado_pura() => Apro("Secondo_grado_pura");

    public void Teoria_Terzo_grado_binomia() => Apro("Terzo_grado_binomia");

    public void Teoria_Terzo_grado_cubo_di_binomio() => Apro("Terzo_grado_cubo_di_binomio");

    public void Teoria_Terzo_grado_raccoglimento_parziale() => Apro("Terzo_grado_raccoglimento_parziale");

    public void Teoria_Terzo_grado_raccoglimento_totale() => Apro("Terzo_grado_raccoglimento_totale");

    /// <summary>
    /// Both principle screens share one return point, so the one opened last decides where their
    /// back button leads.
    /// </summary>
    public void Teoria_Primo_principio_di_equivalenza_delle_equazioni() =>
        Apro("Primo_principio_di_equivalenza_delle_equazioni", out Scena_indietro_da_principi);

    public void Teoria_Secondo_principio_di_equivalenza_delle_equazioni() =>
        Apro("Secondo_principio_di_equivalenza_delle_equazioni", out Scena_indietro_da_principi);

    public void Indietro_da_teoria_principi() => Torno_a(Scena_indietro_da_principi);

    public void Impostazioni() => Apro("Impostazioni", out Scena_indietro_da_impostazioni);

    public void Indietro_da_impostazioni() => Torno_a(Scena_indietro_da_impostazioni);

    /// <summary>
    /// Uses the plain Apro on purpose: going through Impostazioni() would record the inner screen
    /// being left, and the back button of the settings would then lead there instead of to the
    /// screen from which they were first opened.
    /// </summary>
    public void Indietro_impostazioni_interno() => Apro("Impostazioni");

    public void Consenso_UE() => Apro("Consenso_UE");

    public void Lingua() => Apro("Lingua");

    public void Report() => Apro("Report", out Scena_indietro_da_report);

    public void Indietro_da_report() => Torno_a(Scena_indietro_da_report);

    public void Altre_app() => Apro_nel_browser("/home-page");

    public void Privacy_Policy() => Apro_nel_browser("/privacy-policy");

    public void Contatti() => Apro_nel_browser("/contacts");

    internal static void Apro_la_tastiera(string tipo_valore)
    {
        // Set before the load, so that the value is already in place when the keypad screen
        // starts.
        Inserimento.Tipo_valore = tipo_valore;
        Apro("Inserimento", out Scena_indietro_inserimento);
    }

    /// <summary>
    /// An empty name means that no screen has been recorded yet, and leads to the main menu.
    /// </summary>
    internal static void Torno_a(string punto_di_ritorno) =>
        Apro(punto_di_ritorno == "" ? "Menu_Principale" : punto_di_ritorno);

    /// <summary>
    /// Leaves the return points alone. Torno_a relies on that: going back must not record the
    /// screen being left.
    /// </summary>
    private static void Apro(string scena) => Host.Screens.Load(scena);

    /// <summary>
    /// The out argument is the static field itself, so the name is stored before the load begins.
    /// From "Risultati", Simboli() stores "Risultati", and Indietro_da_simboli() loads it again.
    /// Only one name is kept for each field, and the next opening overwrites it.
    /// </summary>
    private static void Apro(string scena, out string punto_di_ritorno)
    {
        // Has to come before the load, after which the active screen may be the new one.
        punto_di_ritorno = Host.Screens.Active;
        Apro(scena);
    }

    /// <summary>
    /// Does nothing without a site, the case that Sito_disponibile reports. The leading slash makes
    /// the path start at the root of the host, so any path in the site's own address is dropped.
    /// </summary>
    private static void Apro_nel_browser(string percorso)
    {
        if (Host.Links.Site is { } sito)
            Host.Links.Open(new Uri(sito, percorso));
    }
}
