namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Reads each "%" against its neighbours: 10% 200 → 20, 200 + 10% → 200 + 20, 200 : 10% → 2000</summary>
public static class Operazioni_scritta_Percentuali
{
    private static int Iteratore_conto_percentuali;

    public static (string, string) Elimino_le_percentuali_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_le_perc, ref Iteratore_conto_percentuali, "la percentuale", "le percentuali");

    public static string Elimino_le_perc(string Espressione_output) => Espressione_output.Contains('%')
        ? Riscrittura.Finché_cambia(Espressione_output, Calcolo, ref Iteratore_conto_percentuali)
        : Espressione_output;

    private static string? Calcolo(Espressione e, int segno)
    {
        var p = segno - 1;
        if (e[segno].Termine != "%" || !e[p].È_monomio() || e.Ultimo_fattore(p) is not var (ultimo, inizio))
            return null;

        // In 200/10% the sign belongs to the 10 alone, which is how it is drawn.
        if (ultimo.Operatore == '/')
            return e.Innesto(inizio, e[segno].Fine, Centesimi(ultimo.Base + ultimo.Coda));

        var dopo_un_operatore = e.A_sinistra(p) is Legame.Per or Legame.Diviso or Legame.Fratto;
        var seguente = e[segno + 1].IsPer && !dopo_un_operatore ? segno + 2 : segno + 1;
        var nuovo = e[seguente].IsParentesi_aperta || (e[seguente].IsTermineNormale && !e[seguente].Termine.Ha_segno())
            ? Di_ciò_che_segue(e, p, seguente)
            : Somma_di_percentuali(e, p) ?? Aumento(e, p) ?? Con_ciò_che_precede(e, p);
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

    // One at a time, the second would be taken of the first. 25% + 50% → 75%, but 200 + 25% + 50% may be 350 or 375.
    private static string? Somma_di_percentuali(Espressione e, int p)
    {
        var q = p + 2;
        if (e[q + 1].Termine != "%" || !e[q].È_monomio() || e[q].Termine.Contains('/')
            || !È_un_addendo(e, p) || !È_un_addendo(e, q))
            return null;
        return e[p].Termine.Ha_segno() && Lettura.Chiude_un_operando(e.Testo.Carattere_prima(e[p].Inizio))
            ? throw new Errore_di_calcolo("Errore percentuali di fila     :     " + e.Testo)
            : e.Innesto(e[p].Inizio, e[q].Fine, Operazioni.Somma(e[p].Termine, e[q].Termine));
    }

    // 200 + 10%: of the whole term before it, once that is a single value.
    private static string? Aumento(Espressione e, int p)
    {
        if (!e[p].Termine.Ha_segno() || !È_un_addendo(e, p))
            return null;
        if (e[p - 1].È_monomio() && e.A_sinistra(p - 1) == Legame.Nessuno)
        {
            var aumento = Operazioni.Moltiplicazione(e[p - 1].Termine, Centesimi(e[p].Termine));
            return e.Innesto(e[p].Inizio, e[p + 1].Fine, aumento);
        }

        // Multiplied out, 2(x + 1) + 10% would take the tenth of its last term only.
        var termine = e.Testo[Lettura.Termini_annidati(e.Testo).Find(t => t.End.Value == e[p].Inizio)];
        return termine.VornAny('x', '√') && termine.VornAny(Vorn_Linq.Parentesi_aperte)
            ? throw new Errore_di_calcolo("Errore percentuale di una somma     :     " + e.Testo)
            : null;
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

    private static bool È_un_addendo(Espressione e, int p) =>
        e.A_sinistra(p) == Legame.Nessuno && e.A_destra(p + 1) == Legame.Nessuno;

    private static string Centesimi(string valore) => Operazioni.Divisione(valore, "100");
}
