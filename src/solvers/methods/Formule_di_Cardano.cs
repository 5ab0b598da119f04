namespace Vornedo.Risolutori.Grado;

/// <summary>
/// Cardano's formulas, which solve any cubic by way of t³ + p t + q = 0, where x = t - b/(3a). Only a double root can
/// be had exactly; the other cases turn all-decimal mode on.
/// </summary>
internal sealed class Formule_di_Cardano
{
    public static readonly Numero Seno_di_120 = ((Numero)3).Radice(2) / 2;

    private readonly Numero traslazione;

    public Formule_di_Cardano(Valore_doppio a, Valore_doppio b, Valore_doppio c, Valore_doppio d)
    {
        var s = traslazione = -b.Numero / (3 * a.Numero);
        var c_su_a = c.Numero / a.Numero;
        P = c_su_a - 3 * s * s;
        Q = d.Numero / a.Numero + s * (c_su_a - 2 * s * s);
        var delta = Q * Q / 4 + P * P * P / 27;

        Equazione_generale.decimale_totale |= !delta.Nullo;
        Soluzioni = delta.Segno switch
        {
            0 => Valore_doppio.Esatto_se_possibile(() => Radice_doppia(a, b, c, d), Lavoro.Registro_se_stack_overflow),
            < 0 => Tre_radici_reali(),
            > 0 => Una_radice_reale(delta.Radice(2)),
        };
    }

    public Soluzione[] Soluzioni { get; }

    public Numero P { get; }

    public Numero Q { get; }

    public string? Q_esatto { get; private set; }

    /// <summary>One of the two cube roots of the formula for a single real root; zero in the other cases.</summary>
    public Numero U { get; private set; }

    /// <inheritdoc cref="U"/>
    public Numero V { get; private set; }

    private Soluzione[] Radice_doppia(Valore_doppio a, Valore_doppio b, Valore_doppio c, Valore_doppio d)
    {
        var q = d / a - b * c / (3 * (a * a)) + 2 * (b * b * b) / (27 * (a * a * a));
        Q_esatto = q.Esatto;
        var (w, s) = ((q / 2).Radice_cubica(), b / (-3 * a));
        var doppia = Soluzione.Di(w + s);
        return [Soluzione.Di(-2 * w + s), doppia, doppia];
    }

    private Soluzione[] Una_radice_reale(Numero radice_del_delta)
    {
        U = (-Q / 2 + radice_del_delta).Radice(3);
        V = (-Q / 2 - radice_del_delta).Radice(3);
        var (reale, immaginaria) = (traslazione - (U + V) / 2, (U - V) * Seno_di_120);
        return
        [
            Soluzione.In_decimali(traslazione + U + V),
            Soluzione.In_decimali(reale, immaginaria),
            Soluzione.In_decimali(reale, -immaginaria),
        ];
    }

    // t = m cos((φ + 2kπ)/3) for k = 0, 1, 2: the largest root, the smallest, the one between.
    private Soluzione[] Tre_radici_reali()
    {
        var m = 2 * (-P / 3).Radice(2);
        var coseno_di_φ = 3 * Q / (P * m);

        // Past a right angle the roots are those of π - φ, mirrored.
        var coseno = Coseno_della_terza_parte(coseno_di_φ.Modulo);
        var scarto = Seno_di_120 * (1 - coseno * coseno).Radice(2);
        var (massimo, minimo, medio) = (coseno, -coseno / 2 - scarto, -coseno / 2 + scarto);
        Numero[] coseni = coseno_di_φ.Segno >= 0 ? [massimo, minimo, medio] : [-minimo, -massimo, -medio];
        return [.. coseni.Select(valore => Soluzione.In_decimali(traslazione + m * valore))];
    }

    // Newton's method on 4c³ - 3c = cos φ. For an acute φ this root stays well clear of the other two, so each round
    // doubles the 15 digits of the first guess.
    private static Numero Coseno_della_terza_parte(Numero coseno)
    {
        var c = Numero.Da_decimale(Mathd.Cos(Mathd.Acos(coseno.In_decimale()) / 3));
        for (var giro = 0; giro < 5; giro++)
        {
            c = c.Senza_errore;
            c = (8 * c * c * c + coseno) / (12 * c * c - 3);
        }
        return c;
    }
}
