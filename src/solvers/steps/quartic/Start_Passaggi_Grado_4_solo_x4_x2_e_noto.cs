using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x⁴ + c x² + e = 0, by way of t = x². The quadratic solver still holds the equation in t.</summary>
public static class Start_Passaggi_Grado_4_solo_x4_x2_e_noto
{
    public static void Scrivi_passaggi()
    {
        var in_t = Passaggi_Grado_4.a.Replace("x⁴", "t²") + Passaggi_Grado_4.c.Replace("x²", "t") + Passaggi_Grado_4.e;

        Scrivo(Definisci_il_cambio_di_variabile, "t   =   x²");
        Scrivo(Nuova_equazione, Uguale_a_zero([in_t]));
        if (Grado_2.Soluzioni is [{ Reale: true } t1, var t2])
            Torno_alla_x(t1.Parte_reale.Mostrato, t2.Parte_reale.Mostrato);
        else
            Escludo_le_soluzioni();
        Concludo();
    }

    private static void Torno_alla_x(string t1, string t2)
    {
        Scrivo("Calcola  t₁   ,   Calcola  t₂", $"t₁   =   {t1}", $"t₂   =   {t2}");
        Ricordo_il_cambio_di_variabile();
        Scrivo("Definisci le nuove equazioni e risolvile", $"x²   =   {t1}", $"x²   =   {t2}");
        Calcolo_le_soluzioni(Grado_4.Soluzioni);
    }

    private static void Escludo_le_soluzioni()
    {
        Scrivo("Calcola  t", "∄ t ∈ ℝ");
        Ricordo_il_cambio_di_variabile();
        Scrivo("Calcola  x", Soluzione.Non_esiste);
    }

    private static void Ricordo_il_cambio_di_variabile() => Scrivo(Utilizza_il_cambio_di_variabile, "x²   =   t");
}
