using System.Buffers;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>The like-term summer: 2x = 3 + x → x  - 3   =   0</summary>
public static class Operazioni_scritta_Somma_valori
{
    private static readonly SearchValues<char> Relazioni = SearchValues.Create(Vorn_Linq.Versi);

    /// <summary>
    /// The terms of the last text summed, as read and all moved to the left: first those that could be collected, then
    /// the others. Every call makes a new list, and so may any arithmetic on a sum.
    /// </summary>
    public static List<string> Valori = [];

    public static string Somma_valori_espressione(string Espressione_somma)
    {
        var testo = Espressione_somma.Con_parentesi_tonde();
        var relazione = testo.AsSpan().IndexOfAny(Relazioni);
        List<string> valori = [], altri = [];
        List<Valore_singolo> monomi = [];
        foreach (var intervallo in Lettura.Intervalli_dei_termini(testo, 0, testo.Length))
        {
            var termine = testo[intervallo].Trim();
            if (termine.TrimStart(' ', '+', '-', '0') == "")
                continue;
            if (relazione >= 0 && intervallo.Start.Value > relazione)
                termine = Cambio_segno(termine);

            if (Operazioni_Sistema_valori.Leggo_monomio(termine) is { } monomio && !Ho_frazionaria(termine))
            {
                valori.Add(Con_linee_di_frazione(termine));
                monomi.Add(monomio);
            }
            else
                altri.Add(Aggiungo_il_più_iniziale_se_non_ha_segni(Sistema_il_segno(Con_linee_di_frazione(termine))));
        }

        var somma = string.Join("  ", [Operazioni_Somma.Somma(monomi), .. altri]).TrimStart();
        Valori = [.. valori, .. altri];
        if (somma == "")
            somma = "+ 0";
        return relazione < 0
            ? somma
            : $"{Rimuovo_il_più_iniziale_se_presente(somma)}   {Prendo_uguale_o_verso(testo)}   0";
    }

    /// <summary>Whether x, or a bracket that holds x, stands right after a fraction bar.</summary>
    public static bool Ho_frazionaria(string Valore)
    {
        for (var linea = Valore.IndexOf('/'); linea >= 0; linea = Valore.IndexOf('/', linea + 1))
        {
            if (Valore.Carattere_dopo(linea) is not ('x' or '(' or '[' or '{'))
                continue;
            var fine = Lettura.Fine_della_base(Valore, Valore.Salto_gli_spazi(linea + 1));
            if (fine >= 0 && Valore.AsSpan(linea..(fine + 1)).Contains('x'))
                return true;
        }
        return false;
    }

    public static string Cambio_segno(string Valore) => Valore.TrimStart() switch
    {
        ['+', .. var resto] => "-" + resto,
        ['-', .. var resto] => "+" + resto,
        var termine => "-" + termine,
    };

    public static char Prendo_uguale_o_verso(string espressione) =>
        "=<>≤≥".FirstOrDefault(espressione.Contains) is not '\0' and var segno
            ? segno
            : throw new Errore_di_calcolo("Operazioni_scritta_Somma_valori non ho trovato l'uguale o il verso");

    // 3 : (x + 1) → 3 / (x + 1). But 3 : 2x stays: 3/2x would read as 3x/2.
    private static string Con_linee_di_frazione(string termine)
    {
        if (!termine.Contains(':') || Lettura.Fattori(termine) is not { } fattori || Ha_un_divisore_composto(fattori))
            return termine;

        var caratteri = termine.ToCharArray();
        foreach (var divisore in fattori.Where(fattore => fattore.Operatore == ':'))
            caratteri[termine.LastIndexOf(':', divisore.Inizio)] = '/';
        return new(caratteri);
    }

    private static bool Ha_un_divisore_composto(List<Fattore> fattori) =>
        fattori.Zip(fattori.Skip(1)).Any(due => due is ({ Operatore: ':' }, { Operatore: ' ' or '/' }));
}
