/*
 * Writes the steps of a cubic from the results that Grado_3 holds, so the solve must have run
 * first. Scrivo_i_passaggi refreshes the laid-out terms, picks a writer from the coefficients and
 * results, and has Scrittura run it; the writers append to the shared list in Creazione_passaggi.
 * The opening equation is a separate call, Scrivo_equazione_iniziale. The letters a to d read the
 * terms of the last Definisco_i_termini, and are empty before it.
 */
namespace Vornedo.Risolutori.Grado;

/// <summary>The opening steps of a cubic equation, and the choice of the writer of the rest.</summary>
public static class Passaggi_Grado_3
{
    internal static readonly Passaggi_iniziali Intestazione = new(Grado_3.Stato);

    public static string Equazione { get => Intestazione.Equazione; set => Intestazione.Equazione = value; }

    public static string a => Intestazione.Termini[0];
    public static string b => Intestazione.Termini[1];
    public static string c => Intestazione.Termini[2];
    public static string d => Intestazione.Termini[3];

    public static void Definisco_i_termini() => Intestazione.Definisco_i_termini();

    public static void Scrivo_equazione_iniziale() => Intestazione.Scrivo_equazione_iniziale();

    public static void Scrivo_equazione_semplificata() => Intestazione.Scrivo_equazione_semplificata();

    public static void Scrivo_i_passaggi()
    {
        Definisco_i_termini();
        try
        {
            Scrittura.Scrivo_il_caso(Scelgo_il_caso());
        }
        catch (Exception errore)
        {
            // The roots stand even when the way to them can't be written.
            Lavoro.Registro_se_stack_overflow(errore);
            Creazione_passaggi.Passaggi_corretti = false;
        }
    }

    /// <summary>
    /// The first arm that fits wins, so 2 x³ = 0 goes to the writer without a known term although
    /// its middle coefficients are zero too. When no arm fits, the null makes Scrivo_il_caso hide
    /// the steps.
    /// </summary>
    private static Action? Scelgo_il_caso() => Grado_3.Stato.Coefficienti switch
    {
        [.., { Nullo: true }] => Start_Passaggi_Grado_3_senza_noto.Scrivi_passaggi,
        [_, { Nullo: true }, { Nullo: true }, _] => Start_Passaggi_Grado_3_solo_x3_e_noto.Scrivi_passaggi,
        _ when Grado_3.Raccoglimento is { Riuscito: true } =>
            Start_Passaggi_Grado_3_raccoglimento_parziale.Scrivi_passaggi,
        _ when Grado_3.Cardano is { U.Nullo: false, V.Nullo: false } => Start_Passaggi_Grado_3_cardano.Scrivi_passaggi,
        _ when Grado_3.Stato.Ruffini is not null => Start_Passaggi_Grado_3_ruffini.Scrivi_passaggi,
        _ when Grado_3.È_cubo_di_binomio => Start_Passaggi_Grado_3_cubo_di_binomio.Scrivi_passaggi,
        _ => null,
    };
}
