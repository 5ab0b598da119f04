using static Vornedo.Operazioni_interne.Scritta.Operazioni_scritta_Parentesi_inutili;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>The walks that the passes share. Each one counts its work, so none can go on for ever.</summary>
internal static class Riscrittura
{
    /// <summary>What a pass makes of the text at one fragment: the whole new text, or null for nothing to do.</summary>
    public delegate string? Regola(Espressione e, int indice);

    /// <summary>The result of the rule at the first fragment where it applies, or null.</summary>
    public static string? Alla_prima(this Espressione e, Regola regola)
    {
        for (var indice = 0; indice < e.Frammenti.Count; indice++)
        {
            if (regola(e, indice) is { } nuovo)
                return nuovo;
        }
        return null;
    }

    /// <summary>Applies a rule at the first fragment where it can, if there is one.</summary>
    public static string Una_volta(string testo, Regola regola) => Espressione.Di(testo).Alla_prima(regola) ?? testo;

    /// <summary>Applies a rule again and again, each time from the start of the text, and counts how often.</summary>
    public static string Finché_cambia(string testo, Regola regola, ref int contatore)
    {
        using var lavoro = Lavoro.Inizio();
        for (; Espressione.Di(testo).Alla_prima(regola) is { } nuovo; contatore++)
            testo = nuovo;
        return testo;
    }

    /// <summary>
    /// Works out operations from left to right, but never with a result as an operand: 2 ∙ 3 ∙ 4 + 5 ∙ 6 → 6 ∙ 4 + 30.
    /// </summary>
    public static string Una_per_catena(
        string testo, Func<Espressione, int, Calcolo?> regola, Func<Frammento, bool> è_operatore, ref int contatore)
    {
        using var lavoro = Lavoro.Inizio();
        var (e, Indice_fino_a_dove_saltare) = (Espressione.Di(testo), -1);
        for (var indice = 0; indice < e.Frammenti.Count; indice++)
        {
            if (e[indice].Inizio <= Indice_fino_a_dove_saltare || regola(e, indice) is not { } calcolo)
                continue;

            var nuovo = e.Innesto(e[calcolo.Primo].Inizio, calcolo.Fine, calcolo.Valore);
            Indice_fino_a_dove_saltare = calcolo.Fine + nuovo.Length - e.Testo.Length;
            e = Espressione.Di(Tolgo_le_parentesi_attorno(nuovo, e, calcolo.Primo, calcolo.Ultimo));
            if (e.Frammenti.Find(f => f.Inizio > Indice_fino_a_dove_saltare) is { } seguente && è_operatore(seguente))
                Indice_fino_a_dove_saltare = seguente.Fine;
            (indice, contatore) = (-1, contatore + 1);
        }
        return Indice_fino_a_dove_saltare < 0 ? testo : Pulisco(e.Testo);
    }

    /// <summary>When the fragments just rewritten filled a bracket pair, drops it if it can go: (2 ∙ 3) → 6</summary>
    public static string Tolgo_le_parentesi_attorno(string nuovo, Espressione prima, int primo, int ultimo) =>
        prima[primo - 1].IsParentesi_aperta && prima[ultimo + 1].IsParentesi_chiusa
            ? Elimino_la_parentesi_inutile_specifica(nuovo, prima[primo - 1].Inizio)
            : nuovo;

    /// <summary>Writes a bracket group over the characters given, and drops its brackets if they can go.</summary>
    public static string Con_il_gruppo(this Espressione e, int inizio, int fine, string gruppo) =>
        Elimino_la_parentesi_inutile_specifica(e.Testo.Sostituisco(inizio, fine, gruppo), inizio);

    /// <summary>The sign clean-up that follows a rewrite.</summary>
    public static string Pulisco(string testo) =>
        Operazioni_scritta_Più_inutili.Elimino_i_più_inutili(Operazioni_scritta_Doppi_segni.Elimino_i_doppi_s(testo));

    /// <summary>Runs a pass with its counter at zero, and names what it did in the singular or the plural.</summary>
    public static (string, string) Con_commento(
        string testo, Func<string, string> passata, ref int contatore, string singolare, string plurale)
    {
        contatore = 0;
        var nuovo = passata(testo);
        return (contatore < 2 ? singolare : plurale, nuovo);
    }

    /// <summary>Whether a fragment is a term that the arithmetic can take: a number times a power of x.</summary>
    public static bool È_monomio(this Frammento frammento) =>
        frammento.IsTermineNormale && Operazioni_Sistema_valori.Leggo_monomio(frammento.Termine) is not null;

    /// <summary>Whether a fragment is a term with a fraction bar in it.</summary>
    public static bool È_frazione(this Frammento frammento) =>
        frammento.IsTermineNormale && frammento.Termine.Contains('/');

    /// <summary>Whether the product or quotient sign at an index is between two terms that may be combined.</summary>
    public static bool Posso_unire_i_monomi(this Espressione e, int segno) =>
        e.Posso_unire(segno - 1, e.Operazione(segno), segno + 1)
        && e[segno - 1].È_monomio() && e[segno + 1].È_monomio();

    /// <summary>Whether the term at an index is a factor of the bracket group before it, as in (x + 1) 4.</summary>
    public static bool Segue_un_gruppo(this Espressione e, int termine) =>
        e[termine - 1].IsParentesi_chiusa && !e[termine].Termine.Ha_segno();

    public static bool È_polinomio(string testo) => Operazioni_Somma.Monomi(testo) is not null;

    /// <summary>
    /// The factor of a term that an exponent, "!" or "%" after it applies to, and where it starts in the text: the 2 of
    /// - 3/2². Null when the fragment is no term, or when a root sign before it takes that factor first.
    /// </summary>
    public static (Fattore Fattore, int Inizio)? Ultimo_fattore(this Espressione e, int indice) =>
        e[indice] is { IsTermineNormale: true } termine
        && Lettura.Fattori(e.Testo[termine.Inizio..(termine.Fine + 1)]) is [.., var ultimo] fattori
        && (fattori.Count > 1 || e.A_sinistra(indice) != Legame.Radice)
            ? (ultimo, termine.Inizio + ultimo.Inizio)
            : null;

    /// <summary>A value over a term. After "/" only its first factor divides: (x + 1)/2x is half of x² + x.</summary>
    public static string Divido(string dividendo, Legame operazione, string termine) =>
        operazione == Legame.Diviso || Lettura.Fattori(termine) is [_]
            ? Operazioni.Divisione(dividendo, termine)
            : Operazioni.Moltiplicazione(dividendo, "1/" + termine);

    /// <summary>A value to a whole power; null when the numbers outgrow a decimal and the power must stay.</summary>
    public static string? Elevo(string valore, int esponente)
    {
        if (esponente == 0)
            return Operazioni_Somma.È_zero(valore) ? throw new Errore_di_calcolo("Errore 0⁰") : "1";
        try
        {
            var potenza = Operazioni_Moltiplicazione.Elevazione(valore, Math.Abs(esponente));
            return esponente < 0 ? Operazioni.Divisione("1", potenza) : potenza;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    /// <summary>The value of the fragments from Primo to Ultimo, to be written over them up to position Fine.</summary>
    public readonly record struct Calcolo(int Primo, int Ultimo, int Fine, string Valore);
}
