/*
 * Factors out x, which gives the root 0, and solves the linear factor for the other root.
 */
using static Vornedo.Risolutori.Grado.Passaggi_della_formula;
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x² + b x = 0</summary>
public static class Start_Passaggi_Grado_2_Delta_maggiore_0_senza_noto
{
    public static void Scrivi_passaggi()
    {
        var fattore = Termini([Grado_2.a_str, Grado_2.b_str]);

        Controllo_il_delta();
        Commento(Soluzioni_distinte);
        Raccolgo_la_x(fattore);
        Scrivo("Definisci la nuova equazione", Uguale_a_zero(fattore));
        // In the factor a x + b, b is the known term: 2 x² - 6 x = 0 leaves 2 x = 6, then x₂ = 3.
        Sposto_il_termine_noto(fattore[0], Grado_2.b_str);
        Isolo_l_incognita(Grado_2.Stato, "x₂", Grado_2.Soluzioni[1].Mostrata);
        Concludo();
    }
}
