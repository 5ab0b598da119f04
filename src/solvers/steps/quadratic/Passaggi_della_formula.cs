/*
 * Gives the quadratic writers their common steps: the check of the delta and the formula with the
 * numbers put in.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>The steps that the writers of a quadratic have in common.</summary>
internal static class Passaggi_della_formula
{
    public const string Soluzioni_distinte = "L'equazione presenta due soluzioni reali e distinte";
    public const string Soluzioni_uguali = "L'equazione presenta due soluzioni reali e uguali";

    private static string Delta => Equazione_generale.decimale_totale ? Grado_2.delta : Grado_2.delta_str;

    public static void Controllo_il_delta() => Controllo_il_delta(Delta);

    /// <summary>
    /// Writers that go on to the formula pass its own Δ, so that both steps show the same digits.
    /// The brackets keep signs apart: (-3)² - 4 ∙ (1) ∙ (2), then 1.
    /// </summary>
    public static void Controllo_il_delta(string delta) => Scrivo(
        Controlla_il_delta,
        $"Δ   =   ({Grado_2.b_str})²  - 4 ∙ ({Grado_2.a_str}) ∙ ({Grado_2.c_str})",
        $"Δ   =   {delta}");

    public static void Applico_la_formula(Formula_scritta formula)
    {
        Scrivo(Ricorda_la_formula_risolutiva, "x₁, x₂   =   (- b  ± √Δ)/(2a)");
        Scrivo("Scrivi la formula risolutiva", formula.Con($"√({formula.Delta})"));
    }
}
