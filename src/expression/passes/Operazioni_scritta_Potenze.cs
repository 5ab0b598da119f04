/*
 * Replaces powers of plain numbers with their values, starting over from the beginning of the text
 * after each one until no rule applies. Calcolo goes from the exponent back to the factor it
 * raises, lets Riscrittura.Elevo compute the value and writes it over both. The static counter
 * records the rewrites for the comment of the pass.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Works out powers of plain numbers: - 3² → - 9, 3/2² → 3/4. One too large for a decimal stays.</summary>
public static class Operazioni_scritta_Potenze
{
    private static int Iteratore_conto_potenze;

    public static (string, string) Elimino_le_potenze_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_le_poten, ref Iteratore_conto_potenze, "la potenza", "le potenze");

    public static string Elimino_le_potenze(string Espressione_output) => Elimino_le_poten(Espressione_output);

    public static string Elimino_le_poten(string Espressione_output) => Espressione_output.VornHaPotenze()
        ? Riscrittura.Finché_cambia(Espressione_output, Calcolo, ref Iteratore_conto_potenze)
        : Espressione_output;

    private static string? Calcolo(Espressione e, int potenza)
    {
        // Just the last factor of the term is raised, hence 3/2² → 3/4. Null leaves the power
        // standing, as when a root sign claims the base first or Elevo overflows; 0⁰ throws
        // instead.
        if (!e[potenza].IsEsponente || Attende_un_gruppo(e, potenza)
            || e.Ultimo_fattore(potenza - 1) is not var (elevato, inizio)
            || Operazioni_Sistema_valori.Leggo_monomio(elevato.Base) is null
            || Riscrittura.Elevo(elevato.Base, Lettura.Esponente(e[potenza].Termine)) is not { } valore)
            return null;

        var nuovo = e.Innesto(inizio, e[potenza].Fine, valore);
        // The indices belong to e, the text before the rewrite; the bracket before the base has
        // not moved, so its position still holds in nuovo.
        return Riscrittura.Tolgo_le_parentesi_attorno(nuovo, e, potenza - 1, potenza);
    }

    // In 2² ∙ (3 + 1)² the rules of powers get their chance once the group is 4.
    private static bool Attende_un_gruppo(Espressione e, int potenza)
    {
        var apertura = e.Oltre_l_operatore(potenza, 1);
        return e.Apre_un_gruppo(apertura) && e[e[apertura].Compagno + 1].IsEsponente;
    }
}
