/*
 * Forwards the opening steps of a linear equation to one Passaggi_iniziali built on Grado_1.Stato,
 * then picks the writer for the rest by which coefficients are zero. Scrivo_i_passaggi defines the
 * terms before the chosen writer is run, and the state must already hold the coefficients.
 */
namespace Vornedo.Risolutori.Grado;

/// <summary>The opening steps of a linear equation, and the choice of the writer of the rest.</summary>
public static class Passaggi_Grado_1
{
    internal static readonly Passaggi_iniziali Intestazione = new(Grado_1.Stato);

    public static string Equazione { get => Intestazione.Equazione; set => Intestazione.Equazione = value; }

    public static string a => Intestazione.Termini[0];
    public static string b => Intestazione.Termini[1];

    public static void Definisco_i_termini() => Intestazione.Definisco_i_termini();

    public static void Scrivo_equazione_iniziale() => Intestazione.Scrivo_equazione_iniziale();

    public static void Scrivo_equazione_semplificata() => Intestazione.Scrivo_equazione_semplificata();

    public static void Scrivo_i_passaggi()
    {
        Definisco_i_termini();
        Scrittura.Scrivo_il_caso(Scelgo_il_caso());
    }

    /// <summary>
    /// The order matters: the second arm also matches two zeros, so that case comes first.
    /// Coefficients 0 and 5 reach the second arm.
    /// </summary>
    private static Action Scelgo_il_caso() => Grado_1.Stato.Coefficienti switch
    {
        [{ Nullo: true }, { Nullo: true }] => Start_Passaggi_Grado_1_senza_valori.Scrivi_passaggi,
        [{ Nullo: true }, _] => Start_Passaggi_Grado_1_solo_noto.Scrivi_passaggi,
        [_, { Nullo: true }] => Start_Passaggi_Grado_1_solo_incognita.Scrivi_passaggi,
        _ => Start_Passaggi_Grado_1_completo.Scrivi_passaggi,
    };
}
