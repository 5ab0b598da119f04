using static Vornedo.Risolutori.Grado.Passaggi_della_formula;
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x² + b x + c = 0 with no real root</summary>
public static class Start_Passaggi_Grado_2_Delta_minore_0
{
    public static void Scrivi_passaggi()
    {
        Controllo_il_delta();
        Scrivo("L'equazione non ha soluzione nei reali", Soluzione.Non_esiste);
        Concludo();
    }
}
