namespace Vornedo.Risolutori;

/// <summary>
/// Puts a fractional solve together from the whole solves of its denominators and then of its numerator, and writes
/// their steps into one list.
/// </summary>
internal sealed class Soluzione_frazionaria(List<object> passaggi)
{
    private readonly List<Esito> esiti = [];
    private readonly List<Riga> esclusi = [];

    /// <summary>The numerator is zero for every x, so the results are the excluded values, written with "≠".</summary>
    public bool Diverso { get; private set; }

    /// <summary>The results are not the numerator's as they stood.</summary>
    public bool Eliminato { get; private set; }

    /// <summary>Whether there are conditions of existence already, and they exclude every zero of this divisor.</summary>
    public bool Copre(Esito divisore) => esiti.Count > 0 && divisore.Radici.All(Esclude);

    public void Aggiungo_la_condizione(Esito denominatore)
    {
        if (esiti.Count == 0)
            passaggi.Add(new Commento_generale("Calcola le condizioni d'esistenza risolvendo il denominatore"));
        passaggi.AddRange(denominatore.Passaggi.Select(Passaggi_frazionari.Come_condizione));
        esiti.Add(denominatore);

        foreach (var radice in denominatore.Radici)
        {
            if (!Esclude(radice))
                esclusi.Add(radice);
        }
    }

    /// <summary>One solve in decimals, or without steps, makes the whole fractional solve so.</summary>
    public void Aggiungo_il_numeratore(Esito numeratore)
    {
        passaggi.Add(new Commento_generale("Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore"));
        passaggi.AddRange(numeratore.Passaggi);
        esiti.Add(numeratore);

        Equazione_generale.decimale_totale = esiti.Any(esito => esito.Decimale);
        Creazione_passaggi.Passaggi_corretti = esiti.All(esito => esito.Passaggi_corretti);
    }

    /// <summary>The grid of the numerator's results that meet the conditions; the others are struck out in a step.</summary>
    public string[,] Applico_le_condizioni()
    {
        var numeratore = esiti[^1];
        Eliminato = Diverso = numeratore.Identità;
        var righe = Diverso ? Valori_esclusi() : Radici_ammesse(numeratore.Righe);
        return Griglia_risultati.Creo(righe.Select(riga => riga.Nel_modo_corrente()));
    }

    private bool Esclude(Riga riga) => esclusi.Any(riga.Coincide_con);

    private List<Riga> Radici_ammesse(Riga[] righe)
    {
        foreach (var riga in righe.Where(Esclude))
        {
            passaggi.Add(Passaggi_frazionari.Risultato_barrato(riga));
            Eliminato = true;
        }
        return Con_simbolo_se_manca_un_reale(righe.Where(riga => !Esclude(riga)), Riga.Impossibile);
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
