namespace Vornedo.Risolutori.Grado;

/// <summary>
/// Ferrari's method, and the test for a quartic without real roots. Both look at the depressed quartic
/// y⁴ + p y² + q y + r, where x = y - b/(4a).
/// </summary>
internal sealed class Metodo_di_Ferrari
{
    private readonly Numero traslazione, p, q, r, delta_0, delta_1;

    // -27 times the discriminant: positive for two real roots, negative for four or none.
    private readonly Numero risolvente;

    public Metodo_di_Ferrari(Numero a, Numero b, Numero c, Numero d, Numero e)
    {
        var h = traslazione = -b / (4 * a);
        (c, d, e) = (c / a, d / a, e / a);
        p = c - 6 * h * h;
        q = d + h * (2 * c - 8 * h * h);
        r = e + h * (d + h * (c - 3 * h * h));
        delta_0 = p * p + 12 * r;
        delta_1 = 2 * p * p * p - 72 * p * r + 27 * q * q;
        risolvente = delta_1 * delta_1 - 4 * delta_0 * delta_0 * delta_0;
    }

    public bool Esclude_radici_reali => risolvente.Segno < 0 && (p.Segno > 0 || Delta_in_y_quadro.Segno < 0);

    private Numero Delta_in_y_quadro => p * p - 4 * r;

    /// <summary>The real roots, in two pairs of which one may be empty; null when the method finds none.</summary>
    public Soluzione[]? Cerco_le_radici_reali()
    {
        if (risolvente.Segno < 0)
            return null;

        // The two cube roots multiply to Δ₀. Adding them spares the usual division by one, which may be zero.
        var radice = risolvente.Radice(2);
        var w = (((delta_1 + radice) / 2).Radice(3) + ((delta_1 - radice) / 2).Radice(3) - 2 * p) / 3;
        if (w.Segno < 0 || (w.Nullo && Delta_in_y_quadro.Segno < 0))
            return null;

        // Where s is zero so is q, and their quotient is taken at its limit.
        var s = w.Radice(2) / 2;
        var q_su_s = s.Nullo ? 2 * Delta_in_y_quadro.Radice(2) : q / s;
        Soluzione[] soluzioni =
            [.. Coppia(traslazione - s, -w - 2 * p + q_su_s), .. Coppia(traslazione + s, -w - 2 * p - q_su_s)];
        return soluzioni.Any(soluzione => soluzione.Reale) ? soluzioni : null;
    }

    private static Soluzione[] Coppia(Numero centro, Numero delta)
    {
        if (delta.Segno < 0)
            return [Soluzione.Nessuna, Soluzione.Nessuna];
        var scarto = delta.Radice(2) / 2;
        return [Soluzione.In_decimali(centro + scarto), Soluzione.In_decimali(centro - scarto)];
    }
}
