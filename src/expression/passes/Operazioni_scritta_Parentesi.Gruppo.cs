/*
 * Decides how one bracket group is rewritten, once Semplifico has found nothing left to do inside
 * it. Riscrivo tries the cases in order: a quotient of two groups, content still to be collected,
 * brackets that must stay, and lastly the value with its neighbours or alone. A factor or sign
 * taken from the left is kept in primo and Termine_moltiplicato_sx, which must be set before
 * Scrivo reads them. As valore changes too, an instance serves for a single call of Riscrivo.
 */
using System.Text.RegularExpressions;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Operazioni_interne.Scritta;

public static partial class Operazioni_scritta_Parentesi
{
    [GeneratedRegex(@"^\([^()]*\)\s*/\s*\([^()]*\)$")]
    private static partial Regex Quoziente_di_due_gruppi();

    /// <summary>The group being rewritten. Each rule gives the whole new text, or null for no change.</summary>
    private sealed class Gruppo(Espressione e, int apertura, int chiusura, string valore)
    {
        // A factor or a sign on the left is worked into the value, and the stretch to be rewritten grows to take it in.
        private string Termine_moltiplicato_sx = "";
        /// <summary>
        /// Index of the first fragment taken in on the left; null means that the stretch starts at
        /// the bracket.
        /// </summary>
        private int? primo;

        private bool Sotto_radice => e.A_sinistra(apertura) == Legame.Radice;

        public string? Riscrivo()
        {
            // Drops the outer brackets of ((x + 1)/(x + 2)) when nothing beside them binds to the
            // quotient.
            if (Quoziente_di_due_gruppi().IsMatch(valore) && e.È_libero(apertura, chiusura))
            {
                Testo_per_commento = "parentesi";
                return e.Testo.Sostituisco(e[apertura].Inizio, e[chiusura].Fine, valore);
            }

            // A percentage is read against the term before it, so the terms round it are not to be reordered.
            var da_raccogliere = !valore.Contains('%') && !Sonde.È_raccolto(valore);
            // Here the brackets hold the value together: without them (2 + 3)² would read 2 + 3²,
            // which is 11 and not 25. So the content may be collected, but no neighbour is taken
            // in.
            if (Sotto_radice || e[chiusura + 1].IsEsponente)
                return da_raccogliere ? Raccolgo_tra_le_parentesi() : null;
            // Collecting is a step by itself: 2(3 + 4) stops at 2 ∙ 7 and leaves the product for
            // later.
            if (da_raccogliere)
                return Scrivo(Operazioni_scritta.Somma_valori_espressione(valore), chiusura);
            if (È_un_denominatore_da_tenere() || Il_meno_è_di_tutto_il_prodotto())
                return null;
            return Riscrittura.È_polinomio(valore) ? Con_i_vicini() : Da_solo();
        }

        // √(2 + 7) → √(9); (2 + 3)² → 5²
        private string? Raccolgo_tra_le_parentesi()
        {
            if (Sotto_radice)
                Testo_per_commento = "radice";
            var somma = Rimuovo_il_più_iniziale_se_presente(Operazioni_scritta.Somma_valori_espressione(valore));
            var gruppo = e[apertura].Termine + somma + e[chiusura].Termine;
            return Se_cambia(e.Con_il_gruppo(e[apertura].Inizio, e[chiusura].Fine, gruppo));
        }

        // 3/(x + 1), 6/(2√2 + 1)
        private bool È_un_denominatore_da_tenere() =>
            e[apertura - 1].IsDiviso && e[apertura - 2].IsTermineNormale
            && Operazioni_Moltiplicazione.Raccolgo(valore) is var divisore
            && (divisore.Contains('x') || Operazioni.Controllo_valori_multipli(divisore));

        // (x + 1)/x
        private bool È_un_numeratore_da_tenere() =>
            e[chiusura + 1].IsDiviso && e[chiusura + 2].IsTermineNormale && e[chiusura + 2].Termine.Contains('x');

        // -(x + 1)(x + 2)
        private bool Il_meno_è_di_tutto_il_prodotto() =>
            e[apertura - 1].Termine == "-" && e[e.Oltre_l_operatore(chiusura, 1)].IsParentesi_aperta;

        private string? Con_i_vicini()
        {
            // The left factor is tried first, then the sign, then the right factor. Posso_unire
            // has to allow the whole stretch, from the neighbour to the far bracket.
            var sinistro = e.Oltre_l_operatore(apertura, -1);
            if (e[sinistro].È_monomio() && e.Posso_unire(sinistro, e.A_destra(sinistro), chiusura))
                return Con_il_fattore_a_sinistra(sinistro);
            // A null here does not mean that nothing happened: valore may already carry the sign
            // and primo point at it, and the steps below build on both.
            if (Con_il_segno() is { } nuovo)
                return nuovo;

            var (destro, operazione) = (e.Oltre_l_operatore(chiusura, 1), e.A_destra(chiusura));
            var ha_un_fattore = operazione != Legame.Nessuno && !È_un_numeratore_da_tenere() && e[destro].È_monomio();
            return ha_un_fattore && e.Posso_unire(apertura, operazione, destro)
                ? Con_il_fattore_a_destra(destro, operazione)
                : Da_solo();
        }

        // 2(x + 1), 2 ∙ (x + 1), 6/(3)
        private string? Con_il_fattore_a_sinistra(int indice)
        {
            var fattore = e[indice].Termine;
            (primo, Termine_moltiplicato_sx) = (indice, fattore);
            // 6/(3) divides to 2, and 2(x + 1) multiplies out to 2x + 2. The last argument serves
            // to name the step.
            return e[apertura - 1].IsDiviso
                ? Scrivo(Operazioni.Divisione(fattore, valore), chiusura, segno: e[apertura - 1].Termine)
                : Scrivo(Operazioni.Moltiplicazione(fattore, valore), chiusura, fattore);
        }

        // A minus is carried into the value; a plus is a step of its own only when it lets the brackets go.
        private string? Con_il_segno()
        {
            if (e[apertura - 1].Termine is not (("+" or "-") and var segno) || e.A_destra(chiusura) == Legame.Potenza)
                return null;

            (primo, Termine_moltiplicato_sx) = (apertura - 1, segno + "1");
            valore = Operazioni.Moltiplicazione(Termine_moltiplicato_sx, valore);
            // The same text with the new value between the old brackets. If Scrivo gives no more
            // than this, the brackets have stayed, and the plus is not worth a step of its own.
            var tra_le_parentesi = e.Testo.Sostituisco(e[apertura].Fine + 1, e[chiusura].Inizio - 1, valore);
            return segno == "+" && Scrivo(valore, chiusura) is { } nuovo && !nuovo.Uguale_senza_spazi(tra_le_parentesi)
                ? nuovo
                : null;
        }

        // (x + 1) 2, (x + 1) ∙ 2, (2x + 4)/2
        private string? Con_il_fattore_a_destra(int indice, Legame operazione)
        {
            var fattore = e[indice].Termine;
            return e[chiusura + 1].IsDiviso
                ? Scrivo(Riscrittura.Divido(valore, operazione, fattore), indice, segno: e[chiusura + 1].Termine)
                : Scrivo(Operazioni.Moltiplicazione(valore, fattore), indice, fattore);
        }

        private string? Da_solo() => È_un_numeratore_da_tenere() ? null : Scrivo(valore, chiusura);

        private string? Scrivo(string nuovo_valore, int ultimo, string fattore = "", string segno = "")
        {
            // Starts from the fragment taken in on the left, if there is one, so that the old
            // factor or sign is overwritten and not written twice.
            var (inizio, fine) = (e[primo ?? apertura].Inizio, e[ultimo].Fine);
            // Named from the old text, because the positions and the characters beside them belong
            // to it.
            Definisco_il_commento(e.Testo, inizio, fine, fattore, segno);
            // When the left part had a sign, the writer puts a plus in its place: in 3 - (x + 1)
            // the minus has gone into the value, and without a plus the 3 would stand right
            // against the group.
            return Se_cambia(Ritorno_espressione_con_o_senza_parentesi_in_base_alla_espressione(
                e.Testo, inizio, fine, nuovo_valore, Termine_moltiplicato_sx,
                e[apertura].Termine, e[chiusura].Termine));
        }

        /// <summary>
        /// A text that differs in its spaces alone counts as unchanged and gives null, as the rules
        /// promise.
        /// </summary>
        private string? Se_cambia(string nuovo) => nuovo.Uguale_senza_spazi(e.Testo) ? null : nuovo;
    }
}
