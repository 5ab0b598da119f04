/*
 * Finds the binomial from the cube roots of the first and last coefficients, then reduces the
 * cubic to a linear equation whose root counts three times.
 */
using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>8 x³ + 12 x² + 6 x + 1 = (2 x + 1)³</summary>
public static class Start_Passaggi_Grado_3_cubo_di_binomio
{
    public static void Scrivi_passaggi()
    {
        var coefficienti = Grado_3.Stato.Coefficienti;
        // Two coefficients take the powers x and none: 8 and 1 have the cube roots 2 and 1, which
        // read 2 x + 1.
        var binomio = Termini([Radice_cubica(coefficienti[0]), Radice_cubica(coefficienti[3])]);

        Scrivo(Ricorda_il_cubo_di_binomio, "(a + b)³   =   a³  + 3 a²b  + 3 ab²  + b³");
        Scrivo("Definisci il cubo di binomio", $"{Tra_parentesi(binomio)}³   =   0");
        Scrivo(
            "Metti sotto radice cubica entrambi i membri, definisci la nuova equazione e risolvila",
            Uguale_a_zero(binomio));
        Calcolo_le_soluzioni([Grado_3.Soluzioni[0]]);
        Scrivo("Le ulteriori due soluzioni sono uguali alla prima", $"x₂, x₃   =   {Grado_3.Soluzioni[0].Mostrata}");
        Concludo();
    }

    private static string Radice_cubica(Valore_doppio valore) => Equazione_generale.decimale_totale
        ? Mathd.Sqrt3(valore.Numero.In_decimale()).In_testo()
        : valore.Radice_cubica().Testo;
}
