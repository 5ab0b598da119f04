using static Vornedo.Operazioni_interne.Operazioni_estetica;
using static Vornedo.Operazioni_interne.Scritta.Operazioni_scritta_Parentesi_inutili;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// Rewrites one bracket group, the first from the left with nothing left to do inside it: collects its content, or
/// takes in the factor next to it, or drops its brackets. 2(3 + 4) → 2 ∙ 7; 2(x + 1) → 2 x  + 2
/// </summary>
public static partial class Operazioni_scritta_Parentesi
{
    internal static string Testo_per_commento = "";

    public static (string, string) Elimino_le_parentesi_con_commento(string Espressione_output)
    {
        Testo_per_commento = "parentesi";
        var nuovo = Elimino_le_parent(Espressione_output);
        return (Testo_per_commento, nuovo);
    }

    public static string Elimino_le_parentesi(string Espressione_output) => Elimino_le_parent(Espressione_output);

    public static string Elimino_le_parent(string Espressione_output) => Sonde.Eseguo(Espressione_output, Semplifico);

    /// <summary>Names the step after what the group is combined with, when there is something to tell.</summary>
    public static void Definisco_il_commento(
        string Espressione, int Inizio_parentesi, int Fine_parentesi,
        string Termine_moltiplicativo, string Divisione_simbolo)
    {
        var tocca_una_linea =
            Espressione.Carattere_prima(Inizio_parentesi) == '/' || Espressione.Carattere_dopo(Fine_parentesi) == '/';
        if (Divisione_simbolo != "")
            Testo_per_commento = Divisione_simbolo == ":" ? "divisione della parentesi" : "frazione";
        else if (Termine_moltiplicativo is not ("" or "1" or "+1" or "-1"))
            Testo_per_commento = "moltiplicazione della parentesi";
        else if (tocca_una_linea)
            Testo_per_commento = "frazione";
    }

    /// <summary>Writes a group's new value over a stretch of the text, without brackets if they can go.</summary>
    public static string Ritorno_espressione_con_o_senza_parentesi_in_base_alla_espressione(
        string Espressione_output, int Inizio_parentesi, int Fine_parentesi, string Parentesi_semplificata,
        string Termine_moltiplicato_sx, string Simbolo_parentesi_iniziale, string Simbolo_parentesi_finale)
    {
        var valore = Rimuovo_il_più_iniziale_se_presente(Parentesi_semplificata);
        var gruppo = Simbolo_parentesi_iniziale + valore + Simbolo_parentesi_finale;
        var segno = Termine_moltiplicato_sx.Ha_segno() ? "+ " : "";
        var con = Espressione_output.Sostituisco(Inizio_parentesi, Fine_parentesi, segno + gruppo);
        var senza = Elimino_la_parentesi_inutile_specifica(con, Inizio_parentesi + segno.Length);
        if (senza != con)
            return senza;

        return Operazioni.Controllo_valori_multipli(Parentesi_semplificata)
            ? Operazioni_scritta_Più_inutili.Elimino_i_più_inutili(Espressione_output.Sostituisco(
                Inizio_parentesi, Fine_parentesi, Con_il_più(gruppo, Termine_moltiplicato_sx)))
            : Tolgo_le_parentesi_aggiustando_con_moltiplicazioni_se_possibile(
                Espressione_output, Inizio_parentesi, Fine_parentesi, Parentesi_semplificata,
                Termine_moltiplicato_sx, Simbolo_parentesi_iniziale, Simbolo_parentesi_finale);
    }

    /// <summary>Writes a single value without brackets where that is safe, with product signs beside it.</summary>
    public static string Tolgo_le_parentesi_aggiustando_con_moltiplicazioni_se_possibile(
        string Espressione_output, int Inizio_parentesi, int Fine_parentesi, string Parentesi_semplificata,
        string Termine_moltiplicato_sx, string Simbolo_parentesi_iniziale, string Simbolo_parentesi_finale)
    {
        var (prima, dopo) = Separo_dai_vicini(Espressione.Di(Espressione_output), Inizio_parentesi, Fine_parentesi);
        var valore = Rimuovo_il_più_iniziale_se_presente(Parentesi_semplificata);
        var vecchio = Espressione_output[Inizio_parentesi..(Fine_parentesi + 1)];
        var (inizio, fine) = (prima.Length, prima.Length + vecchio.Length - 1);
        if (Si_legge_male(prima, valore, dopo)
            || !Espressione.Di(prima + vecchio + dopo).Sta_senza_parentesi(inizio, fine, valore))
        {
            return Espressione_output.Sostituisco(Inizio_parentesi, Fine_parentesi,
                Con_il_più(Simbolo_parentesi_iniziale + valore + Simbolo_parentesi_finale, Termine_moltiplicato_sx));
        }
        return Riscrittura.Pulisco(
            prima + (vecchio.Ha_segno() ? Aggiungo_il_più_iniziale_se_non_ha_segni(valore) : valore) + dopo);
    }

    // The text before and after a stretch, with a product sign wherever a neighbour stands side by side with it.
    private static (string Prima, string Dopo) Separo_dai_vicini(Espressione e, int inizio, int fine)
    {
        var (primo, ultimo) = (e.Frammento_in(inizio), e.Frammento_in(fine));
        var (prima, dopo) = (e.Testo[..inizio], e.Testo[(fine + 1)..]);
        // A product sign would end a divisor: 6 : 2(3) is not 6 : 2 ∙ 3.
        if (e.In_un_divisore(primo))
            return (prima, dopo);

        var per = e.Testo.Contains('×') && !e.Testo.Contains('∙') ? " × " : " ∙ ";
        if (e.A_sinistra(primo) == Legame.Accostato)
            prima = prima.TrimEnd() + per;
        if (e.A_destra(ultimo) == Legame.Accostato && !e[ultimo + 1].IsBarra_valore_assoluto)
            dopo = per + dopo.TrimStart();
        return (prima, dopo);
    }

    // 2 ∙ (- 3) and (3/4)/2 would keep their value without the brackets, but not their readers.
    private static bool Si_legge_male(string prima, string valore, string dopo)
    {
        var (a_sinistra, a_destra) = (prima.Carattere_prima(prima.Length), dopo.Carattere_dopo(-1));
        return (valore.StartsWith('-') && a_sinistra is '-' or '.' or '/' or ':' or '∙' or '√' or '×')
            || (valore.Contains('/') && (a_sinistra is '√' or '/' || a_destra == '/'));
    }

    private static string Con_il_più(string gruppo, string fattore) => fattore.Ha_segno() ? "+  " + gruppo : gruppo;

    private static string? Semplifico(Espressione e, int apertura)
    {
        if (!e.Apre_un_gruppo(apertura))
            return null;
        if (e.Fino_a(apertura) is var prima && (Sonde.Cambiano_i_prodotti(prima) || Sonde.Cambiano_le_potenze(prima)))
            return e.Testo;
        var contenuto = e.Contenuto(apertura);
        return Sonde.Cambia(contenuto) ? null : new Gruppo(e, apertura, e[apertura].Compagno, contenuto).Riscrivo();
    }
}
