/*
 * Simplifies numeric roots one at a time, starting over from the beginning of the text until none
 * changes. Calcolo looks for roots inside a fragment, Semplifico works one out and returns the
 * whole new text, and the signs are tidied last. The static counter tells Con_commento how many
 * were rewritten.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Simplifies roots of plain numbers: √8 → 2√2, 2√4 → 2 ∙ 2, √8/2 → √2</summary>
public static class Operazioni_scritta_Radici
{
    private static int Iteratore_conto_radici;

    public static (string, string) Elimino_le_radici_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_le_rad, ref Iteratore_conto_radici, "la radice", "le radici");

    public static string Elimino_le_rad(string Espressione_output) => Espressione_output.Contains('√')
        ? Riscrittura.Finché_cambia(Espressione_output, Calcolo, ref Iteratore_conto_radici)
        : Espressione_output;

    private static string? Calcolo(Espressione e, int indice)
    {
        // One term can hold several roots, so the search goes through its characters and stops at
        // the first root that changes, as the positions are stale after that.
        for (var inizio = e[indice].Inizio; inizio <= e[indice].Fine; inizio++)
        {
            if (e.Testo[inizio] == ' ' || e.Testo.Segno_di_radice(inizio) is not (>= 0 and var segno))
                continue;
            if (Semplifico(e, indice, inizio) is { } nuovo)
                return Riscrittura.Pulisco(Stacco_il_segno(nuovo, e[indice].Inizio));
            // Going on after the root sign keeps an indexed root from being read again without its
            // index.
            inizio = segno;
        }
        return null;
    }

    private static string? Semplifico(Espressione e, int indice, int inizio)
    {
        var fine = Lettura.Fine_della_base(e.Testo, inizio);
        if (fine < 0)
            throw new Errore_di_calcolo("Errore interno radici     :     " + e.Testo);
        var radice = e.Testo[inizio..(fine + 1)];
        var (prefisso, radicando) = Lettura.Radicale(radice);
        // Radicands with brackets, x, products or several terms are left as they are.
        if (radicando.VornAny("([{x∙×") || Operazioni.Controllo_valori_multipli(radicando)
            || Operazioni_Sistema_valori.Leggo_monomio(radicando) is null)
            return null;

        var valore = Operazioni.Radice_generale(prefisso + radicando);
        // Radice_generale reports an unsupported index as a text, which must not end up in the
        // expression as a value.
        if (valore == Operazioni_Radice.Indice_non_supportato)
            throw new Errore_di_calcolo(valore);
        // A root that comes out the same must count as no change, or Finché_cambia would keep
        // rewriting it.
        if (valore.Uguale_senza_spazi(radice))
            return null;

        // In √8/2 the value 2√2 is divided by 2 at once, and fine moves to the end of the term so
        // that "/2" is overwritten too.
        if (Denominatore(e, indice, inizio, fine) is { } denominatore)
            (valore, fine) = (Operazioni.Divisione(valore, denominatore), e[indice].Fine);
        return Serve_il_per(e, indice, inizio, valore)
            ? Dopo_un_per(e.Testo, inizio, fine, valore)
            : e.Innesto(inizio, fine, valore);
    }

    // The number that ends the root's term and divides the root: the 2 of √8/2, but not that of 1/√8/2 or √8/2².
    private static string? Denominatore(Espressione e, int indice, int inizio, int fine)
    {
        var legata = e.Testo.Carattere_prima_dei_segni(inizio) is '/' or '√' || e.A_destra(indice) == Legame.Potenza;
        if (legata || fine >= e[indice].Fine)
            return null;
        var resto = e.Testo[(fine + 1)..(e[indice].Fine + 1)].Senza_spazi();
        // What follows the root must be a slash and a plain number: /2 is taken, /2x is not.
        return resto is ['/', _, ..] && resto[1..].VornContainsOnlyChars(Vorn_Linq.Cifre + ".") ? resto[1..] : null;
    }

    // A coefficient is parted from a new one by a product sign, except where that would end a divisor: 6 : 2√8.
    private static bool Serve_il_per(Espressione e, int indice, int inizio, string valore)
    {
        var prima = e.Testo.Carattere_prima(inizio);
        // Without a product sign 2√4 would turn into 22. A value that opens with a root, after any
        // bracket or index, can follow the coefficient directly.
        var ha_un_coefficiente = valore.AsSpan().TrimStart("(" + Vorn_Linq.Potenze) is not ['√', ..];
        return ha_un_coefficiente && (Lettura.È_cifra(prima) || prima == 'x') && !e.In_un_divisore(indice);
    }

    // The root's term is written anew, and so with a blank after its sign: -√9 → - 3
    private static string Stacco_il_segno(string testo, int inizio) =>
        testo.AsSpan(inizio) is ['+' or '-', not ' ', ..] ? testo.Insert(inizio + 1, " ") : testo;

    private static string Dopo_un_per(string testo, int inizio, int fine, string valore)
    {
        // The inserted sign shifts the root, so its bounds are counted anew: in 2√4 it moves from
        // 1-2 to 4-5, behind "2 ∙ ".
        var prima = testo[..inizio].TrimEnd() + " ∙ ";
        return Espressione.Di(prima + testo[inizio..]).Innesto(prima.Length, prima.Length + fine - inizio, valore);
    }
}
