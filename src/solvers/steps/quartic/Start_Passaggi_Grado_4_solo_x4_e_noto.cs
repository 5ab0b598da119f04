/*
 * Writes out the worked steps for a x⁴ + e = 0, isolating x⁴ and then taking the fourth root;
 * Grado_4.Soluzioni must already be filled, since its first entry decides which ending is written.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x⁴ + e = 0</summary>
public static class Start_Passaggi_Grado_4_solo_x4_e_noto
{
    public static void Scrivi_passaggi()
    {
        var potenza = Isolo_la_potenza(Passaggi_Grado_4.Intestazione, "x⁴");
        Scrivo(
            "Metti sotto radice quarta entrambi i membri, rendendo x⁴ un'incognita di primo grado",
            $"x   =   ± ⁴√({potenza})");
        if (Grado_4.Soluzioni[0].Reale)
            Sciolgo_il_doppio_segno(Grado_4.Soluzioni);
        else
            Scrivo("La radice quarta di un numero negativo è impossibile", Soluzione.Non_esiste);
        Concludo();
    }
}
