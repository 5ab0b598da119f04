/*
 * Takes out x for the root 0, then lists the other roots from the quadratic that is left.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x³ + b x² + c x = 0</summary>
public static class Start_Passaggi_Grado_3_senza_noto
{
    public static void Scrivi_passaggi()
    {
        // Without the last text each power drops by one: 1, -3, 2, 0 gives x² - 3 x + 2.
        var fattore = Termini(Grado_3.Stato.Testi[..^1]);

        Raccolgo_la_x(fattore);
        Scrivo(Nuova_equazione, Uguale_a_zero(fattore));
        Calcolo_le_soluzioni(Grado_3.Soluzioni, dalla: 1, coda: " ");
        Concludo();
    }
}
