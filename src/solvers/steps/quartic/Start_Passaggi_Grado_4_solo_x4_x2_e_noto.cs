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
        {
            var (primo, secondo) = Scrivo_t(t1.Parte_reale, t2.Parte_reale);
            Torno_alla_x(primo, secondo);
        }
        else
            Escludo_le_soluzioni();
        Concludo();
    }

    // In decimals, t₁ and t₂ take the places from which the roots as shown follow, and that keep them apart.
    private static (string, string) Scrivo_t(Valore_doppio t1, Valore_doppio t2)
    {
        if (!Equazione_generale.decimale_totale)
            return (t1.Testo, t2.Testo);
        var x = Grado_4.Soluzioni;
        var (primo, secondo) = (Per_la_radice(t1.Numero, x[0]), Per_la_radice(t2.Numero, x[2]));
        if (primo != secondo || t1.Uguale_a(t2))
            return (primo, secondo);
        var (uno, due) = Numero.Con_le_cifre_che_bastano(
            in_più => (t1.Numero.Con_decimali_in_più(in_più), t2.Numero.Con_decimali_in_più(in_più)),
            t => t.Item1.Testo != t.Item2.Testo && Dà(t.Item1, x[0]) && Dà(t.Item2, x[2]));
        return (uno.Testo, due.Testo);
    }

    private static string Per_la_radice(Numero t, Soluzione x) =>
        Numero.Con_le_cifre_che_bastano(t.Con_decimali_in_più, figura => Dà(figura, x)).Testo;

    // √t, worked out from t as written, rounds to x as shown; a t below 0 gives no real x.
    private static bool Dà(Figura t, Soluzione x) =>
        !x.Reale || (t.Valore.Segno >= 0 && x.Si_legge_in(t.Valore.Radice(2)));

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
