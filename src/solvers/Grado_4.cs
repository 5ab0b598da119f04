namespace Vornedo.Risolutori.Grado;

/// <summary>
/// Solves a x⁴ + b x³ + c x² + d x + e = 0 by the first method that fits, the simplest first. Some quartics, those
/// with four irrational real roots above all, are reached by none.
/// </summary>
public static partial class Grado_4
{
    private static readonly Func<Soluzione[]?>[] Metodi =
    [
        Senza_termine_noto,             // x⁴ + x
        Binomia,                        // x⁴ - 16
        Biquadratica,                   // x⁴ - 5 x² + 4
        Radice_razionale,               // x⁴ - 10 x³ + 35 x² - 50 x + 24
        Radice_intera,                  // x⁴ - 2 x³ + 1/2 x² - 1/2 x - 1
        Reciproca,                      // x⁴ + x³ - 9 x² + x + 1
        Ferrari_o_nessuna_radice,       // x⁴ + x - 3, x⁴ + x + 3
        Rinuncio,                       // x⁴ - 2 x³ - 3 x² + 4 x + 2
    ];

    private static Valore_doppio A => Stato.Coefficienti[0];
    private static Valore_doppio B => Stato.Coefficienti[1];
    private static Valore_doppio C => Stato.Coefficienti[2];
    private static Valore_doppio D => Stato.Coefficienti[3];
    private static Valore_doppio E => Stato.Coefficienti[4];

    public static void Risolvi_grado_4()
    {
        Stato.Leggo_i_coefficienti();
        Stato.Provo_in_ordine(Metodi);
    }

    public static string Trasforma_equazione_in_coefficienti_interi() => Radici_razionali.Rendo_interi(Stato.Testi);

    public static void Inverti_trasforma_equazione_in_coefficienti_interi(string mcm) =>
        Radici_razionali.Divido_per(Stato.Testi, mcm);

    public static List<string> Trova_divisori(string valore_stringa, bool termine_noto) =>
        Divisori.Di(valore_stringa, termine_noto);

    private static Soluzione[]? Senza_termine_noto() =>
        E.Nullo ? [Soluzione.Sempre_esatta(0), .. Grado_3.Risolvi_grado_3([A, B, C, D])] : null;

    private static Soluzione[]? Binomia()
    {
        if (!B.Nullo || !C.Nullo || !D.Nullo)
            return null;
        if (A.Segno != E.Segno)
            return Opposte((-E / A).Radice_quarta());

        // This form alone gives the symbol in both columns whatever the mode.
        Stato.Simbolo = new(Soluzione.Non_esiste, Soluzione.Non_esiste);
        return [];
    }

    // With t = x² the equation is a t² + c t + e = 0, and each positive t gives two roots.
    private static Soluzione[]? Biquadratica()
    {
        if (!B.Nullo || !D.Nullo)
            return null;
        Soluzione[] soluzioni = [.. Grado_2.Risolvi_grado_2([A, C, E]).SelectMany(Radici_quadrate)];
        return soluzioni.Any(soluzione => soluzione.Reale) ? soluzioni : Nessuna_radice_reale();
    }

    private static Soluzione[] Radici_quadrate(Soluzione t) => t is { Reale: true, Parte_reale.Segno: > 0 }
        ? Valore_doppio.Esatto_se_possibile(() => Opposte(t.Parte_reale.Radice_quadrata()), Host.Log.Exception)
        : [Soluzione.Nessuna, Soluzione.Nessuna];

    private static Soluzione[]? Radice_razionale() => Radici_razionali.Radice_razionale(Stato, Grado_3.Risolvi_grado_3);

    private static Soluzione[]? Radice_intera() => Radici_razionali.Radice_intera(Stato, Grado_3.Risolvi_grado_3);

    // With t = x + 1/x the equation is a t² + b t + (c - 2a) = 0, and each t gives x² - t x + 1 = 0.
    private static Soluzione[]? Reciproca()
    {
        if (C.Nullo || !A.Uguale_a(E) || !B.Uguale_a(D))
            return null;
        var valori_di_t = Grado_2.Risolvi_grado_2([A, B, C - 2 * A]);

        // A real x would make t real.
        return valori_di_t[0].Complessa
            ? Nessuna_radice_reale()
            : [.. valori_di_t.SelectMany(t => Grado_2.Risolvi_grado_2([1, -t.Parte_reale, 1]))];
    }

    private static Soluzione[]? Ferrari_o_nessuna_radice()
    {
        var ferrari = new Metodo_di_Ferrari(A.Numero, B.Numero, C.Numero, D.Numero, E.Numero);
        if (ferrari.Cerco_le_radici_reali() is not { } soluzioni)
            return ferrari.Esclude_radici_reali ? Nessuna_radice_reale() : null;
        Equazione_generale.decimale_totale = true;
        return soluzioni;
    }

    private static Soluzione[] Rinuncio() => [.. Enumerable.Repeat(Soluzione.Non_trovata, 4)];

    private static Soluzione[] Opposte(Valore_doppio radice) => [Soluzione.Di(radice), Soluzione.Di(-radice)];

    private static Soluzione[] Nessuna_radice_reale()
    {
        Stato.Simbolo = Soluzione.Simbolo(Soluzione.Non_esiste);
        return [];
    }
}
