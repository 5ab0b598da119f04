using static Risolutore_classico_equazioni;

namespace Vornedo.Risolutori;

/// <summary>The grid of a solve's results: five rows, filled from the top, of an exact and a decimal cell.</summary>
internal static class Griglia_risultati
{
    public const int Numero_righe = 5;

    private const string Pedici = "₁₂₃₄";

    public static string[,] Creo(params IEnumerable<Riga> righe)
    {
        var griglia = new string[Numero_righe, 2];
        Operazioni_estetica.Riempi_array(griglia, "");
        foreach (var (i, riga) in righe.Index())
            (griglia[i, 0], griglia[i, 1], _) = riga;
        return griglia;
    }

    /// <summary>All-decimal mode shows no exact cell, not even one found before it was switched on.</summary>
    public static string[,] Nel_modo_corrente(IEnumerable<Riga> righe) =>
        Creo(Equazione_generale.decimale_totale ? righe.Select(riga => riga with { Esatta = "" }) : righe);

    public static Riga[] Righe(this string[,] griglia) =>
    [
        .. Enumerable.Range(0, Numero_righe)
            .Select(i => new Riga(griglia[i, 0], griglia[i, 1]))
            .Where(riga => riga.Decimale != ""),
    ];

    public static T[,] Trasformo<T>(this string[,] griglia, Func<string, T> cella)
    {
        var nuova = new T[Numero_righe, 2];
        for (var i = 0; i < Numero_righe; i++)
            (nuova[i, 0], nuova[i, 1]) = (cella(griglia[i, 0]), cella(griglia[i, 1]));
        return nuova;
    }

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
        Copio(griglia.Trasformo(cella => string.Concat(cella.Where(c => !Pedici.Contains(c)))), griglia);

    /// <summary>Stores an equation and its results, plain and typeset, where the results screens read them.</summary>
    public static void Pubblico(string equazione, string[,] griglia)
    {
        Equazione_normale = equazione;
        Equazione_Formix = Formula(equazione);
        Copio(griglia, Risultati_normali);
        Copio(griglia.Trasformo(Formula), Risultati_Formix);

        static string Formula(string testo) => testo == "" ? "" : Operazioni_estetica.Sistema_per_Formix(testo);
    }

    /// <summary>Drops what the last solve stored, so that a solve that fails leaves no results behind.</summary>
    public static void Ritiro() => Pubblico("", Creo());

    private static string[,] Copio(string[,] da, string[,] a)
    {
        Array.Copy(da, a, da.Length);
        return a;
    }
}
