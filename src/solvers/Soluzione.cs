namespace Vornedo.Risolutori.Grado;

/// <summary>One result of a solver: its two texts, and the value behind them, which no rounding touches.</summary>
public sealed record Soluzione(string Esatta, string Decimale)
{
    internal const string Non_esiste = "∄ x ∈ ℝ", Per_ogni_x = "∀ x ∈ ℝ", Errore = "Error";

    internal static readonly Soluzione Nessuna = new("", "");

    /// <summary>A root that no method reached.</summary>
    internal static readonly Soluzione Non_trovata = new(Errore, Errore);

    /// <summary>False for a symbol, and where there is no root.</summary>
    public bool Ha_valore { get; private init; }

    public bool Complessa => !Parte_immaginaria.Nullo;

    /// <summary>The real part, unrounded.</summary>
    public decimal Valore => Parte_reale.Numero.In_decimale();

    internal Valore_doppio Parte_reale { get; private init; } = 0;

    /// <summary>The places to which the real part is shown, once the result is rounded.</summary>
    internal int Decimali { get; private init; }

    internal bool Reale => Ha_valore && !Complessa;

    /// <summary>The text that the steps show in the present mode.</summary>
    internal string Mostrata => Equazione_generale.decimale_totale ? Decimale : Esatta;

    /// <summary>Whether <see cref="Mostrata"/> is the real value itself, and not a rounding of it.</summary>
    internal bool Mostrata_per_intero => !Equazione_generale.decimale_totale
        || Parte_reale.Numero.Uguale_a(Parte_reale.Numero.Scritta_con(Decimali).Valore);

    private Numero Parte_immaginaria { get; init; }

    /// <summary>Whether the two are the same number, and do not merely round alike.</summary>
    public bool Coincide_con(Soluzione altra) =>
        Ha_valore && altra.Ha_valore
        && Parte_reale.Numero.Uguale_a(altra.Parte_reale.Numero)
        && Parte_immaginaria.Uguale_a(altra.Parte_immaginaria);

    /// <summary>Whether this is a zero of a polynomial, given from its highest power down.</summary>
    internal bool Annulla(Valore_doppio[] coefficienti)
    {
        var (x, y) = (Parte_reale.Numero, Parte_immaginaria);
        (Numero reale, Numero immaginaria) = (0, 0);
        foreach (var coefficiente in coefficienti)
            (reale, immaginaria) = (reale * x - immaginaria * y + coefficiente.Numero, reale * y + immaginaria * x);
        return Ha_valore && reale.Nullo && immaginaria.Nullo;
    }

    internal static Soluzione Simbolo(string simbolo) =>
        new(Equazione_generale.decimale_totale ? "" : simbolo, simbolo);

    internal static Soluzione Di(Valore_doppio valore) =>
        new(Equazione_generale.decimale_totale ? "" : valore.Testo, Testo_in_decimali(valore.Numero))
        {
            Ha_valore = true,
            Parte_reale = valore,
        };

    /// <summary>A root that was found by its exact value, and keeps it in every mode.</summary>
    internal static Soluzione Sempre_esatta(Valore_doppio valore) => Di(valore) with { Esatta = valore.Testo };

    internal static Soluzione In_decimali(Numero reale, Numero immaginaria = default) =>
        new("", Scrivo_in_decimali(reale, immaginaria))
        {
            Ha_valore = true,
            Parte_reale = new(null, reale),
            Parte_immaginaria = immaginaria,
        };

    internal static Soluzione Dalle_parti(Valore_doppio reale, Valore_doppio immaginaria) =>
        In_decimali(reale.Numero, immaginaria.Numero) with
        {
            Esatta = Equazione_generale.decimale_totale
                ? ""
                : Operazioni_complesse.Scrivo(reale.Testo, immaginaria.Testo),
        };

    /// <summary>The same result with its decimal text as it is shown: "-0.3333333333" → "- 0.333333".</summary>
    internal Soluzione Arrotondata => Arrotondata_a(Operazioni_estetica.Cifre_mostrate);

    /// <summary>
    /// Whether a value, worked out by a step, rounds to this real root as it is shown: at the places that the root was
    /// rounded to, and not merely at the last digit that its text has left.
    /// </summary>
    internal bool Si_legge_in(Numero valore) => Reale && valore.Si_arrotonda_come(Parte_reale.Numero, Decimali);

    /// <summary>The same, with the decimal text rounded to the places given from the point.</summary>
    private Soluzione Arrotondata_a(int decimali) => this with
    {
        Decimale = Decimale_a(decimali),
        Decimali = Ha_valore ? Operazioni_estetica.Decimali_arrotondati(Valore, decimali) : decimali,
    };

    // Each part is rounded once, from its value, at the places that Arrotonda keeps: a text of 28 places rounded
    // again could read 0.0000001489425 for 0.00000014894250…01, and then 0.000000148942. A real number is then
    // written already, and a complex one only laid out.
    private string Decimale_a(int decimali)
    {
        if (!Ha_valore)
            return Operazioni_estetica.Sistema_il_segno(Operazioni_estetica.Arrotonda(Decimale, decimali));
        var testo = Scrivo_in_decimali(
            Parte_reale.Numero, Parte_immaginaria, parte => Testo_in_decimali(parte, decimali));
        return Operazioni_estetica.Sistema_il_segno(
            Parte_immaginaria.Nullo ? testo : Operazioni_estetica.Arrotonda(testo, decimali));
    }

    /// <summary>
    /// The results rounded as they are shown, each with the places that tell it from every other value that the screen
    /// sets beside it: 8 and 8.0000001 do not both read 8, nor 1.0000001 like an excluded 1.
    /// </summary>
    internal static Soluzione[] Arrotondate(IReadOnlyList<Soluzione> soluzioni, IEnumerable<Soluzione> a_fianco)
    {
        Soluzione[] sullo_schermo = [.. soluzioni.Concat(a_fianco).Where(valore => valore.Ha_valore)];
        return [.. soluzioni.Select(soluzione => soluzione.Arrotondata_a(soluzione.Decimali_tra(sullo_schermo)))];
    }

    private int Decimali_tra(Soluzione[] valori) => Ha_valore
        ? valori.Where(valore => !Coincide_con(valore)).Select(Decimali_che_distinguono_da)
            .Append(Operazioni_estetica.Cifre_mostrate).Max()
        : Operazioni_estetica.Cifre_mostrate;

    // The first places at which the two are written apart. Two values that a decimal cannot tell apart could only be
    // shown as one.
    private int Decimali_che_distinguono_da(Soluzione altra)
    {
        for (var decimali = Operazioni_estetica.Cifre_mostrate;
            decimali <= Operazioni_estetica.Decimali_al_massimo;
            decimali++)
        {
            if (Decimale_a(decimali) != altra.Decimale_a(decimali))
                return decimali;
        }
        throw new Errore_di_calcolo("Errore precisione insufficiente");
    }

    private static string Scrivo_in_decimali(Numero reale, Numero immaginaria) =>
        Scrivo_in_decimali(reale, immaginaria, Testo_in_decimali);

    private static string Scrivo_in_decimali(Numero reale, Numero immaginaria, Func<Numero, string> scrivi) =>
        immaginaria.Nullo ? scrivi(reale) : Operazioni_complesse.Scrivo(scrivi(reale), scrivi(immaginaria));

    // A part too small for the places of a decimal would read 0, and an imaginary one would pass for real.
    private static string Testo_in_decimali(Numero parte) => parte.In_testo() is var testo
        && testo is "0" && !parte.Nullo
            ? throw new Errore_di_calcolo("Errore precisione insufficiente")
            : testo;

    private static string Testo_in_decimali(Numero parte, int decimali) =>
        parte.In_testo(Operazioni_estetica.Decimali_arrotondati(Testo_in_decimali(parte).In_decimale(), decimali));
}
