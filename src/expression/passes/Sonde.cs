namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// The three bracket passes find out whose turn it is by trying one another on a group's content and on the text
/// before it. Unremembered, those trials would cost three times as much for every level of brackets.
/// </summary>
internal static class Sonde
{
    private static readonly Dictionary<(Delegate, Espressione), (string Testo, string Nome)> Esiti = [];

    static Sonde() => Lavoro.Finito += Esiti.Clear;

    public static bool Cambiano_le_parentesi(string testo) =>
        Operazioni_scritta_Parentesi.Elimino_le_parent(testo) != testo;

    public static bool Cambiano_le_potenze(string testo) =>
        Operazioni_scritta_Potenze_parentesi.Elimino_le_potenze_di_parentesi(testo) != testo;

    public static bool Cambiano_i_prodotti(string testo) =>
        Operazioni_scritta_Molt_Div_tra_Parentesi.Elimino_le_molt_e_div_tra_parentesi(testo) != testo;

    /// <summary>Whether any of the three passes still has work to do on a text.</summary>
    public static bool Cambia(string testo) =>
        Cambiano_i_prodotti(testo) || Cambiano_le_potenze(testo) || Cambiano_le_parentesi(testo);

    /// <summary>Whether summing a text would leave it with as many terms as it has.</summary>
    public static bool È_raccolto(string testo)
    {
        var somma = Operazioni_scritta.Somma_valori_espressione(testo);
        // The summer writes (x + 1)/x : 2 with a second bar, which the quotients pass would turn back for ever.
        return Espressione.Di(testo).Termini_normali == Espressione.Di(somma).Termini_normali
            || Con_le_linee(testo) == Con_le_linee(somma);

        static string Con_le_linee(string valore) =>
            valore.Con_parentesi_tonde().Replace(':', '/').Senza_spazi().TrimStart('+');
    }

    /// <summary>Whether a group's content is a collected polynomial, ready to be multiplied out.</summary>
    public static bool È_semplice(string testo) =>
        !Cambia(testo) && Riscrittura.È_polinomio(testo) && È_raccolto(testo);

    /// <summary>Runs the rule of a bracket pass on a text, once for as long as the work scope lasts.</summary>
    public static string Eseguo(string testo, Riscrittura.Regola regola)
    {
        if (!testo.VornAny(Vorn_Linq.Parentesi_chiuse))
            return testo;

        using var lavoro = Lavoro.Inizio();
        var e = Espressione.Di(testo);
        var nome_di_prima = Operazioni_scritta_Parentesi.Testo_per_commento;
        if (!Esiti.TryGetValue((regola, e), out var esito))
            Esiti[(regola, e)] = esito = Provo(e, regola);
        // A trial may rename the bracket pass's step, and a remembered one must do the same.
        Operazioni_scritta_Parentesi.Testo_per_commento = esito.Nome == "" ? nome_di_prima : esito.Nome;
        return esito.Testo;
    }

    private static (string Testo, string Nome) Provo(Espressione e, Riscrittura.Regola regola)
    {
        Operazioni_scritta_Parentesi.Testo_per_commento = "";
        var nuovo = e.Alla_prima(regola) ?? e.Testo;
        return (nuovo, Operazioni_scritta_Parentesi.Testo_per_commento);
    }
}
