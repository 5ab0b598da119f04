/*
 * Isolates x³ and takes its cube root: 2 x³ + 16 = 0 goes through x³ = - 8 to x = - 2.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x³ + d = 0</summary>
public static class Start_Passaggi_Grado_3_solo_x3_e_noto
{
    public static void Scrivi_passaggi()
    {
        // This reads the laid-out terms, so Definisco_i_termini must have run.
        var cubo = Isolo_la_potenza(Passaggi_Grado_3.Intestazione, "x³");
        Scrivo(
            "Metti sotto radice cubica entrambi i membri, rendendo x³ un'incognita di primo grado",
            $"x   =   ³√({cubo})");
        Calcolo_le_soluzioni([Grado_3.Soluzioni[0]]);
        Scrivo("Le ulteriori due soluzioni non esistono nei reali", "∄ x₂,x₃ ∈ ℝ ");
        Concludo();
    }
}
