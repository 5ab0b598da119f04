using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

public static partial class Operazioni_estetica_Formix_periodici
{
    [GeneratedRegex($"[{Vorn_Linq.Cifre_periodiche}]+")]
    private static partial Regex Periodo { get; }

    /// <summary>1.2❸❹ → 1.2\overline{34}</summary>
    public static string Sistema_periodici_per_Formix(string espressione) =>
        Periodo.IsMatch(espressione) ? Periodo.Replace(espressione, Converto).TrimEnd() : espressione;

    public static string Trasformo_periodico_in_numero(string esponente) =>
        esponente.Traslittero(Vorn_Linq.Cifre_periodiche, Vorn_Linq.Cifre);

    private static string Converto(Match periodo) => $@"\overline{{{Trasformo_periodico_in_numero(periodo.Value)}}}";
}
