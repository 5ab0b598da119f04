using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>b = 0, for a b that is not 0</summary>
public static class Start_Passaggi_Grado_1_solo_noto
{
    public static void Scrivi_passaggi()
    {
        Scrivo("Per qualsiasi valore assegnato alla x, l'equazione è impossibile", Soluzione.Non_esiste);
        Concludo();
    }
}
