/*
 * Divides by a to reach the root; when a is 1 only the closing comment is added.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x = 0</summary>
public static class Start_Passaggi_Grado_1_solo_incognita
{
    public static void Scrivi_passaggi()
    {
        Isolo_l_incognita(Grado_1.Stato, "x", Grado_1.Soluzioni[0].Mostrata);
        Concludo();
    }
}
