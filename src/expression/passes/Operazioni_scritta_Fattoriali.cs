/*
 * Replaces a factorial sign and the factor before it with the computed value. Calcolo judges one
 * fragment at a time and answers null where nothing is to be done; Riscrittura repeats it while
 * the text changes.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Works out factorials of whole numbers, as far as the decimal type reaches (27!): 3/4! → 3/24</summary>
public static class Operazioni_scritta_Fattoriali
{
    private static int Iteratore_conto_fattoriali;

    public static (string, string) Elimino_i_fattoriali_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_i_fattor, ref Iteratore_conto_fattoriali, "il fattoriale", "i fattoriali");

    public static string Elimino_i_fattor(string Espressione_output) => Espressione_output.Contains('!')
        ? Riscrittura.Finché_cambia(Espressione_output, Calcolo, ref Iteratore_conto_fattoriali)
        : Espressione_output;

    private static string? Calcolo(Espressione e, int segno)
    {
        if (e[segno].Termine != "!")
            return null;
        // A group is let through unless its content reads as a negative number, since it may still
        // shrink to a plain term.
        if (!e[segno - 1].IsTermineNormale && !Attende_il_suo_gruppo(e, e[segno - 1]))
            throw new Errore_di_calcolo("Non ho un fattoriale semplificabile:     " + e.Testo);

        // The operand is the last factor alone, so 3/4! replaces 4! and keeps the 3/. One with a
        // decimal point is left as it is.
        if (e.Ultimo_fattore(segno - 1) is not ({ È_numero: true } operando, var inizio) || operando.Base.Contains('.'))
            return null;
        return e.Innesto(inizio, e[segno].Fine, Fattoriale(operando.Base.In_decimale()).In_testo());
    }

    // (2 + 3)! will be 5! in a few steps; (-3)! will never have a value.
    private static bool Attende_il_suo_gruppo(Espressione e, Frammento chiusura) =>
        chiusura is { IsParentesi_chiusa: true, Compagno: >= 0 }
        && Operazioni.Creo_decimale_da_stringa(e.Contenuto(chiusura.Compagno)) is not < 0;

    private static decimal Fattoriale(decimal numero)
    {
        // 0! and 1! skip the loop and stay 1; 28! overflows decimal, which throws.
        var prodotto = 1m;
        for (var fattore = 2; fattore <= numero; fattore++)
            prodotto *= fattore;
        return prodotto;
    }
}
