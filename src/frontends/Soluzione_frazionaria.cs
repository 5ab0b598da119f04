using Vornedo.Risolutori.Grado;

namespace Vornedo.Risolutori;

/// <summary>
/// Puts a fractional solve together from the whole solves of its denominators and then of its numerator, and writes
/// their steps into one list.
/// </summary>
internal sealed class Soluzione_frazionaria(List<object> passaggi)
{
    /// <summary>All that may not be zero; and those of them whose condition the steps spell out.</summary>
    private readonly List<Esito> divisori = [], condizioni = [];

    /// <summary>The numerator is zero for every x, so the results are the excluded values, written with "≠".</summary>
    public bool Diverso { get; private set; }

    /// <summary>The results are not the numerator's as they stood.</summary>
    public bool Eliminato { get; private set; }

    public void Aggiungo_la_condizione(Esito denominatore)
    {
        if (condizioni is [])
            passaggi.Add(new Commento_generale("Calcola le condizioni d'esistenza risolvendo il denominatore"));
        passaggi.AddRange(denominatore.Passaggi.Select(Passaggi_frazionari.Come_condizione));
        condizioni.Add(denominatore);
        divisori.Add(denominatore);
    }

    /// <summary>Writes no steps for a divisor whose zeros the conditions so far exclude already.</summary>
    public void Aggiungo_la_condizione_se_nuova(Esito divisore)
    {
        if (condizioni is [] || !divisore.Zeri.All(È_escluso))
            Aggiungo_la_condizione(divisore);
        else
            divisori.Add(divisore);
    }

    /// <summary>One solve in decimals, or without steps, makes the whole fractional solve so.</summary>
    public void Aggiungo_il_numeratore(Esito numeratore)
    {
        passaggi.Add(new Commento_generale("Calcola le soluzioni dell'equazione frazionaria risolvendo il numeratore"));
        passaggi.AddRange(numeratore.Passaggi);

        Esito[] esiti = [.. condizioni, numeratore];
        Equazione_generale.decimale_totale = esiti.Any(esito => esito.Decimale);
        Creazione_passaggi.Passaggi_corretti = esiti.All(esito => esito.Passaggi_corretti);
    }

    /// <summary>The grid of the numerator's results that meet the conditions; a step strikes out each other.</summary>
    public string[,] Applico_le_condizioni(Esito numeratore)
    {
        var escluse = numeratore.Righe.ToLookup(È_escluso);
        passaggi.AddRange(escluse[true].Select(Passaggi_frazionari.Risultato_barrato));
        Diverso = numeratore.Identità;
        Eliminato = Diverso || escluse.Contains(true);

        return Griglia_risultati.Nel_modo_corrente(
            Diverso ? Valori_esclusi()
            : Eliminato ? Con_simbolo_se_manca_un_reale([.. escluse[false]], Soluzione.Non_esiste)
            : numeratore.Righe);
    }

    private bool È_escluso(Riga riga) => divisori.Any(divisore => divisore.Ha_lo_zero(riga));

    /// <summary>Each value once. Where the grid is too small, complex values give way; a real one never does.</summary>
    private List<Riga> Valori_esclusi()
    {
        List<Riga> esclusi = [];
        foreach (var zero in condizioni.SelectMany(condizione => condizione.Zeri))
        {
            if (!esclusi.Any(zero.Coincide_con))
                esclusi.Add(zero.Riscrivo(Passaggi_frazionari.Con_diverso));
        }

        var righe = Con_simbolo_se_manca_un_reale(esclusi, Soluzione.Per_ogni_x);
        if (righe.Count > Griglia_risultati.Numero_righe)
            righe.RemoveAll(riga => !riga.Reale);
        return righe.Count <= Griglia_risultati.Numero_righe
            ? righe
            : throw new Errore_di_calcolo("Errore troppi valori esclusi");
    }

    private static List<Riga> Con_simbolo_se_manca_un_reale(List<Riga> righe, string simbolo) =>
        righe.Any(riga => riga.Reale) ? righe : [Riga.Di_simbolo(simbolo), .. righe];
}
