using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>
/// Turns what a student typed into the syntax of an expression. What cannot be written in that syntax with the same
/// value, such as 2^x, is left as it is, for the checks or the engine to refuse.
/// </summary>
public static partial class Operazioni_estetica_Correggo_input_utente
{
    /// <summary>( x^2 più .5 ) * * 3 → (x² + 0.5) ∙ 3</summary>
    public static string Correggo_input_uno_e_più_termini(string espressione)
    {
        using var lavoro = Lavoro.Inizio();
        var testo = Correggo_input_solo_un_termine(Converto_in_periodici_numeri(espressione)).Trim();
        return Regole_degli_operatori.Applico(Regole_dei_caratteri.Applico(testo));
    }

    /// <summary>Replaces words and look-alike symbols, without regard to the structure of the expression.</summary>
    public static string Correggo_input_solo_un_termine(string espressione)
    {
        var testo = espressione.Trim().ToLowerInvariant().Replace("\u2063", "").Replace("\u200B", "");
        testo = Tabella_simboli.Sostituisco(Tabella_parole.Sostituisco(Altro_spazio().Replace(testo, " ")));
        testo = Leggo_il_per_come_incognita(Leggo_il_punto_e_virgola_come_diviso(testo));
        return Frazioni_tipografiche.Sostituisco(testo);
    }

    /// <summary>0.&lt;s&gt;3&lt;/s&gt; → 0.❸</summary>
    public static string Converto_in_periodici_numeri(string espressione)
    {
        var testo = Periodo().Replace(espressione, periodo => Trasformo_numero_in_periodico(periodo.Groups[1].Value));
        if (testo.Contains("<s>") || testo.Contains("</s>"))
            Host.Log.Error("Presente periodico non sistemato:   " + testo);
        return testo;
    }

    public static string Trasformo_numero_in_periodico(string esponente) =>
        esponente.Traslittero(Vorn_Linq.Cifre, Vorn_Linq.Cifre_periodiche);

    // At the very end it only closes the line: 6;2; → 6:2.
    private static string Leggo_il_punto_e_virgola_come_diviso(string testo) =>
        (testo is [.., ';' or '⨾' or '⨟'] ? testo[..^1] : testo).Traslittero(";⨾⨟", ":::");

    // An equation needs an unknown: 3× = 6 → 3x = 6.
    private static string Leggo_il_per_come_incognita(string testo) =>
        !testo.Contains('x') && testo.VornAny(Vorn_Linq.Versi) ? testo.Replace('×', 'x') : testo;

    [GeneratedRegex("<s>([^s]*)</s>")]
    private static partial Regex Periodo();

    // The engine knows one blank only: with a no-break space in it, 1 000 would be 1 times 0.
    [GeneratedRegex(@"[^\S ]")]
    private static partial Regex Altro_spazio();
}
