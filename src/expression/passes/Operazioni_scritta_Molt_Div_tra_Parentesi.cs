/*
 * Multiplies or divides two bracket groups that stand next to each other or have an operator
 * between them. Calcolo is tried on a fragment as the opening of the right-hand group, finds the
 * left one from it, and answers with the new text, or null when the pair does not qualify. It also
 * leaves the noun for the step in a static field, which the commented entry point reads straight
 * after the rewrite.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Works out one product or quotient of two bracket groups: (x + 1)(x - 1) → x²  - 1, (6x)/(2x) → 3</summary>
public static class Operazioni_scritta_Molt_Div_tra_Parentesi
{
    private static string Testo_per_commento = "";

    public static (string, string) Elimino_le_moltiplicazioni_e_divisioni_tra_parentesi_con_commento(
        string Espressione_output)
    {
        // Not through the remembered trials: the noun must be that of this very rewrite, which is the last to set it.
        var nuovo = Espressione_output.VornAny(Vorn_Linq.Parentesi_aperte)
            ? Riscrittura.Una_volta(Espressione_output, Calcolo)
            : Espressione_output;
        // With no change the field may still hold the noun of an earlier call, so a fixed one is
        // given.
        return (nuovo == Espressione_output ? "moltiplicazione" : Testo_per_commento, nuovo);
    }

    public static string Elimino_le_moltiplicazioni_e_divisioni_tra_parentesi(string Espressione_output) =>
        Elimino_le_molt_e_div_tra_parentesi(Espressione_output);

    public static string Elimino_le_molt_e_div_tra_parentesi(string Espressione_output) =>
        Sonde.Eseguo(Espressione_output, Calcolo);

    private static string? Calcolo(Espressione e, int destro)
    {
        var chiusura = e.Oltre_l_operatore(destro, -1);
        if (!e.Apre_un_gruppo(destro) || !e[chiusura].IsParentesi_chiusa)
            return null;
        var (sinistro, ultimo, operazione) = (e[chiusura].Compagno, e[destro].Compagno, e.A_destra(chiusura));
        if (sinistro < 0)
            throw new Errore_di_calcolo("Errore interno calcolo molt/div tra parentesi     :     " + e.Testo);
        // Brackets or powers further left that can still change go first: the answer is then the
        // text as it stands, not null.
        if (e.Fino_a(sinistro) is var prima && (Sonde.Cambiano_le_parentesi(prima) || Sonde.Cambiano_le_potenze(prima)))
            return e.Testo;

        var (primo, secondo) = (e.Contenuto(sinistro), e.Contenuto(destro));
        // With an operator before the left group, as in 6/(2)(3), the pair is left alone, as
        // joining it would change the order of the operations.
        if (e[sinistro - 1].IsOperatore || !e.Posso_unire(sinistro, operazione, ultimo)
            || !Sonde.È_semplice(primo) || !Sonde.È_semplice(secondo))
            return null;

        var è_quoziente = operazione is Legame.Diviso or Legame.Fratto;
        if (è_quoziente && !Si_divide(primo, secondo))
            return null;
        var valore = è_quoziente ? Operazioni.Divisione(primo, secondo) : Operazioni.Moltiplicazione(primo, secondo);
        Testo_per_commento = è_quoziente ? "divisione" : "moltiplicazione";
        // The result keeps brackets, so a sum such as x² - 1 still counts as one factor for its
        // neighbours.
        return e.Con_il_gruppo(e[sinistro].Inizio, e[ultimo].Fine, $"({valore})");
    }

    // (x + 1)/(x + 2) and (2x + 2)/(x) are fractions to be kept.
    private static bool Si_divide(string dividendo, string divisore)
    {
        if (dividendo == divisore)
            return true;
        // (6x)/(2x) passes, its dividend being one value, and so does (2x + 2)/(2), whose divisor
        // has no x.
        var somma_fratto_x = divisore.Contains('x') && Operazioni.Controllo_valori_multipli(dividendo);
        return !somma_fratto_x && !Operazioni.Controllo_valori_multipli(divisore);
    }
}
