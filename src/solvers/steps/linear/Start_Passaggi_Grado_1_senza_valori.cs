/*
 * Writes a single step, saying that the equation holds whatever x is, and closes the list.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>0 = 0</summary>
public static class Start_Passaggi_Grado_1_senza_valori
{
    public static void Scrivi_passaggi()
    {
        Scrivo("Per qualsiasi valore assegnato alla x, l'equazione è corretta", Soluzione.Per_ogni_x);
        Concludo();
    }
}
