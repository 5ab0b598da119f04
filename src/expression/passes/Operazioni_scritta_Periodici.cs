/*
 * Rewrites repeating decimals as fractions, one at a time and from the start of the text again,
 * until Converto finds none. Frazione supplies numerator and denominator, and Frazione_generatrice
 * fits them into the text. The static counter is zeroed by Con_commento, which reads it afterwards
 * to choose singular or plural.
 */
namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Turns repeating decimals into fractions: 0.❸ → 3/9, 0.1❻ → (16  - 1)/90</summary>
public static class Operazioni_scritta_Periodici
{
    private static int Iteratore_conto_periodici;

    public static (string, string) Elimino_i_periodici_con_commento(string Espressione_output) =>
        Riscrittura.Con_commento(
            Espressione_output, Elimino_i_period, ref Iteratore_conto_periodici,
            "il numero periodico", "i numeri periodici");

    public static string Elimino_i_period(string Espressione_output) =>
        Espressione_output.VornAny(Vorn_Linq.Cifre_periodiche)
            ? Riscrittura.Finché_cambia(Espressione_output, Converto, ref Iteratore_conto_periodici)
            : Espressione_output;

    public static string Trasformo_periodico_in_numero(string esponente) =>
        esponente.Traslittero(Vorn_Linq.Cifre_periodiche, Vorn_Linq.Cifre);

    private static string? Converto(Espressione e, int indice) =>
        Frazione_generatrice.Converto(e, indice, Vorn_Linq.Cifre_periodiche, Frazione);

    // All the digits less those before the period, over a 9 for each repeating digit and a 0 for each other decimal.
    private static (string, string) Frazione(string numero)
    {
        var fisse = numero.AsSpan().TrimEnd(Vorn_Linq.Cifre_periodiche).ToString();
        // Refuses a plain digit after a repeating one, as in 0.❸5, and fixed digits without a
        // point, as in 1❸.
        if (fisse.VornAny(Vorn_Linq.Cifre_periodiche) || (fisse != "" && !fisse.Contains('.')))
            throw new Errore_di_calcolo("Errore numero periodico     :     " + numero);

        // For 0.1❻ fisse is "0.1", so antiperiodo is 3 - 1 - 1 = 1 and sotto is "90".
        var antiperiodo = fisse.Length - fisse.IndexOf('.') - 1;
        var sotto = new string('9', numero.Length - fisse.Length) + new string('0', antiperiodo);
        var tutte = Frazione_generatrice.Cifre(Trasformo_periodico_in_numero(numero));
        var prime = Frazione_generatrice.Cifre(fisse);
        // The brackets make the denominator divide the whole difference, not just prime.
        return (prime == "0" ? tutte : $"({tutte}  - {prime})", sotto);
    }
}
