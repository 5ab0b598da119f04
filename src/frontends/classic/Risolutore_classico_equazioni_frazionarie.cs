using static Equazione_generale;

namespace Vornedo.Risolutori;

/// <summary>Solves N(x) / D(x) = 0, given the coefficients of N and of D.</summary>
public static class Risolutore_classico_equazioni_frazionarie
{
    public static string Grado_numeratore_equazione_da_calcolare = "";
    public static string Grado_denominatore_equazione_da_calcolare = "";
    public static string Equazione_numeratore_normale = "";
    public static string Equazione_denominatore_normale = "";
    public static string[,] Soluzioni_numeratore_normali = Griglia_risultati.Creo();
    public static string[,] Soluzioni_denominatore_normali = Griglia_risultati.Creo();
    public static bool Risultati_trovati = true;

    /// <summary>Tries for exact results, then for decimal ones, and asks for the next screen. Never fails.</summary>
    public static void Risolvo_equazione()
    {
        // Copies, since each whole solve empties all the slots.
        var (numeratore, denominatore) = (Coefficienti_numeratore, Coefficienti_denominatore);
        if (Provo(() => Risolvo_equazione_fratta(numeratore, denominatore, solo_decimali: false))
            || Provo(() => Risolvo_equazione_fratta(numeratore, denominatore, solo_decimali: true)))
            return;

        Risultati_trovati = false;
        Griglia_risultati.Ritiro();
        Cancella();
        Mostro_esito(risolta: false);
    }

    public static List<object> Termino_i_passaggi(
        List<object> Passaggi_sistema_equazioni, bool Diverso, bool Eliminato, string[,] Risultati_normali) =>
        Passaggi_frazionari.Termino(Passaggi_sistema_equazioni, Diverso, Eliminato, Risultati_normali);

    public static string[,] Rimpiazzo_pedici_risultati_normali(string[,] Risultati) =>
        Griglia_risultati.Rimuovo_i_pedici(Risultati);

    private static void Risolvo_equazione_fratta(string[] numeratore, string[] denominatore, bool solo_decimali)
    {
        List<object> passaggi = [];
        var soluzione = new Soluzione_frazionaria(passaggi);

        (Equazione_denominatore_normale, Soluzioni_denominatore_normali) =
            Risolvo_il_polinomio(denominatore, Grado_denominatore_equazione_da_calcolare, solo_decimali);
        var condizione = new Esito(Soluzioni_denominatore_normali);
        if (condizione.Identità)
            throw new Errore_di_calcolo("Il denominatore è uguale a \"0\" in Risolutore_classico_frazionarie");
        soluzione.Aggiungo_la_condizione(condizione);

        (Equazione_numeratore_normale, Soluzioni_numeratore_normali) =
            Risolvo_il_polinomio(numeratore, Grado_numeratore_equazione_da_calcolare, solo_decimali);
        var esito = new Esito(Soluzioni_numeratore_normali);
        soluzione.Aggiungo_il_numeratore(esito);

        var equazione = $"({Equazione_numeratore_normale}) / ({Equazione_denominatore_normale})   =   0";
        Risultati_trovati = condizione.Trovato && esito.Trovato;
        var griglia = Risultati_trovati ? Concludo(soluzione, passaggi) : Griglia_risultati.Creo();
        Griglia_risultati.Pubblico(equazione, griglia);
        Creazione_passaggi.Passaggi =
            [new Passaggio_semplice("Scrivi l'equazione", Risolutore_classico_equazioni.Equazione_Formix), .. passaggi];
        Mostro_esito(Risultati_trovati);
    }

    private static (string Polinomio, string[,] Soluzioni) Risolvo_il_polinomio(
        string[] coefficienti, string grado, bool solo_decimali)
    {
        Coefficienti = coefficienti;
        Risolutore_classico_equazioni_intere.Grado_equazione_da_calcolare = grado;
        Risolutore_classico_equazioni_intere.Risolvo_equazione(solo_decimali);

        if (Risolutore_classico_equazioni.Equazione_normale.Split('=') is not [var polinomio, _])
            throw new Errore_di_calcolo("Errore polinomio non risolto");
        var soluzioni = (string[,])Risolutore_classico_equazioni.Risultati_normali.Clone();
        return (polinomio.TrimEnd(), Rimpiazzo_pedici_risultati_normali(soluzioni));
    }

    private static string[,] Concludo(Soluzione_frazionaria soluzione, List<object> passaggi)
    {
        var griglia = Griglia_risultati.Assegno_i_pedici(
            soluzione.Applico_le_condizioni(), "Risolutore classico equazioni frazionarie");
        Termino_i_passaggi(passaggi, soluzione.Diverso, soluzione.Eliminato, griglia);
        return griglia;
    }
}
