/*
 * Turns the normal form of a typed equation into one fraction, then solves every divisor that
 * contains x and, last, the numerator. Divisors that cancelled during the rewriting are recovered
 * from the typed text, so that their zeros stay excluded. Each inner solve leaves its result in
 * static fields shared with the classic solvers, which Risolvo_il_polinomio reads at once. Only
 * after all of them are the final steps and results stored, replacing what the inner solves wrote.
 */
using Vornedo.Risolutori.Grado;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Risolutori;

/// <summary>
/// Solves a typed equation with x in a denominator: brings its terms to a common denominator, makes a condition of
/// existence of each factor of that denominator, and solves the summed numerator.
/// </summary>
public static partial class Risolutore_intelligente_equazioni_frazionarie
{
    /// <summary>Takes the typed text and its normal form. Fails unless every solve on the way succeeds.</summary>
    public static void Risolvi(string Equazione_per_passaggi, string Equazione_da_risolvere)
    {
        Griglia_risultati.Ritiro();
        var passaggi = Prendo_la_riscrittura(Equazione_per_passaggi);
        var frazione = new Denominatore_comune(Leggo_i_termini(Equazione_da_risolvere));
        // Skipped when x has left the denominators: x²/x = 0 arrives here as x = 0, with only its
        // cancelled divisor to account for.
        if (Risolutore_intelligente_equazioni.Ho_equazione_frazionaria(Equazione_da_risolvere))
            frazione.Scrivo_i_passaggi(passaggi);

        // A factor without x, such as (2), has no zeros and so gives no condition.
        string[] fattori =
        [
            .. frazione.Fattori.Where(fattore => fattore.Contains('x')).Select(Rimuovo_le_parentesi_se_presenti),
        ];
        // Made into an array because the iterator is lazy, and its length and order have to match
        // the slices taken below.
        string[] scomparsi = [.. Divisori_scomparsi(Equazione_per_passaggi, Equazione_da_risolvere)];
        // The order is a contract with the slices below: factors, cancelled divisors, numerator.
        // With two factors and one cancelled divisor, the outcomes are 0 and 1, then 2, then 3.
        Func<Esito>[] parti =
        [
            .. fattori.Concat(scomparsi).Select<string, Func<Esito>>(divisore => () => Risolvo_il_divisore(divisore)),
            () => Risolvo_il_polinomio(frazione.Numeratore),
        ];
        var esiti = Valori_a_fianco.Risolvo_le_parti(parti, esito => esito.Zeri_trovati);

        var soluzione = new Soluzione_frazionaria(passaggi);
        foreach (var fattore in esiti[..fattori.Length])
            soluzione.Aggiungo_la_condizione(fattore);
        // Cancelled divisors may share zeros with a factor, so their conditions are added only if
        // new.
        foreach (var divisore in esiti[fattori.Length..^1])
            soluzione.Aggiungo_la_condizione_se_nuova(divisore);
        var numeratore = esiti[^1];
        soluzione.Aggiungo_il_numeratore(numeratore);

        // For x²/x = 0 the numerator's root 0 is excluded by the divisor x, and no result remains.
        var griglia = Assegno_pedici_risultati_normali(soluzione.Applico_le_condizioni(numeratore));
        // Assigned after the inner solves, since each whole solve starts its own list of steps
        // there.
        Creazione_passaggi.Passaggi =
            Passaggi_frazionari.Termino(passaggi, soluzione.Diverso, soluzione.Eliminato, griglia);
        Griglia_risultati.Pubblico(Equazione_per_passaggi, griglia);
    }

    /// <summary>Takes the five coefficients, from the known term up.</summary>
    public static void Esegui_risolutore(string Equazione_per_passaggi, params string[] Coefficienti) =>
        Risolutore_intelligente_equazioni_intere.Esegui_risolutore(Equazione_per_passaggi, Coefficienti);

    public static string[,] Rimpiazzo_pedici_risultati_normali(string[,] Risultati) =>
        Griglia_risultati.Rimuovo_i_pedici(Risultati);

    public static string[,] Assegno_pedici_risultati_normali(string[,] Risultati) =>
        Griglia_risultati.Assegno_i_pedici(Risultati, "Risolutore intelligente equazioni frazionarie");

    /// <summary>With the rewriting steps taken away, each whole solve opens with its own equation.</summary>
    private static List<object> Prendo_la_riscrittura(string equazione)
    {
        var passaggi = Creazione_passaggi.Passaggi_sistema_equazione;
        Creazione_passaggi.Passaggi_sistema_equazione = [];
        return passaggi is [] ? [Scrittura.Primo_passaggio(equazione)] : passaggi;
    }

    /// <summary>The typed divisors that the normal form lacks, each as a polynomial that has its zeros.</summary>
    private static IEnumerable<string> Divisori_scomparsi(string equazione, string forma_normale)
    {
        // Starts with the denominators still present, so that only those missing from the normal
        // form are returned. The match is on text: x - 1 and 2x - 2 have different keys, and both
        // can be returned.
        var visti = Polinomio.Termini(forma_normale)
            .Select(termine => Dividi_in_numeratore_e_denominatore(termine).Denominatore)
            .Select(Chiave)
            .ToHashSet();
        foreach (var divisore in Operazioni_scritta.Divisori_con_incognita(equazione))
        {
            // Add is false for a key already in the set, which also skips a divisor typed twice.
            if (!visti.Add(Chiave(divisore)))
                continue;
            var ridotto = Polinomio.Riduco(divisore);
            // A divisor can hold a fraction itself: 1 + 1/x becomes (x + 1) / x, and its numerator
            // x + 1 has the zero to exclude, -1.
            yield return Risolutore_intelligente_equazioni.Ho_equazione_frazionaria(ridotto)
                ? new Denominatore_comune(Leggo_i_termini(ridotto)).Numeratore
                : ridotto;
        }

        static string Chiave(string divisore) => Rimuovo_le_parentesi_se_presenti(divisore).Senza_spazi();
    }

    /// <summary>
    /// A divisor that is 0 for every x leaves the equation without meaning, so the whole solve
    /// fails.
    /// </summary>
    private static Esito Risolvo_il_divisore(string divisore) =>
        Risolvo_il_polinomio(divisore) is { Identità: false } esito
            ? esito
            : throw new Errore_di_calcolo("Errore divisore uguale a 0");

    private static Esito Risolvo_il_polinomio(string polinomio)
    {
        // Summed and ordered first, because the solver takes one coefficient for each power: x + x
        // - 4 becomes 2x - 4, passed as -4 and 2 from the known term up.
        var equazione = Polinomio.Sommo($"{polinomio}   =   0");
        Esegui_risolutore(equazione, Tolgo_le_x(Polinomio.Ordino_per_potenza(equazione)));
        var griglia = Rimpiazzo_pedici_risultati_normali(Risolutore_classico_equazioni.Risultati_normali);
        var esito = Esito.Dell_ultima_risoluzione(griglia);
        // Unlike the classic route, which still publishes the equation with an empty grid, unfound
        // roots here end the solve with an error.
        return esito.Trovato ? esito : throw new Errore_di_calcolo("Errore polinomio non risolto");
    }
}
