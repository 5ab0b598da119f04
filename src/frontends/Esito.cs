using Vornedo.Risolutori.Grado;

namespace Vornedo.Risolutori;

/// <summary>What one whole solve gave, kept safe from the solves that follow it.</summary>
internal sealed record Esito(
    Valore_doppio[] Coefficienti,
    Riga[] Righe,
    List<object> Passaggi,
    bool Trovato,
    bool Decimale,
    bool Passaggi_corretti)
{
    /// <summary>Whether the polynomial is zero for every x.</summary>
    public bool Identità => Righe is [{ Decimale: Soluzione.Per_ogni_x }];

    public IEnumerable<Riga> Zeri => Righe.Where(riga => !riga.Simbolo);

    /// <summary>The zeros as the solver found them, before they were rounded.</summary>
    public IEnumerable<Soluzione> Zeri_trovati => Zeri.Select(riga => riga.Radice).OfType<Soluzione>();

    /// <summary>Reads the solve that has just ended, given its results without subscripts.</summary>
    public static Esito Dell_ultima_risoluzione(string[,] griglia)
    {
        var grado = Polinomio.Grado(Risolutore_classico_equazioni_intere.Grado_equazione_da_calcolare);
        var stato = Risolutore_di_grado.Di(grado).Stato;
        return new(
            stato.Coefficienti,
            [.. griglia.Righe().Zip(stato.Risultati, (riga, radice) => riga with { Radice = radice })],
            Creazione_passaggi.Passaggi,
            Risolutore_classico_equazioni_intere.Risultati_trovati,
            Equazione_generale.decimale_totale,
            Creazione_passaggi.Passaggi_corretti);
    }

    /// <summary>Listed or not: the solve of x⁴ - 1 gives only ±1, yet i is a zero too.</summary>
    public bool Ha_lo_zero(Riga riga) => Zeri.Any(riga.Coincide_con) || riga.Radice?.Annulla(Coefficienti) == true;
}
