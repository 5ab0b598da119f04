using System.Globalization;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Risolutori.Grado;

/// <summary>The steps and the pieces of formula that the case writers have in common.</summary>
internal static class Scrittura
{
    public const string Scrivi_l_equazione = "Scrivi l'equazione";
    public const string Equazione_risolta = "→  Equazione risolta";
    public const string Nuova_equazione = "Definisci la nuova equazione e risolvila";

    // Steps that work something out on the side: the fractional route finds them by their text, and leaves their "="
    // in a condition of existence.
    public const string Definisci_il_cambio_di_variabile = "Definisci il cambio di variabile";
    public const string Utilizza_il_cambio_di_variabile =
        "Utilizza il precedente cambio di variabile per trovare le soluzioni";
    public const string Ricorda_il_cubo_di_binomio = "Ricorda la formula del cubo di binomio";
    public const string Ricorda_la_formula_risolutiva = "Ricorda la formula risolutiva";
    public const string Controlla_il_delta = "Controlla il delta,  Δ  =  b² - 4 a c";

    /// <summary>Followed by what the step works out: Cardano's p, q, u or v on the side, or a root x₁ … x₄.</summary>
    public const string Calcola = "Calcola  ";

    /// <summary>Closes the bracket round the zero that Ruffini's rule divides out, whose check keeps its "=".</summary>
    public const string Come_zero_del_polinomio = ") come zero del polinomio, e definiscilo come primo risultato";

    private static readonly string[] Potenze = ["x⁴", "x³", "x²", "x", ""];

    /// <summary>Runs the writer of the case that was solved; a case that has none hides its steps.</summary>
    public static void Scrivo_il_caso(Action? scrivi_passaggi)
    {
        if (scrivi_passaggi is null)
            Creazione_passaggi.Passaggi_corretti = false;
        else
            scrivi_passaggi();
    }

    public static Passaggio_semplice Primo_passaggio(string equazione) =>
        new(Scrivi_l_equazione, Sistema_per_Formix(equazione));

    public static void Commento(string commento) => Creazione_passaggi.Passaggi.Add(new Commento_generale(commento));

    public static void Scrivo(string commento, string formula) =>
        Creazione_passaggi.Passaggi.Add(new Passaggio_semplice(commento, Sistema_per_Formix(formula)));

    public static void Scrivo(string commento, string prima, string seconda) => Creazione_passaggi.Passaggi.Add(
        new Passaggio_semplice_doppio(commento, Sistema_per_Formix(prima), Sistema_per_Formix(seconda)));

    public static void Concludo() => Commento(Equazione_risolta);

    /// <summary>Markup without its "$$", to go inside other markup.</summary>
    public static string Formula_interna(string formula) => Sistema_per_Formix(formula).Trim(' ', '$');

    /// <summary>
    /// "2", "0", "-1" → "2 x²  ", "", "- 1  ". A coefficient goes by its value: 1.0 is left out and 0.00 dropped, as 1
    /// and 0 are. Its own text is left as it is, since a point in it is what keeps the solve in decimals.
    /// </summary>
    public static string[] Termini(string[] coefficienti) =>
    [
        .. coefficienti.Select((coefficiente, i) => Sistema_valore_passaggi_risolutore_classico(
            Uno_o_zero(coefficiente), Potenze[^(coefficienti.Length - i)], i == 0)),
    ];

    // The shared layout knows a 1 and a 0 by their text, since the 1.0 x of the arithmetic must keep its point. What a
    // step writes is only read, so 1.00 is written as 1 and - 0.0 as 0.
    private static string Uno_o_zero(string coefficiente) =>
        decimal.TryParse(
            coefficiente.Senza_spazi(),
            NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
            CultureInfo.InvariantCulture,
            out var valore)
        && valore is 0 or 1 or -1
            ? decimal.ToInt32(valore).ToString(CultureInfo.InvariantCulture)
            : coefficiente;

    public static string Uguale_a_zero(string[] termini) => string.Concat(termini) + " =   0";

    public static string Tra_parentesi(string[] termini) => $"({string.Concat(termini).TrimEnd()})";

    /// <summary>The arithmetic leaves a quotient of decimals as it is: 25.00/4 x → 6.25 x</summary>
    public static string Sciolgo_i_decimali(string termine) =>
        termine.Contains('.')
        && Operazioni_Sistema_valori.Leggo_monomio(termine) is { } monomio
        && Lettore_di_valori.Leggo(monomio.Valore) is { Finito: true } coefficiente
            ? Sistema_valore_passaggi_operazioni(coefficiente.In_testo(), monomio.Grado)
            : termine;

    public static void Sposto_il_termine_noto(string termine_in_x, string noto)
    {
        var spostato = Sistema_valore_passaggi_risolutore_classico(Operazioni.Moltiplicazione(noto, "-1"), "", true);
        Scrivo("Sposta il termine noto all'altro membro", $"{termine_in_x} =   {spostato}");
    }

    /// <summary>Divides by the leading coefficient, unless that is 1.</summary>
    public static void Isolo_l_incognita(Stato_del_risolutore stato, string incognita, string valore)
    {
        var a = stato.Coefficienti[0];
        if (a.Uguale_a(1))
            return;
        var commento = a switch
        {
            _ when a.Uguale_a(-1) => "Cambia il segno, isolando l'incognita",
            { Segno: < 0 } => "Cambia il segno e dividi il termine dell'incognita per entrambi i membri, isolandola",
            _ => "Dividi il termine dell'incognita per entrambi i membri, isolandola",
        };
        Scrivo(commento, $"{incognita}   =   {valore}");
    }

    /// <summary>2 x³ + 16 = 0 → 2 x³ = - 16 → x³ = - 8, and returns that value.</summary>
    public static string Isolo_la_potenza(Passaggi_iniziali intestazione, string potenza)
    {
        var stato = intestazione.Stato;
        var valore = (-stato.Coefficienti[^1] / stato.Coefficienti[0]).Mostrato;
        Sposto_il_termine_noto(intestazione.Termini[0], stato.Testi[^1]);
        Isolo_l_incognita(stato, potenza, valore);
        return valore;
    }

    public static void Raccolgo_la_x(string[] fattore)
    {
        Scrivo("Raccogli la x", $"x ({string.Concat(fattore)})   =   0");
        Scrivo("Definisci la prima soluzione, data dalla x raccolta", "x₁   =   0");
    }

    public static void Sciolgo_il_doppio_segno(IReadOnlyList<Soluzione> soluzioni)
    {
        Scrivo("Assumi il ± come + ed ottieni x₁", $"x₁   =   {soluzioni[0].Mostrata}");
        Scrivo("Assumi il ± come - ed ottieni x₂", $"x₂   =   {soluzioni[1].Mostrata}");
    }

    /// <summary>A step for each root from an index on. One that is not real reads "∄ x₂ ∈ ℝ" and the tail.</summary>
    public static void Calcolo_le_soluzioni(IReadOnlyList<Soluzione> soluzioni, int dalla = 0, string coda = "")
    {
        for (var i = dalla; i < soluzioni.Count; i++)
        {
            var x = $"x{"₁₂₃₄"[i]}";
            Scrivo(Calcola + x, soluzioni[i].Reale ? $"{x}   =   {soluzioni[i].Mostrata}" : $"∄ {x} ∈ ℝ{coda}");
        }
    }
}
