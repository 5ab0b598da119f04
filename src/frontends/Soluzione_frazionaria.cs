namespace Vornedo.Risolutori;

/// <summary>
/// Puts a fractional solve together from the whole solves of its denominators and then of its numerator, and writes
/// their steps into one list.
/// </summary>
internal sealed class Soluzione_frazionaria(List<object> passaggi)
{
    private readonly List<Esito> divisori = [];
    private readonly List<Esito> mostrati = [];
    private readonly List<Riga> esclusi = [];

    /// <summary>The numerator is zero for every x, so the results are the excluded values, written with "≠".</summary>
    public bool Diverso { get; private set; }

    /// <summary>The results are not the numerator's as they stood.</summary>
    public bool Eliminato { get; private set; }

    public void Aggiungo_la_condizione(Esito denominatore)
    {
        if (mostrati is [])
            passaggi.Add(new Commento_generale("Calcola le condizioni d'esistenza risolvendo il denominatore"));
        passaggi.AddRange(denominatore.Passaggi.Select(Passaggi_frazionari.Come_condizione));
        mostrati.Add(denominatore);
        divisori.Add(denominatore);

        foreach (var zero in denominatore.Zeri)
        {
            if (!esclusi.Any(zero.Coincide_con))
                esclusi.Add(zero);
        }
    }

    /// <summary>Writes no steps for a divisor whose zeros the conditions so far exclude already.</summary>
    public void Aggiungo_la_condizione_se_nuova(Esito divisore)
    {
        if (mostrati is [] || !divisore.Zeri.All(Esclude))
            Aggiungo_la_condizione(divisore);
        else
            divisori.Add(divisore);
    }

    /// <summary>One solve in decimals, or without steps, makes the whole fractional solve so.</summary>
    public void Aggiungo_il_numeratore(Esito numeratore)
    {
        passaggi.Add(new Commento_generale("Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore"));
        passaggi.AddRange(numeratore.Passaggi);
        mostrati.Add(numeratore);

        Equazione_generale.decimale_totale = mostrati.Any(esito => esito.Decimale);
        Creazione_passaggi.Passaggi_corretti = mostrati.All(esito => esito.Passaggi_corretti);
    }

    /// <summary>The grid of the numerator's results that meet the conditions; a step strikes out each other.</summary>
    public string[,] Applico_le_condizioni()
    {
        var numeratore = mostrati[^1];
        Eliminato = Diverso = numeratore.Identità;
        var righe = Diverso ? Valori_esclusi() : Radici_ammesse(numeratore.Righe);
        return Griglia_risultati.Creo(righe.Select(riga => riga.Nel_modo_corrente()));
    }

    private bool Esclude(Riga riga) => divisori.Any(divisore => divisore.Ha_lo_zero(riga));

    private List<Riga> Radici_ammesse(Riga[] righe)
    {
        var escluse = righe.ToLookup(Esclude);
        passaggi.AddRange(escluse[true].Select(Passaggi_frazionari.Risultato_barrato));
        Eliminato = escluse.Contains(true);
        return Con_simbolo_se_manca_un_reale(escluse[false], Riga.Impossibile);
    }

    /// <summary>Where the grid is too small, complex values give way; a real one never does.</summary>
    private List<Riga> Valori_esclusi()
    {
        var righe = Con_simbolo_se_manca_un_reale(
            esclusi.Select(riga => riga.Riscrivo(Passaggi_frazionari.Con_diverso)), Riga.Identità);
        if (righe.Count > Griglia_risultati.Numero_righe)
            righe.RemoveAll(riga => !riga.Reale);
        return righe.Count <= Griglia_risultati.Numero_righe
            ? righe
            : throw new Errore_di_calcolo("Errore troppi valori esclusi");
    }

    private static List<Riga> Con_simbolo_se_manca_un_reale(IEnumerable<Riga> righe, string simbolo) =>
        righe.Any(riga => riga.Reale) ? [.. righe] : [Riga.Di_simbolo(simbolo), .. righe];
}
