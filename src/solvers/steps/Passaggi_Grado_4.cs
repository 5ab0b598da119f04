/*
 * Writes the steps of a quartic from the results in Grado_4, which must be solved first.
 * Scrivo_i_passaggi lays out the terms, because writers read them, and then passes the chosen
 * writer to Scrittura. The letters a to e are views of those terms, empty until
 * Definisco_i_termini runs.
 */
namespace Vornedo.Risolutori.Grado;

/// <summary>The opening steps of a quartic equation, and the choice of the writer of the rest.</summary>
public static class Passaggi_Grado_4
{
    internal static readonly Passaggi_iniziali Intestazione = new(Grado_4.Stato);

    public static string Equazione { get => Intestazione.Equazione; set => Intestazione.Equazione = value; }

    public static string a => Intestazione.Termini[0];
    public static string b => Intestazione.Termini[1];
    public static string c => Intestazione.Termini[2];
    public static string d => Intestazione.Termini[3];
    public static string e => Intestazione.Termini[4];

    public static void Definisco_i_termini() => Intestazione.Definisco_i_termini();

    public static void Scrivo_equazione_iniziale() => Intestazione.Scrivo_equazione_iniziale();

    public static void Scrivo_equazione_semplificata() => Intestazione.Scrivo_equazione_semplificata();

    public static void Scrivo_i_passaggi()
    {
        Definisco_i_termini();
        Scrittura.Scrivo_il_caso(Scelgo_il_caso());
    }

    /// <summary>
    /// The order goes from narrow to wide: x⁴ - 16 = 0 fits both the second and the third arm, and
    /// must stop at the second. The third is for the likes of x⁴ - 5 x² + 4 = 0. Null hides the
    /// steps.
    /// </summary>
    private static Action? Scelgo_il_caso() => Grado_4.Stato.Coefficienti switch
    {
        [.., { Nullo: true }] => Start_Passaggi_Grado_4_senza_noto.Scrivi_passaggi,
        [_, { Nullo: true }, { Nullo: true }, { Nullo: true }, _] =>
            Start_Passaggi_Grado_4_solo_x4_e_noto.Scrivi_passaggi,
        [_, { Nullo: true }, _, { Nullo: true }, _] => Start_Passaggi_Grado_4_solo_x4_x2_e_noto.Scrivi_passaggi,
        _ when Grado_4.Stato.Ruffini is not null => Start_Passaggi_Grado_4_ruffini.Scrivi_passaggi,
        _ => null,
    };
}
