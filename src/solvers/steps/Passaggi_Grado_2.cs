/*
 * Forwards the opening steps of a quadratic equation to one Passaggi_iniziali built on
 * Grado_2.Stato, then picks the writer for the rest by the sign of the discriminant and the zero
 * coefficients. Both must be worked out before Scrivo_i_passaggi, which defines the terms first.
 */
namespace Vornedo.Risolutori.Grado;

/// <summary>The opening steps of a quadratic equation, and the choice of the writer of the rest.</summary>
public static class Passaggi_Grado_2
{
    internal static readonly Passaggi_iniziali Intestazione = new(Grado_2.Stato);

    public static string Equazione { get => Intestazione.Equazione; set => Intestazione.Equazione = value; }

    public static string a => Intestazione.Termini[0];
    public static string b => Intestazione.Termini[1];
    public static string c => Intestazione.Termini[2];

    public static void Definisco_i_termini() => Intestazione.Definisco_i_termini();

    public static void Scrivo_equazione_iniziale() => Intestazione.Scrivo_equazione_iniziale();

    public static void Scrivo_equazione_semplificata() => Intestazione.Scrivo_equazione_semplificata();

    /// <summary>
    /// Here mcm only completes the sentence shown to the student.
    /// </summary>
    public static void Scrivo_equazione_senza_denominatori(string mcm) => Intestazione.Riscrivo_equazione(
        $"Semplifica l'equazione moltiplicando i valori per l'mcm dei denominatori ({mcm}), "
        + "così da semplificare i calcoli della formula risolutiva");

    public static void Scrivo_i_passaggi()
    {
        Definisco_i_termini();
        Scrittura.Scrivo_il_caso(Scelgo_il_caso());
    }

    /// <summary>
    /// The sign decides first, then the zeros: x² - 4 has Δ = 16 and no x term, x² - 3x has Δ = 9
    /// and no known term. The general arm for Δ = 0 must follow the one for x² alone, which it
    /// would otherwise swallow.
    /// </summary>
    private static Action Scelgo_il_caso() => (Grado_2.Discriminante.Segno, Grado_2.Stato.Coefficienti) switch
    {
        (-1, _) => Start_Passaggi_Grado_2_Delta_minore_0.Scrivi_passaggi,
        (0, [_, { Nullo: true }, { Nullo: true }]) => Start_Passaggi_Grado_2_Delta_uguale_0_solo_x2.Scrivi_passaggi,
        (0, _) => Start_Passaggi_Grado_2_Delta_uguale_0_completo.Scrivi_passaggi,
        (_, [_, { Nullo: true }, _]) => Start_Passaggi_Grado_2_Delta_maggiore_0_senza_x.Scrivi_passaggi,
        (_, [_, _, { Nullo: true }]) => Start_Passaggi_Grado_2_Delta_maggiore_0_senza_noto.Scrivi_passaggi,
        _ => Start_Passaggi_Grado_2_Delta_maggiore_0_completo.Scrivi_passaggi,
    };
}
