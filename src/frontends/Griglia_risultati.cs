using static Risolutore_classico_equazioni;

namespace Vornedo.Risolutori;

/// <summary>The grid of a solve's results: five rows, filled from the top, of an exact and a decimal cell.</summary>
internal static class Griglia_risultati
{
    public const int Numero_righe = 5;

    private const string Pedici = "₁₂₃₄";

    /// <summary>A new grid of these rows. All-decimal mode leaves the exact column empty.</summary>
    public static string[,] Creo(params IReadOnlyList<Riga> righe)
    {
        var griglia = new string[Numero_righe, 2];
        Operazioni_estetica.Riempi_array(griglia, "");
        for (var i = 0; i < righe.Count; i++)
            (griglia[i, 0], griglia[i, 1]) = (Equazione_generale.decimale_totale ? "" : righe[i].Esatta, righe[i].Decimale);
        return griglia;
    }

    public static Riga[] Righe(this string[,] griglia) =>
    [
        .. Enumerable.Range(0, Numero_righe)
            .Select(i => new Riga(griglia[i, 0], griglia[i, 1]))
            .Where(riga => riga.Decimale != ""),
    ];

    /// <summary>Numbers the roots, x → x₁, x₂, unless the grid has a single row or lists excluded values.</summary>
    public static string[,] Assegno_i_pedici(string[,] griglia, string risolutore)
    {
        var righe = griglia.Righe();
        if (righe.Length < 2 || griglia.VornContains("≠"))
            return griglia;

        var numerate = 0;
        for (var i = 0; i < righe.Length; i++)
        {
            if (righe[i].Simbolo)
                continue;
            if (numerate == Pedici.Length)
                throw new Errore_di_calcolo($"Numero soluzione maggiore di 4 - {risolutore}");
            var incognita = $"x{Pedici[numerate++]}";
            (griglia[i, 0], griglia[i, 1], _) = righe[i].Riscrivo(cella => cella.Replace("x", incognita));
        }
        return griglia;
    }

    public static string[,] Rimuovo_i_pedici(string[,] griglia) =>
        Copio(griglia, griglia, cella => Pedici.Aggregate(cella, (testo, pedice) => testo.Replace($"x{pedice}", "x")));

    /// <summary>Stores an equation and its results, plain and typeset, where the results screens read them.</summary>
    public static void Pubblico(string equazione, string[,] griglia)
    {
        Equazione_normale = equazione;
        Equazione_Formix = Formula(equazione);
        Copio(griglia, Risultati_normali, cella => cella);
        Copio(griglia, Risultati_Formix, Formula);

        static string Formula(string testo) => testo == "" ? "" : Operazioni_estetica.Sistema_per_Formix(testo);
    }

    /// <summary>Drops what the last solve stored, so that a solve that fails leaves no results behind.</summary>
    public static void Ritiro() => Pubblico("", Creo());

    private static string[,] Copio(string[,] da, string[,] a, Func<string, string> riscrittura)
    {
        for (var i = 0; i < Numero_righe; i++)
            (a[i, 0], a[i, 1]) = (riscrittura(da[i, 0]), riscrittura(da[i, 1]));
        return a;
    }
}
