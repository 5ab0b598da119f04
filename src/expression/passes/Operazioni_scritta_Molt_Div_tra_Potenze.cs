/*
 * Rewrites the text by one rule of powers at a time. Riscrittura.Una_volta hands Applico a
 * fragment: an exponent goes through the ordered table of rules, an operator to
 * Prodotto_o_quoziente. A rule looks at fragments by their distance from that index and answers
 * with the whole new text, or null. Rules that join two powers meet in Calcolo_semplificazione,
 * which writes through Scrivo as the reciprocal rules do, while Porto_dentro writes bracket groups
 * itself. Whichever rule rewrites also leaves the step's name in the static Testo_per_commento,
 * which the commented entry point sets to a default first and reads last.
 */
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// Applies one of the rules of powers before any power is worked out: aᵐ ∙ aⁿ = aᵐ⁺ⁿ, aᵐ : aⁿ = aᵐ⁻ⁿ, aⁿ ∙ bⁿ = (ab)ⁿ,
/// aⁿ : bⁿ = (a : b)ⁿ, (aᵐ)ⁿ = aᵐⁿ and 1/bⁿ = b⁻ⁿ.
/// </summary>
public static class Operazioni_scritta_Molt_Div_tra_Potenze
{
    /// <summary>
    /// Order counts: Applico takes the first rule that gives a text, and the lazy Select keeps the
    /// later ones from running and overwriting the step's name.
    /// </summary>
    private static readonly Riscrittura.Regola[] Regole_sugli_esponenti =
    [
        Reciproco,                   // 1/2³ ∙ 2⁵ → 2⁻³ ∙ 2⁵
        Frazione_con_la_stessa_base, // 2/2³ → 2⁻²
        Uno_diviso,                  // 1 : 2³ ∙ 2⁵ → 2⁻³ ∙ 2⁵
        Potenza_della_parentesi,     // (- 2)² ∙ 2³ → 2² ∙ 2³
        Potenza_della_potenza,       // (2³)² → 2⁶
        Potenze_accostate,           // (2²)(3²) → 6²
    ];

    private static string Testo_per_commento = "";

    public static (string, string) Elimino_le_moltiplicazioni_e_divisioni_tra_potenze_con_commento(
        string Espressione_output)
    {
        // Set before the rewrite, because the rules replace it when they write and would otherwise
        // leave the name of an earlier step.
        Testo_per_commento = "moltiplicazione delle potenze";
        var nuovo = Elimino_le_molt_e_div_tra_potenze(Espressione_output);
        return (Testo_per_commento, nuovo);
    }

    public static string Elimino_le_molt_e_div_tra_potenze(string Espressione_output) =>
        Espressione_output.VornHaPotenze() ? Riscrittura.Una_volta(Espressione_output, Applico) : Espressione_output;

    private static string? Applico(Espressione e, int i) => e[i] switch
    {
        { IsEsponente: true } =>
            Regole_sugli_esponenti.Select(regola => regola(e, i)).FirstOrDefault(nuovo => nuovo is not null),
        { IsOperatore: true } => Prodotto_o_quoziente(e, i),
        _ => null,
    };

    private static string? Reciproco(Espressione e, int i) =>
        e[i - 1].IsTermineNormale && Ottieni_numeratore(e[i - 1].Termine) == "1" && e.È_libero(i - 1, i)
            ? Con_esponente_opposto(e, i - 1, Ottieni_denominatore(e[i - 1].Termine), i, "frazione della potenza")
            : null;

    /// <summary>
    /// Reads 1, the colon, the base and its exponent as the fragments i - 3 to i; Posso_unire then
    /// has to allow the whole stretch to become one power.
    /// </summary>
    private static string? Uno_diviso(Espressione e, int i) =>
        e[i - 3].Termine == "1" && e[i - 2].Termine == ":" && e[i - 1].IsTermineNormale
        && e.Posso_unire(i - 3, Legame.Diviso, i)
            ? Con_esponente_opposto(e, i - 3, e[i - 1].Termine, i, "divisione della potenza")
            : null;

    // Worth doing only when the power cannot be worked out, or has another to be combined with.
    private static string? Con_esponente_opposto(Espressione e, int primo, string divisore, int i, string nome)
    {
        var esponente = e[i].Termine;
        if (Potenza_scritta.Di(divisore, esponente, primo, i) is not { } potenza)
            return null;
        // Tells whether the power pass can turn the divisor into a value, by trying it and
        // comparing texts. 1/2³ alone is therefore left to that pass, while in 1/2³ ∙ 2⁵ the 2 on
        // the right makes the rewrite worthwhile.
        var si_calcola = Operazioni_scritta_Potenze.Elimino_le_poten(divisore + esponente) != divisore + esponente;
        return !si_calcola || Ho_altre_potenze_che_moltiplicano(e, i - 1, i, divisore, esponente)
            ? Scrivo(e, potenza with { Esponente = checked(-potenza.Esponente) }, nome)
            : null;
    }

    private static string? Frazione_con_la_stessa_base(Espressione e, int i)
    {
        if (!e[i - 1].È_frazione())
            return null;
        // A fraction is a single fragment, so its two halves are read from the same text. The
        // numerator is placed at i - 1 and the denominator at i, so that the joined power covers
        // both. In 2/2³ the exponents 1 and 3 give 2⁻².
        var sopra = Potenza_scritta.Di(Ottieni_numeratore(e[i - 1].Termine), "", i - 1, i - 1);
        var sotto = Potenza_scritta.Di(Ottieni_denominatore(e[i - 1].Termine), e[i].Termine, i, i);
        return sopra is not null && sopra.Base == sotto?.Base
            ? Calcolo_semplificazione(e, sopra, Legame.Fratto, sotto)
            : null;
    }

    /// <summary>
    /// The lone term in brackets counts as having exponent 1. Without a neighbour to combine with,
    /// the group is left alone.
    /// </summary>
    private static string? Potenza_della_parentesi(Espressione e, int i) =>
        e.Apre_un_gruppo(i - 3) && e[i - 1].IsParentesi_chiusa
        && Ho_altre_potenze_che_moltiplicano(e, i - 3, i, e[i - 2].Termine, e[i].Termine)
            ? Porto_dentro(e, i - 3, 1, i, "potenza della parentesi")
            : null;

    /// <summary>
    /// Expects bracket, base, inner exponent, bracket and outer exponent at i - 4 to i. (2³)²
    /// multiplies 3 by 2 and gives 2⁶.
    /// </summary>
    private static string? Potenza_della_potenza(Espressione e, int i) =>
        e.Apre_un_gruppo(i - 4) && e[i - 2].IsEsponente && e[i - 1].IsParentesi_chiusa
            ? Porto_dentro(e, i - 4, Lettura.Esponente(e[i - 2].Termine), i, "potenza della potenza")
            : null;

    // The exponent moves inside the brackets, and takes an even power's minus with it. Not so in (2x)², nor (0⁻¹)⁻¹.
    private static string? Porto_dentro(Espressione e, int apertura, int interno, int i, string nome)
    {
        var (termine, esterno) = (e[apertura + 1].Termine, Lettura.Esponente(e[i].Termine));
        if (Lettura.Fattori(termine) is not [{ Coda: "" }] || e.A_sinistra(apertura) == Legame.Radice
            || Operazioni_Sistema_valori.Leggo_monomio(termine) is not { È_zero: false })
            return null;

        Testo_per_commento = nome;
        // An odd exponent keeps the minus: (- 2)³ becomes - 2³ inside the brackets, and both are
        // -8.
        var nuova_base = esterno % 2 == 0 ? termine.TrimStart(' ', '-') : termine;
        // An exponent that overflows throws instead of wrapping round to a wrong one.
        var elevato = nuova_base + checked(interno * esterno).In_apice();
        return e.Con_il_gruppo(e[apertura].Inizio, e[i].Fine, e[apertura].Termine + elevato + e[i - 1].Termine);
    }

    /// <summary>
    /// i is the exponent in the left group. In (2²)(3²) two brackets and a base lie between the
    /// exponents, so the right one is at i + 4.
    /// </summary>
    private static string? Potenze_accostate(Espressione e, int i) =>
        Potenza_tra_parentesi(e, i) is { } sinistra && Potenza_tra_parentesi(e, i + 4) is { } destra
            ? Calcolo_semplificazione(e, sinistra, Legame.Accostato, destra)
            : null;

    // The (2³) round the exponent at an index, unless it is raised again.
    private static Potenza_scritta? Potenza_tra_parentesi(Espressione e, int i) =>
        e[i].IsEsponente && e[i + 1].Compagno == i - 2 && e.Apre_un_gruppo(i - 2) && !e[i + 2].IsEsponente
            ? Potenza_scritta.Che_inizia_in(e, i - 2)
            : null;

    /// <summary>
    /// A term with no exponent takes part as a power of exponent 1, which is how 2 ∙ 2³ becomes 2⁴.
    /// </summary>
    private static string? Prodotto_o_quoziente(Espressione e, int segno)
    {
        if (Potenza_scritta.Che_finisce_in(e, segno - 1) is not { } sinistra
            || Potenza_scritta.Che_inizia_in(e, segno + 1) is not { } destra)
            return null;
        // 2 ∙ 2 is a product of powers only in the company of others: 2 ∙ 2 ∙ 2² → 2² ∙ 2²
        if (sinistra.Esponente == 1 && destra.Esponente == 1
            && !Ho_altre_potenze_che_moltiplicano(e, sinistra.Primo, destra.Ultimo, sinistra.Base, "¹"))
            return null;
        // After "/" only the first factor of 2√3 divides.
        if (e[segno].Termine == "/" && e[segno + 1].IsTermineNormale && !Lettura.È_un_fattore(destra.Base))
            return null;
        return Calcolo_semplificazione(e, sinistra, e.Operazione(segno), destra);
    }

    private static string? Calcolo_semplificazione(
        Espressione e, Potenza_scritta prima, Legame operazione, Potenza_scritta seconda)
    {
        var stessa_base = prima.Base == seconda.Base;
        // Equal exponents of 1 do not count, or the plain product 2 ∙ 3 would pass as a product of
        // powers.
        var stesso_esponente = prima.Esponente == seconda.Esponente && prima.Esponente != 1;
        if (!(stessa_base || stesso_esponente) || !e.Posso_unire(prima.Primo, operazione, seconda.Ultimo))
            return null;

        var unione = Definisco_la_base_uguale_finale(prima, seconda);
        // The same base comes first, so 2³ ∙ 2³ adds exponents to 2⁶ and does not multiply bases
        // to 4³. With different bases the exponent stays: 2² ∙ 3² gives 6², and 6² : 3² gives 2².
        var risultato = (stessa_base, divido: operazione is Legame.Diviso or Legame.Fratto) switch
        {
            (true, divido: false) => unione with { Esponente = checked(prima.Esponente + seconda.Esponente) },
            (true, divido: true) => unione with { Esponente = checked(prima.Esponente - seconda.Esponente) },
            (false, divido: false) => unione with { Base = Operazioni.Moltiplicazione(prima.Base, seconda.Base) },
            (false, divido: true) => unione with { Base = Operazioni.Divisione(prima.Base, seconda.Base) },
        };

        var nome = operazione switch
        {
            Legame.Diviso => "divisione",
            Legame.Fratto => "frazione",
            _ => "moltiplicazione",
        };
        // The name is singular when one side is a plain term, as in 2 ∙ 2³.
        var una_sola_potenza = prima.Esponente == 1 || seconda.Esponente == 1;
        return Scrivo(e, risultato, nome + (una_sola_potenza ? " della potenza" : " delle potenze"));
    }

    // The first power stretched over both, with the sign of their product.
    private static Potenza_scritta Definisco_la_base_uguale_finale(Potenza_scritta Base1, Potenza_scritta Base2) =>
        Base1 with { Negativa = Base1.Negativa != Base2.Negativa, Ultimo = Base2.Ultimo };

    /// <summary>
    /// Replaces the text from the power's first fragment to its last, so Primo and Ultimo must
    /// already span all that the power absorbs.
    /// </summary>
    private static string Scrivo(Espressione e, Potenza_scritta potenza, string nome)
    {
        Testo_per_commento = nome;
        return Riscrittura.Pulisco(e.Innesto(e[potenza.Primo].Inizio, e[potenza.Ultimo].Fine, potenza.Testo));
    }

    /// <summary>Whether the nearest value on either side shares the base or the exponent: a chain can form.</summary>
    private static bool Ho_altre_potenze_che_moltiplicano(
        Espressione e, int indice_frammento_inizio, int indice_frammento_fine, string Base, string Esponente)
    {
        // The two sides are read differently. Going left, the first fragment met of a power is its
        // exponent, so it is compared with both the exponent and the base; going right it is the
        // base, and the exponent is looked for one step further on.
        var (prima, dopo) = (Vicino(indice_frammento_inizio, -1), Vicino(indice_frammento_fine, 1));
        return Vale(prima, Esponente) || Vale(prima, Base) || Vale(dopo, Base)
            || (e[dopo].IsPotenza && Esponente != "¹")
            || (e[dopo].IsTermineNormale && Vale(Vicino(dopo, 1), Esponente));

        int Vicino(int indice, int verso)
        {
            do
                indice += verso;
            while (e[indice].IsDelimitatore || e[indice].IsOperatore);
            return indice;
        }

        // Signs are dropped on both sides, so - 2 counts as the same base as 2.
        bool Vale(int indice, string testo) => e[indice].Termine.Senza_segni() == testo.Senza_segni();
    }
}
