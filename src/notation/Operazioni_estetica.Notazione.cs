/*
 * Gives callers one class to go through: each method here passes its arguments on unchanged, the
 * expressions and systems to Operazioni_estetica_Formix and the typed input to
 * Operazioni_estetica_Correggo_input_utente.
 */
using Vornedo.Operazioni_interne.Estetica;

namespace Vornedo.Operazioni_interne;

/// <summary>How the rest of the system reaches the markup converter and the input normaliser.</summary>
public static partial class Operazioni_estetica
{
    public static string Sistema_per_Formix(string espressione) =>
        Operazioni_estetica_Formix.Sistema_per_Formix(espressione);

    public static string Sistema_per_Formix_sistema_a_due(string Disequazione_1_Formix, string Disequazione_2_Formix) =>
        Operazioni_estetica_Formix.Sistema_per_Formix_sistema_a_due(Disequazione_1_Formix, Disequazione_2_Formix);

    public static string Sistema_per_Formix_sistema_a_tre(
        string Disequazione_1_Formix, string Disequazione_2_Formix, string Disequazione_3_Formix) =>
        Operazioni_estetica_Formix.Sistema_per_Formix_sistema_a_tre(
            Disequazione_1_Formix, Disequazione_2_Formix, Disequazione_3_Formix);

    /// <summary>
    /// Takes the full path: "&lt;s&gt;" periods become periodic digits first, then words and
    /// symbols are replaced, and last the rules for characters and operators are applied.
    /// </summary>
    public static string Correggo_input_utente(string espressione) =>
        Operazioni_estetica_Correggo_input_utente.Correggo_input_uno_e_più_termini(espressione);

    /// <summary>
    /// Stops after words, symbols and one-character fractions, so "&lt;s&gt;" periods are not
    /// converted and the character and operator rules are not applied.
    /// </summary>
    public static string Correggo_input_utente_solo_un_termine(string espressione) =>
        Operazioni_estetica_Correggo_input_utente.Correggo_input_solo_un_termine(espressione);
}
