namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Puts a fraction in the place of a decimal number, finite or repeating.</summary>
internal static class Frazione_generatrice
{
    /// <summary>Converts the first number of a term that holds one of the given characters, if there is one.</summary>
    public static string? Converto(
        Espressione e, int indice, string caratteri, Func<string, (string Sopra, string Sotto)> frazione_di)
    {
        var (testo, termine) = (e.Testo, e[indice]);
        if (!termine.IsTermineNormale || !termine.Termine.VornAny(caratteri))
            return null;

        var inizio = termine.Inizio + testo.AsSpan(termine.Inizio).IndexOfAny(caratteri);
        inizio = testo.Salto_gli_spazi(testo.AsSpan(0, inizio).TrimEnd(Vorn_Linq.Cifre + ". ").Length);
        var fine = Lettura.Fine_della_base(testo, inizio);
        var numero = testo[inizio..(fine < 0 ? inizio : fine + 1)].Senza_spazi();
        if (!numero.VornAny(caratteri) || numero.VornCount('.') > 1)
            throw new Errore_di_calcolo("Errore numero decimale     :     " + testo);

        var (sopra, sotto) = frazione_di(numero);
        var legata = testo.Carattere_prima_dei_segni(inizio) is '√' or '/';
        // 3.5x → 35x/10, but 1/0.5x is 2x: there the x is no part of the divisor.
        var seguita_da_x = testo.Carattere_dopo(fine) == 'x' && e.A_destra(indice) != Legame.Potenza;
        if (seguita_da_x && !legata && !sopra.EndsWith(')'))
        {
            var fine_della_x = Lettura.Fine_del_fattore(testo, fine + 1);
            (sopra, fine) = (sopra + testo[(fine + 1)..(fine_della_x + 1)], fine_della_x);
        }

        var tra_parentesi = legata || testo.Carattere_dopo(fine) == '/';
        return e.Innesto(inizio, fine, tra_parentesi ? $"({sopra}/{sotto})" : $"{sopra}/{sotto}");
    }

    /// <summary>The digits of a decimal as a whole number: 0.05 → 5</summary>
    public static string Cifre(string numero) => numero.Replace(".", "").TrimStart('0').PadLeft(1, '0');
}
