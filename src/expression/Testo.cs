using System.Globalization;

namespace Vornedo.Operazioni_interne;

/// <summary>The walks over the text of an expression that every rewrite needs.</summary>
public static class Testo
{
    public static string Senza_spazi(this string testo) => testo.Contains(' ') ? testo.Replace(" ", "") : testo;

    /// <summary>A term without the signs and blanks it starts with.</summary>
    public static string Senza_segni(this string termine) => termine.TrimStart(' ', '+', '-');

    public static bool Uguale_senza_spazi(this string testo, string altro)
    {
        if (testo == altro)
            return true;
        var (i, j) = (testo.Salto_gli_spazi(0), altro.Salto_gli_spazi(0));
        while (i < testo.Length && j < altro.Length && testo[i] == altro[j])
            (i, j) = (testo.Salto_gli_spazi(i + 1), altro.Salto_gli_spazi(j + 1));
        return i == testo.Length && j == altro.Length;
    }

    /// <summary>Whether the first character after any white space is "+" or "-".</summary>
    public static bool Ha_segno(this string testo) => testo.Carattere_dopo(-1) is '+' or '-';

    /// <summary>The last character before a position that is not white space, or the null character.</summary>
    public static char Carattere_prima(this string testo, int posizione) =>
        testo.AsSpan(0, posizione).TrimEnd() is [.., var ultimo] ? ultimo : '\0';

    /// <summary>The same, looking past any signs: the "/" before the 2 of 1/-2.</summary>
    public static char Carattere_prima_dei_segni(this string testo, int posizione) =>
        testo.AsSpan(0, posizione).TrimEnd(" +-") is [.., var ultimo] ? ultimo : '\0';

    /// <summary>The first character after a position that is not white space, or the null character.</summary>
    public static char Carattere_dopo(this string testo, int posizione) =>
        testo.AsSpan(Math.Min(posizione + 1, testo.Length)).TrimStart() is [var primo, ..] ? primo : '\0';

    /// <summary>Replaces the characters from one position to another, both included.</summary>
    public static string Sostituisco(this string testo, int inizio, int fine, string nuovo) =>
        string.Concat(testo.AsSpan(0, inizio), nuovo, testo.AsSpan(fine + 1));

    /// <summary>[1 + {2}] → (1 + (2))</summary>
    public static string Con_parentesi_tonde(this string testo) =>
        testo.VornAny("[]{}") ? testo.Traslittero("[]{}", "()()") : testo;

    /// <summary>Where the bracket that opens at a position closes, or -1. The three kinds nest as one.</summary>
    public static int Chiusura_della_parentesi(this string testo, int apertura)
    {
        var livello = 0;
        for (var i = apertura; i < testo.Length; i++)
        {
            if (testo[i].VornIsParentesiAperta())
                livello++;
            else if (testo[i].VornIsParentesiChiusa() && --livello == 0)
                return i;
        }
        return -1;
    }

    /// <summary>The first position, from the given one on, whose character is not to be skipped.</summary>
    public static int Salto(this string testo, int da, Func<char, bool> da_saltare)
    {
        while (da < testo.Length && da_saltare(testo[da]))
            da++;
        return da;
    }

    /// <summary>Where the run of characters that ends just before a position begins.</summary>
    public static int Salto_indietro(this string testo, int da, Func<char, bool> da_saltare)
    {
        while (da > 0 && da_saltare(testo[da - 1]))
            da--;
        return da;
    }

    public static int Salto_indietro_gli_spazi(this string testo, int da) => testo.AsSpan(0, da).TrimEnd().Length;

    /// <summary>The first position, from the given one on, that holds no blank.</summary>
    public static int Salto_gli_spazi(this string testo, int da)
    {
        while (da < testo.Length && char.IsWhiteSpace(testo[da]))
            da++;
        return da;
    }

    /// <summary>Where the run of superscripts that starts at a position ends; just before it, if none does.</summary>
    public static int Fine_delle_potenze(this string testo, int inizio)
    {
        while (inizio < testo.Length && testo[inizio].VornIsPotenza())
            inizio++;
        return inizio - 1;
    }

    /// <summary>Where the "√" is, when a root (with or without an index) starts at a position; otherwise -1.</summary>
    public static int Segno_di_radice(this string testo, int inizio)
    {
        var dopo_l_indice = testo.Salto_gli_spazi(testo.Fine_delle_potenze(inizio) + 1);
        return dopo_l_indice < testo.Length && testo[dopo_l_indice] == '√' ? dopo_l_indice : -1;
    }

    /// <summary>Swaps each character of one alphabet for the one at the same place in another.</summary>
    public static string Traslittero(this string testo, string da, string a) =>
        string.Create(testo.Length, (testo, da, a), static (nuovo, dati) =>
        {
            for (var i = 0; i < nuovo.Length; i++)
                nuovo[i] = dati.da.IndexOf(dati.testo[i]) is >= 0 and var posto ? dati.a[posto] : dati.testo[i];
        });

    /// <summary>Reads a decimal number as the system writes one: "." for the point, blanks after the sign.</summary>
    public static decimal In_decimale(this string testo) => decimal.Parse(
        testo.Senza_spazi(),
        NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
        CultureInfo.InvariantCulture);

    /// <summary>Reads a whole number with its sign, such as "- 12"; null for anything else.</summary>
    public static long? In_intero(this string testo)
    {
        var cifre = testo.AsSpan().Trim(' ');
        var segno = cifre is ['-', ..] ? -1 : 1;
        cifre = cifre is ['+' or '-', .. var resto] ? resto.TrimStart(' ') : cifre;
        return cifre is [.., >= '0' and <= '9']
            && long.TryParse(cifre, NumberStyles.None, CultureInfo.InvariantCulture, out var intero)
                ? segno * intero
                : null;
    }

    public static string In_testo(this decimal numero) => numero.ToString(CultureInfo.InvariantCulture);

    /// <summary>-12 → ⁻¹²</summary>
    public static string In_apice(this int esponente) =>
        Operazioni_estetica.Trasformo_numeri_in_esponenti(esponente.ToString(CultureInfo.InvariantCulture));
}
