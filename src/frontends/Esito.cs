namespace Vornedo.Risolutori;

/// <summary>What the solve of one denominator or numerator gave, kept safe from the solves that follow it.</summary>
internal sealed record Esito(Riga[] Righe, List<object> Passaggi, bool Trovato, bool Decimale, bool Passaggi_corretti)
{
    /// <summary>Whether the polynomial is zero for every x.</summary>
    public bool Identità => Righe is [{ Decimale: Riga.Identità }];

    public IEnumerable<Riga> Radici => Righe.Where(riga => !riga.Simbolo);

    /// <summary>Reads the whole solve that has just ended, given its grid without subscripts.</summary>
    public static Esito Leggo(string[,] griglia) => new(
        [.. griglia.Righe().Zip(Risolutore_classico_equazioni_intere.Radici, (riga, radice) => riga with { Radice = radice })],
        Creazione_passaggi.Passaggi,
        Risolutore_classico_equazioni_intere.Risultati_trovati,
        Equazione_generale.decimale_totale,
        Creazione_passaggi.Passaggi_corretti);
}
