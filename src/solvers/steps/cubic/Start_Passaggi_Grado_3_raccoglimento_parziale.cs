/*
 * Splits the cubic into a linear factor, common to both brackets, and a quadratic one without a
 * term in x, then solves each. It relies on the order of the roots: the first belongs to the
 * linear factor, the others to the quadratic.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>2 x³ + 4 x² - 6 x - 12 = 2 x² (x + 2) - 6 (x + 2) = (x + 2) (2 x² - 6)</summary>
public static class Start_Passaggi_Grado_3_raccoglimento_parziale
{
    public static void Scrivi_passaggi()
    {
        var comune = Termini([Grado_3.a_str_raccoglimento, Grado_3.b_str_raccoglimento]);
        // The "0" holds the place of x, so that 2 and -6 become 2 x² and - 6; without it the 2
        // would get x.
        var raccolti = Termini([Grado_3.raccolto1_str, "0", Grado_3.raccolto2_str]);
        var parentesi = Tra_parentesi(comune);

        Scrivo(
            "Raccogli le x ed eventualmente i termini, verificando che le parentesi ottenute siano identiche",
            $"{raccolti[0].TrimEnd()} {parentesi}  {raccolti[2].TrimEnd()} {parentesi}   =   0");
        Scrivo("Raccogli le parentesi", $"{parentesi} {Tra_parentesi(raccolti)}   =   0");
        Scrivo("Definisci e risolvi la prima equazione", Uguale_a_zero(comune));
        Calcolo_le_soluzioni([Grado_3.Soluzioni[0]]);
        Scrivo("Definisci e risolvi la seconda equazione", Uguale_a_zero(raccolti));
        Calcolo_le_soluzioni(Grado_3.Soluzioni, dalla: 1, coda: " ");
        Concludo();
    }
}
