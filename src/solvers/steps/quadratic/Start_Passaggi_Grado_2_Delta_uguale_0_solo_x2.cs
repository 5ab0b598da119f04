/*
 * Isolates x² and reads off the double root 0.
 */
using static Vornedo.Risolutori.Grado.Passaggi_della_formula;
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x² = 0</summary>
public static class Start_Passaggi_Grado_2_Delta_uguale_0_solo_x2
{
    public static void Scrivi_passaggi()
    {
        Controllo_il_delta();
        Commento(Soluzioni_uguali);
        // The value is 0 whatever a is; for an a of 1 this step is left out.
        Isolo_l_incognita(Grado_2.Stato, "x²", "0");
        Scrivo("Le due soluzioni, pertanto, sono entrambe 0", "x₁, x₂   =   0");
        Concludo();
    }
}
