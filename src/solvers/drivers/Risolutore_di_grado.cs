namespace Vornedo.Risolutori.Grado;

/// <summary>The classes that solve one degree, for a caller that learns the degree only from the equation.</summary>
/// <param name="Risolvo_equazione">Solves the equation in the entry slots, and writes its steps.</param>
/// <param name="Risolvo_i_coefficienti">Solves the coefficients in <see cref="Stato"/>, without steps.</param>
internal sealed record Risolutore_di_grado(
    Passaggi_iniziali Intestazione, Action Risolvo_equazione, Action Risolvo_i_coefficienti)
{
    private static readonly Risolutore_di_grado[] Tutti =
    [
        new(Passaggi_Grado_1.Intestazione, Risolvi_equazione_grado_1.Risolvo_equazione, Grado_1.Risolvi_grado_1),
        new(Passaggi_Grado_2.Intestazione, Risolvi_equazione_grado_2.Risolvo_equazione, Grado_2.Risolvi_grado_2),
        new(Passaggi_Grado_3.Intestazione, Risolvi_equazione_grado_3.Risolvo_equazione, Grado_3.Risolvi_grado_3),
        new(Passaggi_Grado_4.Intestazione, Risolvi_equazione_grado_4.Risolvo_equazione, Grado_4.Risolvi_grado_4),
    ];

    public Stato_del_risolutore Stato => Intestazione.Stato;

    public static Risolutore_di_grado Di(int grado) => Tutti[grado - 1];
}
