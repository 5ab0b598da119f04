using Vornedo.Risolutori.Grado;
using static Vornedo.Risolutori.Risolutore_classico_equazioni_intere;

namespace Vornedo.Risolutori;

/// <summary>What the whole solve that has just ended gave, kept safe from the solves that follow it.</summary>
/// <param name="griglia">Its results, without subscripts.</param>
internal sealed class Esito(string[,] griglia)
{
    private readonly Valore_doppio[] polinomio = Polinomio_risolto;

    public Riga[] Righe { get; } = [.. griglia.Righe().Zip(Radici, (riga, radice) => riga with { Radice = radice })];

    public List<object> Passaggi { get; } = Creazione_passaggi.Passaggi;

    public bool Passaggi_corretti { get; } = Creazione_passaggi.Passaggi_corretti;

    public bool Decimale { get; } = Equazione_generale.decimale_totale;

    public bool Trovato { get; } = Risultati_trovati;

    /// <summary>Whether the polynomial is zero for every x.</summary>
    public bool Identità => Righe is [{ Decimale: Riga.Identità }];

    public IEnumerable<Riga> Zeri => Righe.Where(riga => !riga.Simbolo);

    /// <summary>Listed or not: the solve of x⁴ - 1 gives only ±1, yet i is a zero too.</summary>
    public bool Ha_lo_zero(Riga riga) => Zeri.Any(riga.Coincide_con) || riga.Radice?.Annulla(polinomio) == true;
}
