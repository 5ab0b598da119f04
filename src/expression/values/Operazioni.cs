namespace Vornedo.Operazioni_interne;

/// <summary>Exact arithmetic on values written as text. An operation gives the true value, or fails.</summary>
public static class Operazioni
{
    public static string Somma(string Valore1, string Valore2) => Operazioni_Somma.Somma(Valore1, Valore2);

    public static string Somma(List<string> valori_input) => Operazioni_Somma.Somma(valori_input);

    public static string Sottrazione(string Valore1, string Valore2) => Somma(Valore1, Moltiplicazione("-1", Valore2));

    public static string Moltiplicazione(string Valore1, string Valore2) =>
        Operazioni_Moltiplicazione.Moltiplicazione(Valore1, Valore2);

    public static string Divisione(string Valore1, string Valore2) => Operazioni_Divisione.Divisione(Valore1, Valore2);

    public static string Elevazione_al_quadrato(string Valore) => Moltiplicazione(Valore, Valore);

    public static string Elevazione_al_cubo(string Valore) => Moltiplicazione(Elevazione_al_quadrato(Valore), Valore);

    public static string Elevazione_alla_quarta(string Valore) => Moltiplicazione(Elevazione_al_cubo(Valore), Valore);

    public static string Radice_quadrata(string Valore) => Operazioni_Sistema_valori.Leggo_monomio(Valore) is null
        ? Operazioni_estetica.Sistema_il_segno(Operazioni_Radice.Radice_quadrata_radicali_doppi(
            Operazioni_estetica.Rimuovo_le_parentesi_se_presenti(Valore)))
        : Radice_generale("√" + Valore);

    public static string Radice_cubica(string Valore) => Radice_generale("³√" + Valore);

    public static string Radice_quarta(string Valore) => Radice_generale("⁴√" + Valore);

    public static string Radice_generale(string Valore) => Operazioni_Radice.Radice_generale(Valore);

    /// <summary>The decimal value of a term or a sum; null when it holds x or anything not yet worked out.</summary>
    public static decimal? Creo_decimale_da_stringa(string Valore) =>
        Operazioni_Sistema_valori.Valore_della_somma(Valore);

    /// <summary>"0" for a decimal that is 0 to six places; otherwise the text as it is.</summary>
    public static string Verifica_e_assegna_zero_causa_decimal(string Valore) =>
        Mathd.Round(Valore.In_decimale(), Operazioni_estetica.Cifre_mostrate) == 0 ? "0" : Valore;

    /// <summary>Clears the denominators of a quadratic; with a sum among the coefficients, mcm is empty.</summary>
    public static (string a_str, string b_str, string c_str, string mcm)
        Rimuovo_denominatori_risolutore_per_equazioni_secondo_grado_complete(string a_str, string b_str, string c_str)
    {
        return new[] { a_str, b_str, c_str }.Any(Controllo_valori_multipli)
            ? (a_str, b_str, c_str, "")
            : Operazioni_Sistema_valori.Rimuovo_denominatori_risolutore_per_equazioni_secondo_grado_complete(
                a_str, b_str, c_str);
    }

    /// <summary>Whether a value is more than one term: 2 - 3 and 6 : 2 are; -3, 3/-4, (-2) and ³√-8 are not.</summary>
    public static bool Controllo_valori_multipli(string Valore)
    {
        var precedente = '(';
        foreach (var c in Valore)
        {
            if (c is '+' or '-' or '±' or '×' or '∙' or ':' && precedente is not ('/' or '√' or '('))
                return true;
            if (c != ' ')
                precedente = c;
        }
        return false;
    }
}
