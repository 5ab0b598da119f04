using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>
/// Writes roots as commands: 2³√5x → 2 \sqrt[3]{5} x. A root sign takes the one signed atom after it.
/// </summary>
public static class Operazioni_estetica_Formix_radici
{
    public static string Sistema_radici_per_Formix(string espressione)
    {
        if (!espressione.Contains('√'))
            return espressione;

        var operandi = new Operandi(espressione);
        var nuovo = new Ricopiatura(espressione);
        var segno = -1;
        while ((segno = espressione.IndexOf('√', Math.Max(segno + 1, nuovo.Letto))) >= 0)
            Converto(espressione, segno, operandi, nuovo);
        return nuovo.ToString();
    }

    private static void Converto(string testo, int segno, Operandi operandi, Ricopiatura nuovo)
    {
        var fine = Fine_del_radicando(testo, segno, operandi);
        var argomento = testo[(segno + 1)..fine].TrimStart();
        var radicando = Operazioni_estetica.Rimuovo_le_parentesi_se_presenti(argomento);
        if (radicando == "")
            return;

        var inizio = Inizio_dell_indice(testo, segno);
        var indice = Operazioni_estetica.Trasformo_esponenti_in_numeri(testo[inizio..segno].TrimEnd());
        var è_un_gruppo = radicando != argomento && !È_semplice(radicando);
        if (!è_un_gruppo)
            (inizio, fine) = Accosto_al_coefficiente(testo, inizio, fine);

        var corpo = Operazioni_estetica_Formix.Converto(radicando);
        if ((è_un_gruppo && Ha_bordi_alti(radicando)) || È_una_frazione(radicando))
            corpo = $" {corpo} ";

        var comando = indice == "" ? @"\sqrt" : $@"\sqrt[{indice}]";
        nuovo.Tolgo(inizio, fine).Scrivo_il_comando($"{comando}{{{corpo}}}");
    }

    // A superscript with a sign is an exponent, as in 2⁻¹√3.
    private static int Inizio_dell_indice(string testo, int segno)
    {
        var inizio = testo.Salto_indietro(testo.Salto_indietro_gli_spazi(segno), Vorn_Linq.VornIsPotenza);
        return testo[inizio].VornIsPotenza() && !testo.AsSpan(inizio..segno).ContainsAny('⁺', '⁻') ? inizio : segno;
    }

    private static int Fine_del_radicando(string testo, int segno, Operandi operandi)
    {
        var fine = operandi.Fine_dell_atomo_con_segno(segno + 1);
        if (fine == segno + 1)
        {
            // The search crossed every sign and root that follows, and the next one will do so again.
            Lavoro.Conto(testo.Length);
            if (testo.Carattere_dopo(segno) is '\0' or '(' or '[' or '{')
                throw new Errore_di_calcolo("Errore radice senza radicando");
        }

        // The unknown and its exponent are one term: √x².
        return testo.Carattere_dopo(segno) == 'x' && testo.Segno_di_radice(fine) < 0
            ? testo.Fine_delle_potenze(fine) + 1
            : fine;
    }

    // After a sign or a coefficient a lone radical needs no brackets, unless it is raised: - (√3) → - \sqrt{3}.
    private static (int Inizio, int Fine) Accosto_al_coefficiente(string testo, int inizio, int fine)
    {
        var prima = testo.Salto_indietro_gli_spazi(inizio);
        if (Segue_un_coefficiente(testo, prima))
            return (prima, fine);

        var (apertura, chiusura) = (prima - 1, testo.Salto_gli_spazi(fine));
        var tra_parentesi = testo.Carattere_prima(inizio).VornIsParentesiAperta()
            && testo.Carattere_dopo(fine - 1).VornIsParentesiChiusa();
        var elevato = testo.Carattere_dopo(chiusura).VornIsPotenza();
        return tra_parentesi && !elevato && Segue_un_coefficiente(testo, apertura)
            ? (testo.Salto_indietro_gli_spazi(apertura), chiusura + 1)
            : (inizio, fine);
    }

    private static bool Segue_un_coefficiente(string testo, int posizione) =>
        testo.Carattere_prima(posizione) is var c && (Lettura.È_segno(c) || Operandi.È_cifra_o_lettera(c));

    private static bool È_semplice(string radicando) =>
        radicando[0] != '-' && !radicando.VornAny(Vorn_Linq.Parentesi_aperte)
        && !Operazioni.Controllo_valori_multipli(radicando);

    private static bool È_una_frazione(string radicando) =>
        radicando.Contains('/') && !Operazioni.Controllo_valori_multipli(radicando);

    // A bracket, a fraction or another root at either end would touch the root sign.
    private static bool Ha_bordi_alti(string radicando)
    {
        var e = Espressione.Di(radicando);
        var ultimo = e.Frammenti.Count - 1;
        return e[0].IsParentesi_aperta || È_alto(e[0]) || e[1].Termine == "/"
            || e[ultimo].IsParentesi_chiusa || È_alto(e[ultimo]) || e[ultimo - 1].Termine is "/" or "√";
    }

    private static bool È_alto(Frammento frammento) => frammento.IsBloccoFormix || frammento.Termine.VornAny('/', '√');
}
