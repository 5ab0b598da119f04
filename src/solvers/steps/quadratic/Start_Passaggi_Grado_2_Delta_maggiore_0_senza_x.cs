/*
 * Isolates x² and takes both square roots: 2 x² - 8 = 0 → x² = 4 → x = ± √(4).
 */
using static Vornedo.Risolutori.Grado.Passaggi_della_formula;
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x² + c = 0 with two real roots</summary>
public static class Start_Passaggi_Grado_2_Delta_maggiore_0_senza_x
{
    public static void Scrivi_passaggi()
    {
        Controllo_il_delta();
        Commento(Soluzioni_distinte);
        var quadrato = Isolo_la_potenza(Passaggi_Grado_2.Intestazione, "x²");
        Scrivo(
            "Metti sotto radice entrambi i membri, rendendo x² un'incognita di primo grado",
            $"x   =   ± √({quadrato})");
        // The first root must be the one with the plus, here 2, and the second the one with the
        // minus, - 2.
        Sciolgo_il_doppio_segno(Grado_2.Soluzioni);
        Concludo();
    }
}
