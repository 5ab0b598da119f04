/*
 * Rewrites an expression step by step until no operator, sign or bracket is left in a place these
 * rules forbid. Applico splits the text into fragments, first settles which × signs are the
 * unknown, then runs the rules that drop, merge or raise operators. A pass shows the rules one
 * fragment at a time with its two neighbours, and the first rule that fits returns a whole new
 * text, which is split again before the next pass. The rules cut by the positions in the shared
 * fragment list, so list and text must match, and a rule must stop fitting its own result or the
 * loop would not end.
 */
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>
/// Operators that cannot stand where they are. Each rule looks at one fragment and its neighbours, and gives the
/// rewritten text or null.
/// </summary>
internal static class Regole_degli_operatori
{
    private const int Lavoro_per_frammento = 12;

    private static readonly Func<Punto, string?>[] Per_come_incognita = [Leggo_il_per_come_incognita];

    // A sign after a product or a quotient is not misplaced: 3 ∙ -(x) stays as it is.
    private static readonly Func<Punto, string?>[] Operatori_fuori_posto =
    [
        Tolgo_all_inizio,            // ∙3 → 3
        Tolgo_alla_fine,             // 3 ∙ → 3
        Tolgo_dopo_la_parentesi,     // (∙3) → (3)
        Tolgo_prima_della_parentesi, // (3+) → (3)
        Tolgo_il_più_iniziale,       // (+3) → (3)
        Tolgo_dopo_il_verso,         // x=∙3 → x=3
        Tolgo_prima_del_verso,       // x+=3 → x=3
        Tolgo_prima_del_suffisso,    // 3∙! → 3!
        Unisco_due_operatori,        // 3∙∙4 → 3∙4, 6:/2 → 6:2
        Tolgo_dopo_il_segno,         // 3+∙4 → 3+4
        Alzo_il_meno,                // x-² → x⁻²
    ];

    public static string Applico(string testo)
    {
        List<Frammento> frammenti = [];
        try
        {
            Suddivido(frammenti, testo);
        }
        catch (Exception errore)
        {
            // When this returns, the rules still run on whatever fragments the list holds; with
            // none, no rule is tried and the text comes back unchanged.
            Lavoro.Registro_se_stack_overflow(errore);
        }

        // The inner call runs first and leaves the list split from its own result, so the second
        // set of rules starts from matching positions.
        return Applico(Operatori_fuori_posto, Applico(Per_come_incognita, testo, frammenti), frammenti);
    }

    private static string Applico(Func<Punto, string?>[] regole, string testo, List<Frammento> frammenti)
    {
        // Starts over after each rewrite, because one removal can expose another: 3+∙ → 3+ → 3.
        while (Prima_riscrittura(regole, testo, frammenti) is { } nuovo)
            Suddivido(frammenti, testo = nuovo);
        return testo;
    }

    // Without a blank after it, a final sign would get no fragment.
    private static void Suddivido(List<Frammento> frammenti, string testo) =>
        Operazioni_scritta_Suddivisione.Suddivido_in_frammenti(frammenti, testo + " ");

    private static string? Prima_riscrittura(Func<Punto, string?>[] regole, string testo, List<Frammento> frammenti)
    {
        // Charged for the whole pass in advance, even if the first fragment already gives a
        // rewrite.
        Lavoro.Conto(frammenti.Count * Lavoro_per_frammento);
        // The leftmost fragment wins; the order of the array only decides between rules that fit
        // the same fragment.
        for (var i = 0; i < frammenti.Count; i++)
        {
            var punto = new Punto(testo, Al_posto(i - 1), frammenti[i], Al_posto(i + 1));
            foreach (var regola in regole)
            {
                if (regola(punto) is { } nuovo)
                    return nuovo;
            }
        }
        return null;

        // Past either end the neighbour is Nessuno, which is how the rules recognise the start and
        // the end of the text.
        Frammento Al_posto(int i) => i >= 0 && i < frammenti.Count ? frammenti[i] : Frammento.Nessuno;
    }

    // x + 3×² → x + 3x²: a times sign with nothing to multiply on one side was meant as the unknown.
    private static string? Leggo_il_per_come_incognita(Punto p) =>
        p.Qui.Termine == "×" && (Manca_il_fattore_prima(p) || Manca_il_fattore_dopo(p))
            ? p.Testo.Sostituisco(p.Qui.Inizio, p.Qui.Fine, "x")
            : null;

    private static bool Manca_il_fattore_prima(Punto p) =>
        p.Prima.IsUguale_o_Verso || p.Prima.IsSegno || p.Prima.Termine is [.., '+' or '-' or '/'];

    /// <summary>
    /// A plus after the × leaves nothing to multiply, 2×+3 → 2x+3, but a minus may belong to the
    /// second factor, so the blanks decide. In 2× - 3 the 2 ends at 0, the × is at 1 and the minus
    /// at 3: there is no gap before the × and one after it, so it is read as x.
    /// </summary>
    private static bool Manca_il_fattore_dopo(Punto p) => p.Dopo.Termine is ['-', ..]
        ? !Moltiplica_un_negativo(p)
        : p.Dopo.IsUguale_o_Verso || p.Dopo.IsEsponente || p.Dopo.IsSegno || p.Dopo.Termine is ['+' or '/', ..];

    // 2 × -3 and 2×-3 are products; 2× - 3, spaced like 2x - 3, is not.
    private static bool Moltiplica_un_negativo(Punto p) =>
        p.Prima != Frammento.Nessuno && !p.Prima.IsParentesi_aperta && !p.Prima.IsOperatore
        && (p.Prima.Fine + 1 < p.Qui.Inizio || p.Qui.Fine + 1 == p.Dopo.Inizio);

    /// <summary>
    /// A sign may open the text, so -3 stays, but a closing bracket may not: )3 → 3.
    /// </summary>
    private static string? Tolgo_all_inizio(Punto p) =>
        p.Prima == Frammento.Nessuno && Vuole_un_valore_prima(p.Qui) ? p.Senza_con_gli_spazi_dopo(p.Qui) : null;

    private static string? Tolgo_alla_fine(Punto p) =>
        p.Dopo == Frammento.Nessuno && Vuole_un_valore_dopo(p.Qui) ? p.Senza_con_gli_spazi_prima(p.Qui) : null;

    private static string? Tolgo_dopo_la_parentesi(Punto p) =>
        p.Qui.IsParentesi_aperta && (Opera_a_sinistra(p.Dopo) || p.Dopo.Termine == "+") ? p.Senza_il_successivo : null;

    private static string? Tolgo_prima_della_parentesi(Punto p) =>
        p.Qui.IsParentesi_chiusa && Opera_a_destra(p.Prima) ? p.Senza_il_precedente : null;

    /// <summary>
    /// Cuts only the plus, since the fragment may be a whole signed number: in (+3) the 3 must
    /// survive. After a relation three blanks take its place: x=+3 → x=   3.
    /// </summary>
    private static string? Tolgo_il_più_iniziale(Punto p) =>
        (p.Qui.IsParentesi_aperta || p.Qui.IsUguale_o_Verso) && p.Dopo.Termine is ['+', ..]
            ? p.Testo[..(p.Qui.Fine + 1)] + (p.Qui.IsUguale_o_Verso ? "   " : "")
                + p.Testo[(p.Dopo.Inizio + 1)..].TrimStart()
            : null;

    private static string? Tolgo_dopo_il_verso(Punto p) =>
        p.Qui.IsUguale_o_Verso && Vuole_un_valore_prima(p.Dopo) ? p.Senza_il_successivo : null;

    private static string? Tolgo_prima_del_verso(Punto p) =>
        p.Qui.IsUguale_o_Verso && Vuole_un_valore_dopo(p.Prima) ? p.Senza_il_precedente : null;

    private static string? Tolgo_prima_del_suffisso(Punto p) =>
        p.Qui.IsFunzione_con_valore_sx && p.Prima.IsOperatore ? p.Senza_il_precedente : null;

    private static string? Unisco_due_operatori(Punto p)
    {
        if (!p.Prima.IsOperatore || !p.Qui.IsOperatore)
            return null;
        // Two products make one. In any other pair the division wins and is written as a colon:
        // 3∙/4 → 3:4.
        return p.Prima.IsPer && p.Qui.IsPer
            ? p.Senza_il_precedente
            : $"{p.Testo[..p.Prima.Inizio]}:{p.Testo[(p.Qui.Fine + 1)..].TrimStart()}";
    }

    private static string? Tolgo_dopo_il_segno(Punto p) =>
        p.Qui.IsSegno && Opera_a_sinistra(p.Dopo) ? p.Senza_il_successivo : null;

    /// <summary>
    /// The replaced stretch ends just before the exponent, so blanks between the two go as well: x
    /// - ² → x ⁻².
    /// </summary>
    private static string? Alzo_il_meno(Punto p) =>
        p.Qui.Termine == "-" && p.Dopo.IsEsponente ? p.Testo.Sostituisco(p.Qui.Inizio, p.Dopo.Inizio - 1, "⁻") : null;

    private static bool Opera_a_sinistra(Frammento f) => f.IsOperatore || f.IsFunzione_con_valore_sx;

    private static bool Opera_a_destra(Frammento f) => f.IsOperatore || f.IsSegno;

    /// <summary>
    /// The closing bracket counts here but not in Opera_a_sinistra: x=)3 loses it, while the pair
    /// () is left alone.
    /// </summary>
    private static bool Vuole_un_valore_prima(Frammento f) => Opera_a_sinistra(f) || f.IsParentesi_chiusa;

    private static bool Vuole_un_valore_dopo(Frammento f) => Opera_a_destra(f) || f.IsParentesi_aperta;

    /// <summary>
    /// Inizio and Fine are both inclusive. They come from the text with a blank added, but as it is
    /// added at the end they fit Testo too.
    /// </summary>
    private readonly record struct Punto(string Testo, Frammento Prima, Frammento Qui, Frammento Dopo)
    {
        public string Senza_il_precedente => Senza_con_gli_spazi_dopo(Prima);

        public string Senza_il_successivo => Senza_con_gli_spazi_prima(Dopo);

        /// <summary>
        /// Trims one side only, so the other gap survives: 3 + ∙ 4 → 3 + 4.
        /// </summary>
        public string Senza_con_gli_spazi_prima(Frammento f) => Testo[..f.Inizio].TrimEnd() + Testo[(f.Fine + 1)..];

        public string Senza_con_gli_spazi_dopo(Frammento f) => Testo[..f.Inizio] + Testo[(f.Fine + 1)..].TrimStart();
    }
}
