/*
 * Replaces at most one absolute value per call, the first whose content is a numeric sum with
 * nothing left to simplify. Calcolo adds up the content, takes the sign from its decimal value and
 * writes the result in brackets, which Con_il_gruppo drops if the neighbours allow.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Works out one absolute value of a number, the innermost first: 5 - |2 - 5| → 5 - 3</summary>
public static class Operazioni_scritta_Valori_assoluti
{
    public static (string, string) Elimino_i_valori_assoluti_con_commento(string Espressione_output) =>
        ("il valore assoluto", Elimino_i_valori_ass(Espressione_output));

    public static string Elimino_i_valori_ass(string Espressione_output) =>
        Espressione_output.Contains('|') ? Riscrittura.Una_volta(Espressione_output, Calcolo) : Espressione_output;

    private static string? Calcolo(Espressione e, int barra)
    {
        if (!e.Apre_una_barra(barra))
            return null;
        if (e[barra].Compagno < 0)
            throw new Errore_di_calcolo("Valore assoluto con solo una \"|\"     " + e.Testo);

        var contenuto = e.Contenuto(barra);
        // An x leaves the sign unknown. The bars also wait while Sonde.Cambia finds work in their
        // content or in the text before them.
        if (contenuto.Contains('x') || Sonde.Cambia(contenuto) || Sonde.Cambia(e.Fino_a(barra))
            || !Riscrittura.È_polinomio(contenuto))
            return null;

        var somma = Operazioni_scritta.Somma_valori_espressione(contenuto);
        // The decimal serves for the sign alone; what gets written comes from somma, so roots in
        // it stay roots.
        var decimale = Operazioni.Creo_decimale_da_stringa(somma);
        // Radicals that cancel to the last digit leave no sign to go by.
        if (decimale == 0 && somma.Contains('√'))
            return null;

        var valore = decimale < 0
            ? Operazioni.Moltiplicazione("-1", somma)
            : Operazioni_estetica.Rimuovo_il_più_iniziale_se_presente(somma);
        // The brackets keep 2|-3| from becoming 23: it turns into 2(3).
        return e.Con_il_gruppo(e[barra].Inizio, e[e[barra].Compagno].Fine, $"({valore})");
    }
}
