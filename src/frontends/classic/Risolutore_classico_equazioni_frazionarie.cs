/*
 * Solves a fraction of two polynomials by solving each as a whole equation and then dropping the
 * numerator's roots that make the denominator 0. Each attempt loads one polynomial at a time into
 * the shared coefficient slots, runs the whole solver and reads its result back from static
 * fields, so a result must be collected before the next solve replaces it. Unisco_le_risoluzioni
 * then joins the two outcomes and publishes them over those of the single polynomials.
 */
using Vornedo.Risolutori.Grado;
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
    /// <summary>
    /// Separate from the flag of the same name in the whole solver, which the two inner solves set
    /// for themselves.
    /// </summary>
    public static bool Risultati_trovati = true;

    // Copies of the slots, which each whole solve empties.
    private static string x_4_str_num = "", x_3_str_num = "", x_2_str_num = "", x_str_num = "", noto_str_num = "";
    private static string x_4_str_den = "", x_3_str_den = "", x_2_str_den = "", x_str_den = "", noto_str_den = "";

    /// <summary>
    /// The index is the power of x: x² - 1 has -1 at index 0 and 1 at index 2.
    /// </summary>
    private static string[] Numeratore
    {
        get => [noto_str_num, x_str_num, x_2_str_num, x_3_str_num, x_4_str_num];
        set => (noto_str_num, x_str_num, x_2_str_num, x_3_str_num, x_4_str_num) = Separo(value);
    }

    private static string[] Denominatore
    {
        get => [noto_str_den, x_str_den, x_2_str_den, x_3_str_den, x_4_str_den];
        set => (noto_str_den, x_str_den, x_2_str_den, x_3_str_den, x_4_str_den) = Separo(value);
    }

    /// <summary>Tries for exact results, then for decimal ones, and asks for the next screen. Never fails.</summary>
    public static void Risolvo_equazione()
    {
        (Numeratore, Denominatore) = (Coefficienti_numeratore, Coefficienti_denominatore);
        // The decimal attempt runs only when the exact one fails with an error. An attempt that
        // ends normally without finding roots counts as done and is not repeated.
        if (Tento(solo_decimali: false) || Tento(solo_decimali: true))
            return;

        Risultati_trovati = false;
        Griglia_risultati.Ritiro();
        Cancella();
        Mostro_esito(risolta: false);

        static bool Tento(bool solo_decimali)
        {
            decimale_totale = solo_decimali;
            return Provo(Risolvo_equazione_fratta);
        }
    }

    /// <summary>One attempt. Started in all-decimal mode, it solves both polynomials in that mode.</summary>
    public static void Risolvo_equazione_fratta()
    {
        // Read before either solve, because a whole solve can switch decimale_totale on when it
        // retries in decimals. Both polynomials thus receive the mode in which the attempt began.
        var solo_decimali = decimale_totale;
        (Equazione_numeratore_normale, Equazione_denominatore_normale) = ("", "");
        Soluzioni_numeratore_normali = Griglia_risultati.Creo();
        Soluzioni_denominatore_normali = Griglia_risultati.Creo();

        // Results come back in the order of the parts: denominator at 0, numerator at 1. A
        // denominator that is 0 for every x throws and fails the attempt, while a numerator that
        // is an identity is passed on.
        var risolti = Valori_a_fianco.Risolvo_le_parti(
            [Risolvo_il_denominatore, Risolvo_il_numeratore], risolto => risolto.Esito.Zeri_trovati);
        (Equazione_denominatore_normale, var denominatore) = risolti[0];
        (Equazione_numeratore_normale, var numeratore) = risolti[1];

        // Must be set before the merge, which reads it to decide whether there are results to
        // write. Without the denominator's zeros, nobody could tell which roots to exclude.
        Risultati_trovati = denominatore.Trovato && numeratore.Trovato;
        Unisco_le_risoluzioni(numeratore, denominatore);
        Mostro_esito(Risultati_trovati);

        (string, Esito Esito) Risolvo_il_denominatore() =>
            Risolvo_il_polinomio(Denominatore, Grado_denominatore_equazione_da_calcolare, solo_decimali) is
            { Esito.Identità: false } denominatore
                ? denominatore
                : throw new Errore_di_calcolo("Il denominatore è uguale a \"0\" in Risolutore_classico_frazionarie");

        (string, Esito Esito) Risolvo_il_numeratore() =>
            Risolvo_il_polinomio(Numeratore, Grado_numeratore_equazione_da_calcolare, solo_decimali);
    }

    public static List<object> Termino_i_passaggi(
        List<object> Passaggi_sistema_equazioni, bool Diverso, bool Eliminato, string[,] Risultati_normali) =>
        Passaggi_frazionari.Termino(Passaggi_sistema_equazioni, Diverso, Eliminato, Risultati_normali);

    public static string[,] Rimpiazzo_pedici_risultati_normali(string[,] Risultati) =>
        Griglia_risultati.Rimuovo_i_pedici(Risultati);

    private static (string Polinomio, Esito Esito) Risolvo_il_polinomio(
        string[] coefficienti, string grado, bool solo_decimali)
    {
        // Slots and degree are the whole solver's input and must both be in place before the call.
        Coefficienti = coefficienti;
        Risolutore_classico_equazioni_intere.Grado_equazione_da_calcolare = grado;
        Risolutore_classico_equazioni_intere.Risolvo_equazione(solo_decimali);

        // A solved equation splits at its single '=' into two parts, as x² - 1 = 0 gives x² - 1
        // and 0. Text without '=' gives one part and is treated as unsolved.
        if (Risolutore_classico_equazioni.Equazione_normale.Split('=') is not [var polinomio, _])
            throw new Errore_di_calcolo("Errore polinomio non risolto");
        // Subscripts come off here because the roots that remain are numbered afresh after the
        // merge.
        var griglia = Rimpiazzo_pedici_risultati_normali(Risolutore_classico_equazioni.Risultati_normali);
        return (polinomio.TrimEnd(), Esito.Dell_ultima_risoluzione(griglia));
    }

    /// <summary>Stores the steps of both solves and, when both found their roots, the results that remain.</summary>
    private static void Unisco_le_risoluzioni(Esito numeratore, Esito denominatore)
    {
        var equazione = $"({Equazione_numeratore_normale}) / ({Equazione_denominatore_normale})   =   0";
        // Replaces the steps that the inner solves left behind with a new list, which soluzione
        // receives as well.
        var passaggi = Creazione_passaggi.Passaggi = [Scrittura.Primo_passaggio(equazione)];
        var soluzione = new Soluzione_frazionaria(passaggi);
        soluzione.Aggiungo_la_condizione(denominatore);
        soluzione.Aggiungo_il_numeratore(numeratore);
        Soluzioni_numeratore_normali = Griglia_risultati.Nel_modo_corrente(numeratore.Righe);
        Soluzioni_denominatore_normali = Griglia_risultati.Nel_modo_corrente(denominatore.Righe);

        // Stays empty unless both polynomials were solved, and is published with the equation in
        // either case.
        var griglia = Griglia_risultati.Creo();
        if (Risultati_trovati)
        {
            // For (x² - 1) / (x - 1) = 0 the numerator gives 1 and -1, the denominator excludes 1,
            // and only -1 remains.
            griglia = Griglia_risultati.Assegno_i_pedici(
                soluzione.Applico_le_condizioni(numeratore), "Risolutore classico equazioni frazionarie");
            Termino_i_passaggi(passaggi, soluzione.Diverso, soluzione.Eliminato, griglia);
        }
        Griglia_risultati.Pubblico(equazione, griglia);
    }
}
