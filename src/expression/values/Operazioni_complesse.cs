/*
 * Works on complex values held as text: Sistema_valori splits both operands into real part and
 * coefficient of i, Operazioni computes on the parts, and Scrivo joins the answers. The parts pass
 * through four static fields that hold only the last pair split, so an operation must read them
 * before another split. Subtraction and the powers chain other operations, feeding results back in
 * as operands.
 */
using static Vornedo.Operazioni_interne.Operazioni_estetica;

namespace Vornedo.Operazioni_interne;

/// <summary>Exact arithmetic on complex values, written with the real part first: 3  - 2 i.</summary>
public static class Operazioni_complesse
{
    private static string Numero_1_reale = "", Numero_1_immaginario = "";
    private static string Numero_2_reale = "", Numero_2_immaginario = "";

    public static string Somma(string Valore1, string Valore2)
    {
        Sistema_valori(Valore1, Valore2);
        return Scrivo(
            Operazioni.Somma(Numero_1_reale, Numero_2_reale),
            Operazioni.Somma(Numero_1_immaginario, Numero_2_immaginario));
    }

    /// <summary>
    /// The product is finished before Somma starts, so both can use the shared fields in turn.
    /// </summary>
    public static string Sottrazione(string Valore1, string Valore2) => Somma(Valore1, Moltiplicazione("-1", Valore2));

    public static string Moltiplicazione(string Valore1, string Valore2)
    {
        Sistema_valori(Valore1, Valore2);
        // As i² is -1, the product of the imaginary coefficients is taken from the real part: 1 +
        // i times 1 - i gives 1 + 1 = 2 and -1 + 1 = 0, written 2.
        return Scrivo(
            Operazioni.Sottrazione(
                Operazioni.Moltiplicazione(Numero_1_reale, Numero_2_reale),
                Operazioni.Moltiplicazione(Numero_1_immaginario, Numero_2_immaginario)),
            Operazioni.Somma(
                Operazioni.Moltiplicazione(Numero_1_reale, Numero_2_immaginario),
                Operazioni.Moltiplicazione(Numero_1_immaginario, Numero_2_reale)));
    }

    /// <summary>The divisor must be real.</summary>
    public static string Divisione(string Valore1, string Valore2)
    {
        // Refused before the split, so the fields stay as they were; past this check
        // Numero_2_immaginario is "0" and can be left out.
        if (Valore2.Contains('i'))
            throw new Errore_di_calcolo("i al denominatore");
        Sistema_valori(Valore1, Valore2);
        return Scrivo(
            Operazioni.Divisione(Numero_1_reale, Numero_2_reale),
            Operazioni.Divisione(Numero_1_immaginario, Numero_2_reale));
    }

    public static string Elevazione_al_quadrato(string Valore) => Moltiplicazione(Valore, Valore);

    public static string Elevazione_al_cubo(string Valore) => Moltiplicazione(Elevazione_al_quadrato(Valore), Valore);

    public static string Elevazione_alla_quarta(string Valore) => Moltiplicazione(Elevazione_al_cubo(Valore), Valore);

    /// <summary>Splits both operands into real part and imaginary coefficient.</summary>
    public static void Sistema_valori(string Primo, string Secondo)
    {
        (Numero_1_reale, Numero_1_immaginario) = Separo(Primo);
        (Numero_2_reale, Numero_2_immaginario) = Separo(Secondo);
    }

    /// <summary>2 → 2 i; -1 → - i; 1 + √2 → (1 + √2) i</summary>
    public static string Aggiungi_i(string valore) =>
        valore.Senza_segni() == "1" ? Sistema_il_segno(valore.Replace('1', 'i'))
        : Lettura.Termini(valore).Count > 1 ? $"({valore}) i"
        : valore + " i";

    /// <summary>- i → - 1i</summary>
    public static string Sistema_parte_immaginaria(string termine) =>
        termine.Senza_segni() == "i" ? termine.Replace("i", "1i") : termine;

    private static (string Reale, string Immaginario) Separo(string valore)
    {
        var termini = Lettura.Termini(valore).ToLookup(termine => termine.Contains('i'));
        // A bare i becomes 1i first, or cutting the letter out of - i would leave a sign without a
        // number.
        var coefficienti = termini[true].Select(termine => Sistema_parte_immaginaria(termine).Replace("i", ""));
        return (Unisco(termini[false]), Unisco(coefficienti));

        static string Unisco(IEnumerable<string> termini) => termini.Any() ? string.Join("  ", termini) : "0";
    }

    /// <summary>
    /// The arms are tried in order: with both parts "0" the first one answers 0, where the second
    /// would write 0 i.
    /// </summary>
    internal static string Scrivo(string reale, string immaginario) => (reale, immaginario) switch
    {
        (_, "0") => reale,
        ("0", _) => Aggiungi_i(immaginario),
        _ => Sistema_il_segno($"{reale}  {Aggiungo_il_più_iniziale_se_non_ha_segni(Aggiungi_i(immaginario))}"),
    };
}
