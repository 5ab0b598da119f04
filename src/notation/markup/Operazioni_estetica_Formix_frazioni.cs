namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>
/// Writes fractions as commands: -1/2x → - \cfrac{1}{2} x. A slash takes the term or group before it and the one signed
/// atom after it, each with its exponents.
/// </summary>
public static class Operazioni_estetica_Formix_frazioni
{
    public static string Sistema_frazioni_per_Formix(string espressione)
    {
        if (!espressione.Contains('/'))
            return espressione;

        var operandi = new Operandi(espressione);
        var nuovo = new Ricopiatura(espressione);
        for (var i = 0; i < espressione.Length;)
        {
            if (espressione[i] == '/')
                throw new Errore_di_calcolo("Frazione non riuscita 1:     " + espressione);

            var fine = Fine_del_fattore(espressione, i, operandi);
            if (fine > i && espressione.Carattere_dopo(fine - 1) == '/')
                i = Converto(espressione, i, fine, operandi, nuovo);
            else
                i = Lettura.Apre_un_gruppo(espressione[i]) ? i + 1 : Math.Max(fine, i + 1);
        }
        return nuovo.ToString();
    }

    private static int Fine_del_fattore(string testo, int inizio, Operandi operandi)
    {
        var fine = Operandi.È_cifra_o_lettera(testo[inizio])
            ? testo.Salto_indietro_gli_spazi(testo.Salto(inizio, c => c == ' ' || Operandi.È_cifra_o_lettera(c)))
            : operandi.Fine_dell_atomo(inizio);
        return fine > inizio ? operandi.Fine_dei_suffissi(fine) : inizio;
    }

    // Returns where the fraction ends. Slashes in a row divide from the left: 6/2/3 has 6/2 as its numerator.
    private static int Converto(string testo, int inizio, int fine, Operandi operandi, Ricopiatura nuovo)
    {
        var (segno, frazione) = Separo_il_segno(Markup(testo[inizio..fine]), Apre_un_termine(testo, inizio, operandi));
        while (testo.Carattere_dopo(fine - 1) == '/')
        {
            var dopo_la_barra = testo.Salto_gli_spazi(fine) + 1;
            fine = Fine_del_denominatore(testo, dopo_la_barra, operandi);
            var denominatore = Markup(testo[dopo_la_barra..fine]);
            if (frazione == "" || denominatore == "")
                return fine;

            frazione = $@"\cfrac{{{frazione}}}{{{denominatore}}}";
            Lavoro.Conto(frazione.Length);
        }

        if (Operandi.È_cifra_o_lettera(testo[inizio]) && Lettura.È_segno(testo.Carattere_prima(inizio)))
            inizio = testo.Salto_indietro_gli_spazi(inizio);
        nuovo.Tolgo(inizio, fine).Scrivo(segno).Scrivo_il_comando(frazione);
        return fine;
    }

    private static int Fine_del_denominatore(string testo, int inizio, Operandi operandi) =>
        operandi.Fine_dell_atomo_con_segno(inizio) is var fine && fine > inizio
            ? operandi.Fine_dei_suffissi(fine)
            : throw new Errore_di_calcolo("Frazione non riuscita 2:     " + testo);

    // (-3)/4 → - \cfrac{3}{4}; but after a factor, 2(-3)/4, the sign would read as a subtraction, and after a sign or
    // a product, x - (-3)/4 or 2 ∙ (-3)/4, two signs would stand in a row.
    private static (string Segno, string Numeratore) Separo_il_segno(string numeratore, bool apre_un_termine) =>
        numeratore is ['-' or '+' or '±', _, ..] && apre_un_termine
        && !Operazioni.Controllo_valori_multipli(numeratore)
            ? (numeratore[..1], numeratore[1..].TrimStart())
            : ("", numeratore);

    private static bool Apre_un_termine(string testo, int inizio, Operandi operandi) =>
        !operandi.Segue_un_operando(inizio)
        && testo.Carattere_prima(inizio) is var prima && !Lettura.È_segno(prima) && !Lettura.È_operatore(prima);

    private static string Markup(string operando) =>
        Operazioni_estetica_Formix.Converto(Operazioni_estetica.Rimuovo_le_parentesi_se_presenti(operando));
}
