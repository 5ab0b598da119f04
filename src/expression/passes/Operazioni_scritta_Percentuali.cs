using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Reads each "%" against its neighbours: 10% 200 → 20, 200 + 10% → 200 + 20, 200 : 10% → 2000</summary>
public static partial class Operazioni_scritta_Percentuali
{
    private static int Iteratore_conto_percentuali;

    // A sum that, up to the end of the text, holds nothing but plain percentages.
    [GeneratedRegex(@"(^|[=(\[{])([-+ ]*[0-9.]+ *%)+ *$", RegexOptions.RightToLeft)]
    private static partial Regex Solo_percentuali { get; }

    public static (string, string) Elimino_le_percentuali_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_le_perc, ref Iteratore_conto_percentuali, "la percentuale", "le percentuali");

    public static string Elimino_le_perc(string Espressione_output)
    {
        if (!Espressione_output.Contains('%'))
            return Espressione_output;
        Controllo_gli_aumenti(Espressione_output);
        return Riscrittura.Finché_cambia(Espressione_output, Calcolo, ref Iteratore_conto_percentuali);
    }

    /// <summary>Whether a term is a percentage added to the term before it, and so a share of that term.</summary>
    internal static bool È_un_aumento(string testo, Range termine) =>
        È_una_percentuale(testo[termine]) && Lettura.Chiude_un_operando(testo.Carattere_prima(termine.Start.Value));

    // Fails, before any pass blurs it, where it is not clear what an increase is a share of.
    private static void Controllo_gli_aumenti(string testo)
    {
        var termini = Lettura.Termini_annidati(testo);
        foreach (var aumento in termini.Where(termine => È_un_aumento(testo, termine)))
        {
            Lavoro.Conto(termini.Count);
            var prima = termini.Find(termine => termine.End.Equals(aumento.Start));
            // Multiplied out, 2(x + 1) + 10% would take the tenth of its last term only.
            if (testo[prima].VornAny('x', '√') && testo[prima].VornAny("([{|"))
                throw new Errore_di_calcolo("Errore percentuale di una somma     :     " + testo);
            // 25% + 50% is 75%, but 200 + 25% + 50% may be 350 or 375.
            if (È_una_percentuale(testo[prima]) && !Solo_percentuali.IsMatch(testo.AsSpan(..aumento.End)))
                throw new Errore_di_calcolo("Errore percentuali di fila     :     " + testo);
        }
    }

    private static bool È_una_percentuale(string termine) =>
        Lettura.Fattori(termine) is [.., { Coda: [.., '%'] }] fattori
        && !fattori.Exists(fattore => fattore.Operatore is '∙' or ':');

    private static string? Calcolo(Espressione e, int segno)
    {
        var p = segno - 1;
        if (e[segno].Termine != "%")
            return null;
        // Next to a fraction, x + 2.5% has become x + (25/10)%.
        if (e[p].IsParentesi_chiusa && e[e[p].Compagno - 1].IsSegno)
            return Aumento(e, e[p].Compagno - 1, p);
        if (!e[p].È_monomio() || e.Ultimo_fattore(p) is not var (ultimo, inizio))
            return null;

        // In 200/10% the sign belongs to the 10 alone, which is how it is drawn.
        if (ultimo.Operatore == '/')
            return e.Innesto(inizio, e[segno].Fine, Centesimi(ultimo.Base + ultimo.Coda));

        var dopo_un_operatore = e.A_sinistra(p) is Legame.Per or Legame.Diviso or Legame.Fratto;
        var seguente = e[segno + 1].IsPer && !dopo_un_operatore ? segno + 2 : segno + 1;
        var nuovo = e[seguente].IsParentesi_aperta || (e[seguente].IsTermineNormale && !e[seguente].Termine.Ha_segno())
            ? Di_ciò_che_segue(e, p, seguente)
            : Somma_di_percentuali(e, p) ?? Aumento(e, p, p) ?? Con_ciò_che_precede(e, p);
        return nuovo is null ? null : Riscrittura.Pulisco(nuovo);
    }

    // 10% 200, 10% ∙ 200, 10% (x + 1)
    private static string? Di_ciò_che_segue(Espressione e, int p, int seguente)
    {
        var (ultimo, valore) = e.Apre_un_gruppo(seguente)
            ? (e[seguente].Compagno, e.Contenuto(seguente))
            : (seguente, e[seguente].Termine);
        return e.Posso_unire(p, e.A_destra(p + 1), ultimo) && Sonde.È_semplice(valore)
            ? e.Innesto(e[p].Inizio, e[ultimo].Fine, Operazioni.Moltiplicazione(Centesimi(e[p].Termine), valore))
            : null;
    }

    // 25% + 50% → 75%. One at a time, the second would be taken of the first.
    private static string? Somma_di_percentuali(Espressione e, int p) =>
        p + 2 is var q && e[q + 1].Termine == "%" && e[q].È_monomio() && È_un_addendo(e, p, p) && È_un_addendo(e, q, q)
            ? e.Innesto(e[p].Inizio, e[q].Fine, Operazioni.Somma(e[p].Termine, e[q].Termine))
            : null;

    // 200 + 10%: of the whole term before it, once that is a single value.
    private static string? Aumento(Espressione e, int primo, int ultimo)
    {
        var percentuale = e.Testo[e[primo].Inizio..(e[ultimo].Fine + 1)];
        if (!percentuale.Ha_segno() || !È_un_addendo(e, primo, ultimo)
            || Operazioni_Sistema_valori.Leggo_monomio(percentuale) is null
            || !e[primo - 1].È_monomio() || e.A_sinistra(primo - 1) != Legame.Nessuno)
            return null;

        var aumento = Operazioni.Moltiplicazione(e[primo - 1].Termine, Centesimi(percentuale));
        return e.Innesto(e[primo].Inizio, e[ultimo + 1].Fine, aumento);
    }

    // 200 ∙ 10%, 200 : 10%
    private static string? Con_ciò_che_precede(Espressione e, int p)
    {
        var (valore, operazione) = (p - 2, e.Operazione(p - 1));
        if (!e[p - 1].IsOperatore || !e[valore].È_monomio()
            || e.A_sinistra(valore) != Legame.Nessuno || !e.Posso_unire(valore, operazione, p + 1))
            return null;

        var centesimi = Centesimi(e[p].Termine);
        return e.Innesto(e[valore].Inizio, e[p + 1].Fine, operazione == Legame.Per
            ? Operazioni.Moltiplicazione(e[valore].Termine, centesimi)
            : Operazioni.Divisione(e[valore].Termine, centesimi));
    }

    private static bool È_un_addendo(Espressione e, int primo, int ultimo) =>
        e.A_sinistra(primo) == Legame.Nessuno && e.A_destra(ultimo + 1) == Legame.Nessuno;

    private static string Centesimi(string valore) => Operazioni.Divisione(valore, "100");
}
