using Vornedo.Risolutori.Grado;

namespace Vornedo.Risolutori;

/// <summary>One row of a results grid and, when it shows a root, that root before it was rounded.</summary>
internal sealed record Riga(string Esatta, string Decimale, Soluzione? Radice = null)
{
    public bool Simbolo => Decimale is Soluzione.Non_esiste or Soluzione.Per_ogni_x;

    /// <summary>The two symbols speak of the reals, and so count as real.</summary>
    public bool Reale => !Operazioni_estetica.Verifico_risultato_complesso(Decimale);

    /// <summary>The cell that a step shows for this row.</summary>
    public string Mostrata => Equazione_generale.decimale_totale || Esatta == "" ? Decimale : Esatta;

    public static Riga Di_simbolo(string simbolo) => new(simbolo, simbolo);

    /// <summary>2 → x   =   2</summary>
    public Riga Con_incognita() => Simbolo ? this : Riscrivo(valore => $"x   =   {valore}");

    /// <summary>Rewrites the cells that are not empty.</summary>
    public Riga Riscrivo(Func<string, string> riscrittura) =>
        this with { Esatta = Esatta == "" ? "" : riscrittura(Esatta), Decimale = riscrittura(Decimale) };

    /// <summary>Roots that only round alike do not coincide, and a symbol coincides with nothing.</summary>
    public bool Coincide_con(Riga altra) => (Radice, altra.Radice) is ({ } una, { } due) && una.Coincide_con(due);
}
