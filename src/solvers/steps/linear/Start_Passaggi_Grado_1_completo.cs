/*
 * Moves b across and divides by a, as in 2 x + 6 = 0 → 2 x = - 6 → x = - 3.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x + b = 0</summary>
public static class Start_Passaggi_Grado_1_completo
{
    public static void Scrivi_passaggi()
    {
        Sposto_il_termine_noto(Passaggi_Grado_1.a, Grado_1.b_str);
        Isolo_l_incognita(Grado_1.Stato, "x", Grado_1.Soluzioni[0].Mostrata);
        Concludo();
    }
}
