/*
 * Writes the substitution for x, then p, q, u and v in the order in which each needs the ones
 * before it, and last the real root. Each letter gets one step with two lines, its formula and its
 * rounded value.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>A cubic with one real root, by Cardano's formulas, which are worked in decimals only.</summary>
public static class Start_Passaggi_Grado_3_cardano
{
    public static void Scrivi_passaggi()
    {
        // Passaggi_Grado_3 picks this writer only when Cardano is there, with u and v not zero.
        var cardano = Grado_3.Cardano!;

        Scrivo("Utilizza il metodo di Cardano", "x   =   - b/(3 a)  + u  + v");
        Calcolo("p", "c/a  - b²/(3 a²)", cardano.P);
        Calcolo("q", "d/a  - (bc) / (3 a²)  + (2 b³) / (27 a³)", cardano.Q);
        Calcolo("u", "³√(- q/2  + √(q²/4  + p³/27))", cardano.U);
        Calcolo("v", "³√(- q/2  - √(q²/4  + p³/27))", cardano.V);
        Calcolo_le_soluzioni([Grado_3.Soluzioni[0]]);
        Scrivo("Le ulteriori due soluzioni non esistono nei reali", "∄ x₂,x₃ ∈ ℝ");
        Concludo();
    }

    private static void Calcolo(string lettera, string formula, Numero valore) =>
        Scrivo(Calcola + lettera, $"{lettera}   =   {formula}", $"{lettera}   =   {valore.Arrotondato()}");
}
