using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x⁴ + b x³ + c x² + d x = 0</summary>
public static class Start_Passaggi_Grado_4_senza_noto
{
    public static void Scrivi_passaggi()
    {
        var fattore = Termini(Grado_4.Stato.Testi[..^1]);

        Raccolgo_la_x(fattore);
        Scrivo(Nuova_equazione, Uguale_a_zero(fattore));
        Calcolo_le_soluzioni(Grado_4.Soluzioni, dalla: 1);
        Concludo();
    }
}
