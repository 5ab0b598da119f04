using System.Text.RegularExpressions;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Operazioni_interne.Scritta;

public static partial class Operazioni_scritta_Parentesi
{
    [GeneratedRegex(@"^\([^()]*\)\s*/\s*\([^()]*\)$")]
    private static partial Regex Quoziente_di_due_gruppi();

    /// <summary>The group being rewritten. Each rule gives the whole new text, or null when it changes nothing.</summary>
    private sealed class Gruppo(Espressione e, int apertura)
    {
        private readonly int chiusura = e[apertura].Compagno;

        // A sign in front is multiplied into the value before the right side is looked at, and so joins the stretch.
        private string valore = e.Contenuto(apertura), Termine_moltiplicato_sx = "";
        private int primo = apertura;

        public string? Riscrivo()
        {
            if (Quoziente_di_due_gruppi().IsMatch(valore) && e.È_libero(primo, chiusura))
            {
                Testo_per_commento = "parentesi";
                return e.Testo.Sostituisco(e[primo].Inizio, e[chiusura].Fine, valore);
            }

            // A percentage is read against the term before it, so the terms round it are not to be reordered.
            var da_raccogliere = !valore.Contains('%') && !Sonde.È_raccolto(valore);
            if (e.A_sinistra(primo) == Legame.Radice || e[chiusura + 1].IsEsponente)
                return da_raccogliere ? Raccolgo_tra_le_parentesi() : null;
            if (da_raccogliere)
                return Scrivo(Operazioni_scritta.Somma_valori_espressione(valore), chiusura);
            if (Resta_com_è())
                return null;
            return (Riscrittura.È_polinomio(valore) ? Con_il_fattore_a_sinistra() ?? Con_il_segno() ?? Con_il_fattore_a_destra() : null)
                ?? (Divide_per_x() ? null : Scrivo(valore, chiusura));
        }

        // √(2 + 7) → √(9); (2 + 3)² → 5²
        private string? Raccolgo_tra_le_parentesi()
        {
            if (e.A_sinistra(primo) == Legame.Radice)
                Testo_per_commento = "radice";
            var somma = Rimuovo_il_più_iniziale_se_presente(Operazioni_scritta.Somma_valori_espressione(valore));
            return Se_cambia(e.Con_il_gruppo(e[primo].Inizio, e[chiusura].Fine, e[primo].Termine + somma + e[chiusura].Termine));
        }

        private bool Resta_com_è() => e[primo - 1] switch
        {
            // 3/(x + 1) is a fraction to be kept.
            { IsDiviso: true } => e[primo - 2].IsTermineNormale
                && Operazioni_Moltiplicazione.Raccolgo(valore) is var divisore
                && (divisore.Contains('x') || Operazioni.Controllo_valori_multipli(divisore)),
            // The minus of -(x + 1)(x + 2) belongs to the whole product.
            { Termine: "-" } => e[e[chiusura + 1] is { IsPer: true } or { IsDiviso: true } ? chiusura + 2 : chiusura + 1].IsParentesi_aperta,
            _ => false,
        };

        // 2(x + 1), 2 ∙ (x + 1), 6/(3)
        private string? Con_il_fattore_a_sinistra()
        {
            var fattore = e[primo - 1] is { IsPer: true } or { IsDiviso: true } ? primo - 2 : primo - 1;
            var operazione = e.A_destra(fattore);
            if (!e[fattore].È_monomio() || !e.Posso_unire(fattore, operazione, chiusura))
                return null;

            var segno = e[primo - 1].IsDiviso ? e[primo - 1].Termine : "";
            (primo, Termine_moltiplicato_sx) = (fattore, e[fattore].Termine);
            valore = segno == "" ? Operazioni.Moltiplicazione(e[fattore].Termine, valore) : Operazioni.Divisione(e[fattore].Termine, valore);
            return Scrivo(valore, chiusura, Termine_moltiplicato_sx, segno);
        }

        // A minus is carried into the value; a plus is a step of its own only when it lets the brackets go.
        private string? Con_il_segno()
        {
            if (e[primo - 1].Termine is not (("+" or "-") and var segno) || e.A_destra(chiusura) == Legame.Potenza)
                return null;

            (primo, Termine_moltiplicato_sx) = (primo - 1, segno + "1");
            valore = Operazioni.Moltiplicazione(Termine_moltiplicato_sx, valore);
            var con_le_parentesi = e.Testo.Sostituisco(e[primo].Fine + 1, e[chiusura].Inizio - 1, e[primo + 1].Termine + valore);
            return segno == "+" && Scrivo(valore, chiusura) is { } nuovo && !nuovo.Uguale_senza_spazi(con_le_parentesi) ? nuovo : null;
        }

        // (x + 1) 2, (x + 1) ∙ 2, (2x + 4)/2
        private string? Con_il_fattore_a_destra()
        {
            var operazione = e.A_destra(chiusura);
            var fattore = operazione == Legame.Accostato ? chiusura + 1 : chiusura + 2;
            if (operazione is Legame.Nessuno or Legame.Potenza || Divide_per_x() || !e[fattore].È_monomio()
                || !e.Posso_unire(e[chiusura].Compagno, operazione, fattore))
                return null;

            return operazione is Legame.Diviso or Legame.Fratto
                ? Scrivo(Riscrittura.Divido(valore, operazione, e[fattore].Termine), fattore, segno: e[chiusura + 1].Termine)
                : Scrivo(Operazioni.Moltiplicazione(valore, e[fattore].Termine), fattore, e[fattore].Termine);
        }

        // (x + 1)/x is a fraction to be kept.
        private bool Divide_per_x() =>
            e[chiusura + 1].IsDiviso && e[chiusura + 2].IsTermineNormale && e[chiusura + 2].Termine.Contains('x');

        private string? Scrivo(string nuovo_valore, int ultimo, string fattore = "", string segno = "")
        {
            var (inizio, fine) = (e[primo].Inizio, e[ultimo].Fine);
            Definisco_il_commento(e.Testo, inizio, fine, fattore, segno);
            return Se_cambia(Ritorno_espressione_con_o_senza_parentesi_in_base_alla_espressione(
                e.Testo, inizio, fine, nuovo_valore, Termine_moltiplicato_sx, e[e[chiusura].Compagno].Termine, e[chiusura].Termine));
        }

        private string? Se_cambia(string nuovo) => nuovo.Uguale_senza_spazi(e.Testo) ? null : nuovo;
    }
}
