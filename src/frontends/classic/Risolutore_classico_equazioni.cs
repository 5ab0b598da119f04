/*
 * Guards the two coefficient screens: a solve starts only when no leading coefficient is missing
 * for the chosen degree, and a refusal goes to the error panel instead. An accepted request passes
 * through Risolvo, which sets the culture and the work allowance around the solver. The static
 * equation and grid fields are shared state: a fractional solve runs whole solves that publish
 * there too, so they hold the outcome of whichever solve published last.
 */
using System.Globalization;
using Vornedo.Risolutori;
using static Vornedo.Risolutori.Risolutore_classico_equazioni_frazionarie;
using static Vornedo.Risolutori.Risolutore_classico_equazioni_intere;

/// <summary>The solve buttons of the two coefficient screens, and the result of the last solve by any route.</summary>
public sealed class Risolutore_classico_equazioni(IErrorPanel pannello_errore)
{
    private const string Grado_non_corretto =
        "Il grado dell'equazione non è corretto, modifica il grado dell'equazione o inserisci il valore di \"a\"";

    public static string Equazione_normale = "";
    public static string Equazione_Formix = "";
    public static readonly string[,] Risultati_normali = Griglia_risultati.Creo();
    public static readonly string[,] Risultati_Formix = Griglia_risultati.Creo();

    public void Risolvo_equazione_intera()
    {
        if (Polinomio.Manca_il_primo_coefficiente(Grado_equazione_da_calcolare, Equazione_generale.Coefficienti))
            pannello_errore.Show(Grado_non_corretto);
        else
            Risolvo(Risolutore_classico_equazioni_intere.Risolvo_equazione);
    }

    public void Risolvo_equazione_frazionaria()
    {
        var numeratore = Equazione_generale.Coefficienti_numeratore;
        var denominatore = Equazione_generale.Coefficienti_denominatore;

        // Slots run from the known term up, so for a first-degree denominator the range [..2] is
        // the known term and the coefficient of x. With both absent, the denominator is 0 for
        // every x.
        if (Polinomio.Manca_il_primo_coefficiente(Grado_numeratore_equazione_da_calcolare, numeratore)
            || Polinomio.Manca_il_primo_coefficiente(Grado_denominatore_equazione_da_calcolare, denominatore))
            pannello_errore.Show(Grado_non_corretto);
        else if (Polinomio.Grado(Grado_denominatore_equazione_da_calcolare) == 1
            && denominatore[..2].All(Polinomio.Assente))
            pannello_errore.Show("Il denominatore non può essere uguale a 0");
        else
            Risolvo(Risolutore_classico_equazioni_frazionarie.Risolvo_equazione);
    }

    /// <summary>Runs a solve with "." as the decimal point, and on one allowance of work.</summary>
    public static void Risolvo(Action Risoluzione)
    {
        using var lavoro = Lavoro.Inizio();
        // Kept so that the finally block can put the caller's culture back even when the solve
        // throws.
        var cultura = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Risoluzione();
        }
        finally
        {
            CultureInfo.CurrentCulture = cultura;
        }
    }
}
