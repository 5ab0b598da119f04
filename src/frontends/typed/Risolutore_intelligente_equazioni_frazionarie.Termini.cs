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

    /// <summary>2 x² - 2 x → (2 x) (x  - 1). A denominator that does not split is its own one factor.</summary>
    public static List<string> Calcola_e_scomponi_il_denominatore(string denominatore)
    {
        var polinomio = Polinomio.Sommo(denominatore);
        var coefficienti = Tolgo_le_x(Polinomio.Ordino_per_potenza(polinomio));
        if (coefficienti.All(Polinomio.Assente))
            throw new Errore_di_calcolo("Errore scomponi il denominatore");
        return Scomposizione.Cerco_i_fattori(polinomio, coefficienti) ?? [$"({polinomio})"];
    }

    /// <summary>The five terms, from the known term up, without their powers of x.</summary>
    public static string[] Tolgo_le_x(params string[] Termini) => Polinomio.Riscrivo_i_termini_in_x(
        Termini, (termine, caratteri) => Togli_la_x_dai_valori(Sistema_valore_in_togli(termine), caratteri));

    public static string Sistema_valore_in_togli(string termine) =>
        Risolutore_intelligente_equazioni_intere.Sistema_valore_in_togli(termine);

    public static string Togli_la_x_dai_valori(string termine, int numero_char_da_cancellare) =>
        Risolutore_intelligente_equazioni_intere.Togli_la_x_dai_valori(termine, numero_char_da_cancellare);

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
}
