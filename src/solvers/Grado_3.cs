namespace Vornedo.Risolutori.Grado;

/// <summary>Solves a x³ + b x² + c x + d = 0 by the first method that fits, the simplest first.</summary>
public static partial class Grado_3
{
    private static readonly Func<Soluzione[]?>[] Metodi =
    [
        Senza_termine_noto,             // x³ - 4 x
        Binomia,                        // 2 x³ + 16
        Cubo_di_binomio,                // 8 x³ + 12 x² + 6 x + 1
        Raccolgo_a_coppie,              // 2 x³ + 4 x² - 6 x - 12
        Radice_razionale,               // 2 x³ - 3 x² - 3 x + 2
        Radice_intera,                  // x³ - 3/2 x² - 1/2 x - 1
        Applico_Cardano,                // any other
    ];

    /// <summary>(αx + β)³ = α³x³ + 3α²βx² + 3αβ²x + β³, which can be recognised without taking a cube root.</summary>
    internal static bool È_cubo_di_binomio =>
        !B.Nullo
        && (B.Numero * B.Numero).Uguale_a(3 * A.Numero * C.Numero)
        && (C.Numero * C.Numero).Uguale_a(3 * B.Numero * D.Numero);

    private static Valore_doppio A => Stato.Coefficienti[0];
    private static Valore_doppio B => Stato.Coefficienti[1];
    private static Valore_doppio C => Stato.Coefficienti[2];
    private static Valore_doppio D => Stato.Coefficienti[3];

    public static void Risolvi_grado_3()
    {
        Stato.Leggo_i_coefficienti();
        Provo_i_metodi();
    }

    public static string Trasforma_equazione_in_coefficienti_interi() => Radici_razionali.Rendo_interi(Stato.Testi);

    public static void Inverti_trasforma_equazione_in_coefficienti_interi(string mcm) =>
        Radici_razionali.Divido_per(Stato.Testi, mcm);

    public static List<string> Trova_divisori(string valore_stringa, bool termine_noto) =>
        Divisori.Di(valore_stringa, termine_noto);

    /// <summary>Solves a cubic that the quartic solver arrived at.</summary>
    internal static Soluzione[] Risolvi_grado_3(Valore_doppio[] coefficienti)
    {
        Stato.Ricevo(coefficienti);
        return Provo_i_metodi();
    }

    private static Soluzione[] Provo_i_metodi()
    {
        (Raccoglimento, Cardano) = (null, null);
        return Stato.Provo_in_ordine(Metodi);
    }

    private static Soluzione[]? Senza_termine_noto() =>
        D.Nullo ? [Soluzione.Sempre_esatta(0), .. Grado_2.Risolvi_grado_2([A, B, C])] : null;

    private static Soluzione[]? Binomia()
    {
        if (!B.Nullo || !C.Nullo)
            return null;
        var radice = (-D / A).Radice_cubica();

        // The other two lie a third of a turn to either side, and have only their decimals for an exact form.
        var (reale, immaginaria) = (-radice.Numero / 2, radice.Numero * Formule_di_Cardano.Seno_di_120);
        return [Soluzione.Di(radice), Complessa(immaginaria), Complessa(-immaginaria)];

        Soluzione Complessa(Numero parte_immaginaria)
        {
            var soluzione = Soluzione.In_decimali(reale, parte_immaginaria);
            return soluzione with { Esatta = soluzione.Arrotondata.Decimale };
        }
    }

    private static Soluzione[]? Cubo_di_binomio() =>
        È_cubo_di_binomio ? [.. Enumerable.Repeat(Soluzione.Di(-B / (3 * A)), 3)] : null;

    private static Soluzione[]? Raccolgo_a_coppie()
    {
        if (B.Nullo || C.Nullo)
            return null;
        Raccoglimento = new(Stato.Coefficienti);
        return Raccoglimento is { Riuscito: true, Ridotti: var comune, Raccolto_1: var primo, Raccolto_2: var secondo }
            ? [Soluzione.Di(-comune[1] / comune[0]), .. Grado_2.Risolvi_grado_2([primo, 0, secondo])]
            : null;
    }

    private static Soluzione[]? Radice_razionale() => Radici_razionali.Radice_razionale(Stato, Grado_2.Risolvi_grado_2);

    private static Soluzione[]? Radice_intera() => Radici_razionali.Radice_intera(Stato, Grado_2.Risolvi_grado_2);

    private static Soluzione[] Applico_Cardano() => (Cardano = new(A, B, C, D)).Soluzioni;
}
