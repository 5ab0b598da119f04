namespace Vornedo.Operazioni_interne;

/// <summary>One term as read: a fraction, times at most one radical, times a power of x.</summary>
public sealed record Valore_singolo
{
    internal static readonly Valore_singolo Uno = new();

    public bool Radice => Radice_interna != "";

    /// <summary>Carries the sign of the term.</summary>
    public string Numeratore => Sopra.In_testo();

    public string Denominatore => Sotto.In_testo();

    /// <summary>The radical from its index on, such as ³√5 or √(2+√3); empty when there is none.</summary>
    public string Radice_interna { get; internal init; } = "";

    /// <summary>The whole coefficient, unreduced: -3/4, 2√3, -(√3)/2.</summary>
    public string Valore
    {
        get
        {
            var sotto = Sotto is 1 and { Scale: 0 } ? "" : "/" + Denominatore;
            if (!Radice)
                return Numeratore + sotto;
            var sopra = (Math.Abs(Sopra) == 1 ? "" : Math.Abs(Sopra).In_testo()) + Radice_interna;
            return (Sopra < 0 ? "-" : "") + (sotto == "" ? sopra : $"({sopra}){sotto}");
        }
    }

    /// <summary>The power of x as it is written: empty, x, x², or /x² when it divides.</summary>
    public string Grado => Scrivo_il_grado(Esponente);

    public int Esponente { get; internal init; }

    public bool È_zero => Sopra == 0;

    internal decimal Sopra { get; init; } = 1;

    /// <summary>Always above zero.</summary>
    internal decimal Sotto { get; init; } = 1;

    internal static string Scrivo_il_grado(int esponente, string linea = "/") => esponente switch
    {
        0 => "",
        1 => "x",
        2 => "x²",
        < 0 => linea + Scrivo_il_grado(checked(-esponente)),
        _ => "x" + esponente.In_apice(),
    };

    internal static int Leggo_il_grado(string grado) => grado.Senza_spazi() switch
    {
        "" => 0,
        ['/', .. var potenza] => -Leggo_il_grado(potenza),
        var potenza => Lettura.Esponente(potenza[1..]),
    };

    internal bool È_simile_a(Valore_singolo altro) =>
        Esponente == altro.Esponente && Radice_interna == altro.Radice_interna;

    internal Valore_singolo Ridotto() =>
        Sotto != 1 && Operazioni_Sistema_valori.MCD(Sopra, Sotto) is > 1 and var divisore
            ? this with { Sopra = Sopra / divisore, Sotto = Sotto / divisore }
            : this;

    /// <summary>This term times the fraction sopra/sotto, unreduced.</summary>
    internal Valore_singolo Per(decimal sopra, decimal sotto = 1) => sotto == 0
        ? throw new Errore_di_calcolo("Errore riduzione")
        : this with
        {
            Sopra = Esatto.Prodotto(Sopra, sotto < 0 ? -sopra : sopra),
            Sotto = Esatto.Prodotto(Sotto, Math.Abs(sotto)),
        };
}
