namespace Vornedo.Operazioni_interne;

/// <summary>The decimal value of a value.</summary>
public static partial class Operazioni_Sistema_valori
{
    // Radicals are known to about 28 digits; what a sum of them leaves below this share of its terms is noise.
    private const decimal Rumore = 1e-24m;

    /// <summary>The decimal value of one term; null when it holds x, a power or anything not yet worked out.</summary>
    public static decimal? Creo_decimale_da_stringa(string Uno)
    {
        Lavoro.Controllo_lo_stack();
        if (string.IsNullOrWhiteSpace(Uno))
            return 0;
        if (Lettura.Fattori(Uno) is not { } fattori)
            return null;

        var (sopra, sotto) = (1m, 1m);
        foreach (var fattore in fattori)
        {
            if (Valore_del_fattore(fattore) is not { } valore)
                return null;
            if (fattore.È_divisore && valore == 0)
                throw new Errore_di_calcolo("Errore riduzione");
            (fattore.Divide ? ref sotto : ref sopra) *= fattore.Negativo ? -valore : valore;
        }
        return sopra / sotto;
    }

    /// <summary>The decimal value of a term or a sum; null when a term has none.</summary>
    internal static decimal? Valore_della_somma(string somma)
    {
        if (somma.In_intero() is { } intero)
            return intero;

        var (totale, più_grande) = (0m, 0m);
        foreach (var termine in Lettura.Termini(somma))
        {
            if (Creo_decimale_da_stringa(termine) is not { } valore)
                return null;
            totale += valore;
            più_grande = Math.Max(più_grande, Math.Abs(valore));
        }
        // √(1/2) - (√2)/2 is 0, whatever the last digits say.
        return somma.VornAny('√', '/') && Math.Abs(totale) <= più_grande * Rumore ? 0 : totale;
    }

    private static decimal? Valore_del_fattore(Fattore fattore)
    {
        if (fattore.Coda != "")
            return null;
        if (fattore.È_numero)
            return fattore.Base.VornAny(Vorn_Linq.Cifre_periodiche) ? null : Esatto.Numero(fattore.Base);
        if (!fattore.È_radice)
            return fattore.È_gruppo ? Valore_della_somma(fattore.Contenuto) : null;

        var (prefisso, radicando) = Lettura.Radicale(fattore.Base);
        return Lettura.Indice(prefisso) > 0
            ? Valore_della_radice(prefisso, radicando)
            : throw new Errore_di_calcolo(
                "Operazioni_Sistema_valori.Creo_decimale_da_stringa, radice non rilevata o supportata. Valore:  "
                + fattore.Base);
    }

    private static decimal? Valore_della_radice(string prefisso, string radicando) =>
        Valore_della_somma(radicando) is { } valore ? Mathd.Radice(valore, Lettura.Indice(prefisso)) : null;
}
