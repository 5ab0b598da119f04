namespace Vornedo.Risolutori.Grado;

/// <summary>A cubic with a rational root, by Ruffini's rule.</summary>
public static class Start_Passaggi_Grado_3_ruffini
{
    public static void Scrivi_passaggi() => Passaggi_di_Ruffini.Scrivo_i_passaggi(Passaggi_Grado_3.Intestazione);
}
