using Vornedo.Risolutori.Grado;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Risolutori;

// Reading the terms of a normal form, and factorising their denominators.
public static partial class Risolutore_intelligente_equazioni_frazionarie
{
    /// <summary>A term: its numerator, and the factors of its denominator, each in parentheses.</summary>
    public sealed record Valore(string Numeratore, IReadOnlyList<string> Denominatori);

    /// <summary>The denominator comes in parentheses, or is "". Fails unless the term is one plain fraction.</summary>
    public static (string Numeratore, string Denominatore) Dividi_in_numeratore_e_denominatore(string Espressione)
    {
        // 9/7/x → 9/(7 x)
        if (Espressione.VornCount('/') > 1 && Operazioni_Sistema_valori.Leggo_monomio(Espressione) is not null)
            Espressione = Operazioni.Moltiplicazione(Espressione, "1");
        var (numeratore, denominatore) = (Ottieni_numeratore(Espressione), Ottieni_denominatore(Espressione));

        // 3/4 x² is three quarters of x², and so 3 x² over 4.
        if (!denominatore.VornAny('(', '/') && denominatore.IndexOf('x') is > 0 and var incognita)
            (numeratore, denominatore) = ($"{numeratore} {denominatore[incognita..]}", denominatore[..incognita]);
        if (Espressione.Contains(':') || (denominatore != "" && !Lettura.È_un_fattore(denominatore)))
            throw new Errore_di_calcolo("Errore termine non supportato");

        return (Rimuovo_le_parentesi_se_presenti(Rimuovo_il_più_iniziale_se_presente(numeratore)),
            Aggiungo_le_parentesi_se_sprovvisto(denominatore));
    }

    /// <summary>
    /// 2 x² - 2 x → (2 x) (x  - 1). A denominator stays whole unless it splits into exact, real factors that the
    /// arithmetic can multiply back into it.
    /// </summary>
    public static List<string> Calcola_e_scomponi_il_denominatore(string denominatore)
    {
        var polinomio = Polinomio.Sommo(denominatore);
        var coefficienti = Tolgo_le_x(Polinomio.Ordino_per_potenza(polinomio));
        if (coefficienti.All(Polinomio.Assente))
            throw new Errore_di_calcolo("Errore scomponi il denominatore");

        List<string> fattori = [$"({polinomio})"];
        if (polinomio.Contains('x'))
        {
            Equazione_generale.Provo(() =>
            {
                if (Scompongo(coefficienti) is { } scomposto
                    && scomposto.Aggregate("1", Operazioni.Moltiplicazione).Uguale_senza_spazi(polinomio))
                    fattori = scomposto;
            });
        }
        return fattori;
    }

    public static string[] Tolgo_le_x(string[] Termini) => Polinomio.Tolgo_le_x(Termini);

    public static string Sistema_valore_in_togli(string termine) => Polinomio.Sistema_valore_in_togli(termine);

    public static string Togli_la_x_dai_valori(string termine, int numero_char_da_cancellare) =>
        Polinomio.Togli_la_x_dai_valori(termine, numero_char_da_cancellare);

    /// <summary>The opposite of a value, always with its sign.</summary>
    public static string Cambio_segno(string Valore) =>
        Valore == "" ? "" : Aggiungo_il_più_iniziale_se_non_ha_segni(Operazioni.Moltiplicazione(Valore, "-1"));

    /// <summary>A lone denominator is the common one as it stands, and is not factorised.</summary>
    private static Valore[] Leggo_i_termini(string forma_normale)
    {
        var termini = Polinomio.Termini(forma_normale).ConvertAll(Dividi_in_numeratore_e_denominatore);
        var da_scomporre = termini.Count(termine => termine.Denominatore != "") >= 2;
        return [.. termini.Select(termine => new Valore(termine.Numeratore, Fattori(termine.Denominatore)))];

        List<string> Fattori(string denominatore) => denominatore switch
        {
            "" => [],
            _ when da_scomporre => Calcola_e_scomponi_il_denominatore(Rimuovo_le_parentesi_se_presenti(denominatore)),
            _ => [denominatore],
        };
    }

    /// <summary>The leading coefficient, a factor for each real root, and one for a pair of complex roots.</summary>
    private static List<string>? Scompongo(string[] coefficienti)
    {
        var grado = Polinomio.Grado(coefficienti);
        var stato = Cerco_le_radici([.. coefficienti[..(grado + 1)].Select(c => c == "" ? "0" : c).Reverse()]);
        Soluzione[] reali = [.. stato.Soluzioni.Where(radice => !radice.Complessa)];
        var complesse = reali.Length < grado;

        // x³ - 8 is worth splitting; x³ - 2 and x² + 1 are not.
        if (Equazione_generale.decimale_totale || reali.Any(radice => !radice.Ha_valore)
            || (complesse && (reali is [] || reali.Any(radice => radice.Esatta.Contains('√')))))
            return null;

        List<string> fattori = coefficienti[grado] == "1" ? [] : [$"({coefficienti[grado]})"];
        foreach (var radice in reali.Select(radice => radice.Esatta).OrderBy(radice => radice == "0"))
        {
            if (radice != "0")
                fattori.Add($"(x  {Cambio_segno(radice)})");
            else if (fattori.FindIndex(Denominatore_comune.È_monomio) is >= 0 and var monomio)
                fattori[monomio] = $"({Operazioni.Moltiplicazione(fattori[monomio], "x")})";
            else
                fattori.Add("(x)");
        }
        return complesse ? [.. fattori, Fattore_irriducibile(stato.Coefficienti, reali)] : fattori;
    }

    /// <summary>What is left of a polynomial without its leading coefficient and its real roots.</summary>
    private static string Fattore_irriducibile(Valore_doppio[] coefficienti, Soluzione[] reali)
    {
        var resto = reali.Aggregate(
            coefficienti, (dividendo, radice) => Divisione_di_Ruffini.Divido(dividendo, radice.Parte_reale).Quoziente);
        return $"({string.Concat(Scrittura.Termini([.. resto.Select(c => (c / resto[0]).Testo)])).TrimEnd()})";
    }

    /// <summary>Runs a solver, exactly and without steps, on coefficients from the highest power down.</summary>
    private static Stato_del_risolutore Cerco_le_radici(string[] coefficienti)
    {
        var (stato, risolvi) = coefficienti.Length switch
        {
            2 => (Grado_1.Stato, (Action)Grado_1.Risolvi_grado_1),
            3 => (Grado_2.Stato, Grado_2.Risolvi_grado_2),
            4 => (Grado_3.Stato, Grado_3.Risolvi_grado_3),
            _ => (Grado_4.Stato, Grado_4.Risolvi_grado_4),
        };
        coefficienti.CopyTo(stato.Testi, 0);
        Coefficienti_inseriti.Calcolo_i_decimali(stato);
        Equazione_generale.decimale_totale = false;
        risolvi();
        return stato;
    }
}
