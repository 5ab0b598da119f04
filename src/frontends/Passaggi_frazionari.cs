/*
 * Turns the steps of whole solves into those of a fractional equation. Come_condizione rewrites a
 * denominator's step as a condition, choosing by the step's type and then by its comment text, so
 * the strings in Calcoli_ausiliari must equal the comments of the steps they protect. Those arms
 * stand before the general ones, which would otherwise change the "=" too. Risultato_barrato
 * strikes out an excluded result of the numerator, and Termino closes the list of steps.
 */
using Vornedo.Risolutori.Grado;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Risolutori;

/// <summary>The steps that only a fractional equation has.</summary>
internal static class Passaggi_frazionari
{
    private const string Risultati_rimasti = "Di conseguenza, i risultati sono i seguenti:";

    /// <summary>Steps that define or work out something on the side, and so keep their "=" in a condition.</summary>
    private static readonly string[] Calcoli_ausiliari =
    [
        Scrittura.Definisci_il_cambio_di_variabile,
        Scrittura.Utilizza_il_cambio_di_variabile,
        Scrittura.Ricorda_il_cubo_di_binomio,
        Scrittura.Ricorda_la_formula_risolutiva,
        Scrittura.Calcola + "p",
        Scrittura.Calcola + "q",
        Scrittura.Calcola + "u",
        Scrittura.Calcola + "v",
        Scrittura.Controlla_il_delta,
    ];

    /// <summary>
    /// Replaces each "=" and returns text without one unchanged. Excluded values pass through here
    /// too, and Griglia_risultati.Assegno_i_pedici knows them by the "≠" and leaves their grid
    /// unnumbered.
    /// </summary>
    public static string Con_diverso(string formula) => formula.Replace('=', '≠');

    /// <summary>Turns a step of solving "denominator = 0" into the same step of "denominator ≠ 0".</summary>
    public static object Come_condizione(object passaggio) => passaggio switch
    {
        Passaggio_semplice(var commento, _) when Calcoli_ausiliari.Contains(commento) => passaggio,
        Passaggio_semplice(Scrittura.Scrivi_l_equazione, var formula) =>
            new Passaggio_semplice("Scrivi la condizione d'esistenza", Con_diverso(formula)),
        Passaggio_semplice(var commento, var formula) => new Passaggio_semplice(commento, Con_diverso(formula)),

        Passaggio_semplice_doppio(var commento, _, _) when Calcoli_ausiliari.Contains(commento) => passaggio,
        Passaggio_semplice_doppio(var commento, var verifica, var radice)
            when commento.Contains(Scrittura.Come_zero_del_polinomio) =>
            new Passaggio_semplice_doppio(commento, verifica, Con_diverso(radice)),
        Passaggio_semplice_doppio(var commento, var prima, var seconda) =>
            new Passaggio_semplice_doppio(commento, Con_diverso(prima), Con_diverso(seconda)),

        Risultato_semplice(var risultato) => new Risultato_semplice(Con_diverso(risultato)),
        Commento_generale(Scrittura.Equazione_risolta) => new Commento_generale("→  Condizione d'esistenza definita"),
        _ => passaggio,
    };

    /// <summary>
    /// Riga.Mostrata picks the exact or the decimal cell by the current mode, so decimale_totale
    /// must be settled before this is called.
    /// </summary>
    public static Passaggio_semplice Risultato_barrato(Riga riga) => new(
        "Rimuovi il risultato che non soddisfa le condizioni d'esistenza",
        $@"$$     \hnot{{ {Scrittura.Formula_interna(riga.Mostrata)} }}     $$");

    /// <summary>Appends the closing steps, which speak of the real results only.</summary>
    public static List<object> Termino(List<object> passaggi, bool diverso, bool eliminato, string[,] griglia)
    {
        // Complex rows affect neither the wording nor the list: 2 beside two complex roots is one
        // real result and gets the singular sentence.
        Riga[] reali = [.. griglia.Righe().Where(riga => riga.Reale)];
        if (diverso)
            Commento("I risultati sono tutti i valori che soddisfano le condizioni d'esistenza");

        // Once results were removed or replaced, those in the numerator's steps no longer stand,
        // so the remaining ones are listed again; otherwise a sentence is enough.
        if (eliminato)
            passaggi.AddRange(Elenco([.. reali.Select(riga => Sistema_per_Formix(riga.Mostrata))]));
        else if (reali.Length < 2)
            Commento("Il risultato soddisfa le condizioni d'esistenza");
        else
            Commento("I risultati soddisfano le condizioni d'esistenza");

        Commento("→  Equazione frazionaria risolta");
        return passaggi;

        void Commento(string testo) => passaggi.Add(new Commento_generale(testo));
    }

    /// <summary>
    /// One or two results fit in a single step; three give a heading and three steps. An empty
    /// array would give the heading alone.
    /// </summary>
    private static object[] Elenco(string[] risultati) => risultati switch
    {
        [var unico] => [new Passaggio_semplice("Di conseguenza, il risultato è il seguente:", unico)],
        [var primo, var secondo] => [new Passaggio_semplice_doppio(Risultati_rimasti, primo, secondo)],
        _ => [new Commento_generale(Risultati_rimasti), .. risultati.Select(uno => new Risultato_semplice(uno))],
    };
}
