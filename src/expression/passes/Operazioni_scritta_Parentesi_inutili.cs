/*
 * Decides whether one bracket pair can go, and hands back the same text when it can't. The caller
 * names the pair by the position of its opening bracket, as Riscrittura does right after writing a
 * group. Semplifico_la_parentesi then needs the consent of the left neighbour, the right neighbour
 * and Sta_senza_parentesi before it rewrites.
 */
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Drops one given bracket pair when its neighbours allow it: 2 ∙ (5) → 2 ∙ 5, while 2(5) stays.</summary>
public static class Operazioni_scritta_Parentesi_inutili
{
    public static string Elimino_la_parentesi_inutile_specifica(string Espressione_output, int Inizio_parentesi)
    {
        if (!Espressione_output[Inizio_parentesi].VornIsParentesiAperta())
            return Espressione_output;
        var e = Espressione.Di(Espressione_output);
        var apertura = e.Frammento_in(Inizio_parentesi);
        return e.Apre_un_gruppo(apertura) ? Semplifico_la_parentesi(e, apertura) : Espressione_output;
    }

    private static string Semplifico_la_parentesi(Espressione e, int apertura)
    {
        // Here apertura and chiusura are indices of fragments, while inizio and fine are positions
        // in the text, fine included.
        var (chiusura, contenuto) = (e[apertura].Compagno, e.Contenuto(apertura).Trim());
        var (inizio, fine) = (e[apertura].Inizio, e[chiusura].Fine);
        if (!Passa_a_sinistra(e, apertura, contenuto) || !Passa_a_destra(e, chiusura, contenuto)
            || !e.Sta_senza_parentesi(inizio, fine, contenuto))
            return e.Testo;

        // After "%" a plus would make an addition of what was a factor.
        var valore = e[apertura - 1].Termine is "%" or "|"
            ? Rimuovo_il_più_iniziale_se_presente(contenuto)
            : Aggiungo_il_più_iniziale_se_non_ha_segni(contenuto);
        // A plus put before the content is dropped again by Pulisco where no operand precedes it,
        // as after ∙ or an opening bracket.
        return Riscrittura.Pulisco(e.Testo.Sostituisco(inizio, fine, valore));
    }

    /// <summary>
    /// The order of the cases matters: past the minus case, a content with a leading minus or
    /// several terms is refused, so 2 ∙ (x + 1) stays. After "/" a fraction stays too, since
    /// 6/(3/2) is 4 but 6/3/2 is 1.
    /// </summary>
    private static bool Passa_a_sinistra(Espressione e, int apertura, string contenuto) => e[apertura - 1] switch
    {
        { Termine: "" or "+" } or { IsParentesi_aperta: true } or { IsUguale_o_Verso: true } => true,
        { Termine: "|" } => e.Apre_una_barra(apertura - 1),
        // x - (-3)/2 → x + 3/2
        { Termine: "-" } when contenuto.StartsWith('-') => e[e[apertura].Compagno + 1].Termine == "/",
        _ when contenuto.StartsWith('-') || Operazioni.Controllo_valori_multipli(contenuto) => false,
        { Termine: "/" } => !contenuto.Contains('/'),
        var vicino => vicino is { Termine: ":" or "-" or "%" } or { IsPer: true },
    };

    /// <summary>
    /// Before an exponent a fraction keeps its brackets: (3/2)² is 9/4, while 3/2² is 3/4.
    /// </summary>
    private static bool Passa_a_destra(Espressione e, int chiusura, string contenuto) => e[chiusura + 1] switch
    {
        { Termine: "" or ['+' or '-', ..] } or { IsParentesi_chiusa: true } or { IsUguale_o_Verso: true } => true,
        { Termine: "|" } => e.Chiude_una_barra(chiusura + 1),
        _ when Operazioni.Controllo_valori_multipli(contenuto) => false,
        { Termine: "/" } or { IsEsponente: true } => !contenuto.Contains('/'),
        var vicino => vicino is { Termine: ":" } or { IsPer: true } or { IsFunzione_con_valore_sx: true },
    };
}
