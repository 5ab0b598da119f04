/*
 * Writes the delta and the formula, then drops the root, which is 0. One solution stands for both:
 * x² - 6 x + 9 = 0 gives 6/2 = 3.
 */
using static Vornedo.Risolutori.Grado.Passaggi_della_formula;
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>a x² + b x + c = 0 with a double root</summary>
public static class Start_Passaggi_Grado_2_Delta_uguale_0_completo
{
    public static void Scrivi_passaggi()
    {
        var formula = Formula_scritta.Di_questa_equazione();

        Controllo_il_delta(formula.Delta);
        Commento(Soluzioni_uguali);
        Applico_la_formula(formula);
        Scrivo("Rimuovi la radice, dividi ed ottieni x₁ e x₂", $"x₁, x₂   =   {Grado_2.Soluzioni[0].Mostrata}");
        Concludo();
    }
}
