/*
 * Multiplies the two terms round a product sign. Riscrittura.Una_per_catena offers the signs to
 * Prodotto, which answers with the stretch to replace and its value, or null, and keeps the count
 * used for the commented variant.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Works out products of two terms, one of each chain at a time: 2 ∙ 3 ∙ 4 + 5 × 6 → 6 ∙ 4 + 30</summary>
public static class Operazioni_scritta_Moltiplicazioni
{
    private static int Iteratore_conto_moltiplicazioni;

    public static (string, string) Elimino_le_moltiplicazioni_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_le_molt, ref Iteratore_conto_moltiplicazioni,
            "la moltiplicazione", "le moltiplicazioni");

    public static string Elimino_le_molt(string Espressione_output) => Espressione_output.VornAny('∙', '×')
        ? Riscrittura.Una_per_catena(Espressione_output, Prodotto, f => f.IsPer, ref Iteratore_conto_moltiplicazioni)
        : Espressione_output;

    private static Riscrittura.Calcolo? Prodotto(Espressione e, int segno)
    {
        var (sinistra, destra) = (e[segno - 1], e[segno + 1]);
        // A sign with another one two fragments back waits: in 2 ∙ 3 ∙ 4 the first gives 6, and
        // the second has its turn once the text reads 6 ∙ 4.
        if (!e[segno].IsPer || e[segno - 2].IsPer || !e.Posso_unire_i_monomi(segno))
            return null;
        // (2 + 3) 4 ∙ - 5 waits for the bracket to take its 4.
        if (e.Segue_un_gruppo(segno - 1) && destra.Termine.StartsWith('-'))
            return null;

        return new(segno - 1, segno + 1, destra.Fine, Operazioni.Moltiplicazione(sinistra.Termine, destra.Termine));
    }
}
