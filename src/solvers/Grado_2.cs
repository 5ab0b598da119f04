namespace Vornedo.Risolutori.Grado;

/// <summary>Solves a x² + b x + c = 0, over the complex numbers when it has no real root.</summary>
public static partial class Grado_2
{
    public static void Risolvi_grado_2()
    {
        Stato.Leggo_i_coefficienti();
        Risolvo();
    }

    /// <summary>Solves a quadratic that the solver of a higher degree arrived at.</summary>
    internal static Soluzione[] Risolvi_grado_2(Valore_doppio[] coefficienti)
    {
        Stato.Ricevo(coefficienti);
        return Risolvo();
    }

    /// <summary>Δ in decimals, as b² - 4ac works out: every digit, unless it has more than a decimal holds.</summary>
    internal static void Arrotondo_il_delta() => delta = Operazioni_estetica.Sistema_il_segno(
        Discriminante.Numero.Esatta?.Testo ?? Discriminante.Numero.Arrotondato());

    private static Soluzione[] Risolvo()
    {
        (delta_str, delta) = ("", "");
        var (a, b, c) = (Stato.Coefficienti[0], Stato.Coefficienti[1], Stato.Coefficienti[2]);

        Discriminante = b * b - 4 * a * c;
        delta_str = Equazione_generale.decimale_totale ? "" : Discriminante.Testo;
        delta = Discriminante.Numero.In_testo();
        if (Discriminante.Segno >= 0)
            return Stato.Registro([.. Radici_reali(a, b, c).Select(Soluzione.Di)]);
        Stato.Simbolo = Soluzione.Simbolo(Soluzione.Non_esiste);
        return Stato.Registro(Radici_complesse(a, b, c));
    }

    private static Valore_doppio[] Radici_reali(Valore_doppio a, Valore_doppio b, Valore_doppio c)
    {
        if (c.Nullo)
            return [0, -b / a];
        if (b.Nullo)
        {
            var radice = (-c / a).Radice_quadrata();
            return [radice, -radice];
        }
        var due_a = 2 * a;
        var (centro, scarto) = (-b / due_a, Discriminante.Radice_quadrata() / due_a);
        return [centro + scarto, centro - scarto];
    }

    private static Soluzione[] Radici_complesse(Valore_doppio a, Valore_doppio b, Valore_doppio c)
    {
        var due_a = 2 * a;
        var reale = -b / due_a;
        var immaginaria = b.Nullo ? (c / a).Radice_quadrata() : (-Discriminante).Radice_quadrata() / due_a;
        return [Soluzione.Dalle_parti(reale, immaginaria), Soluzione.Dalle_parti(reale, -immaginaria)];
    }
}
