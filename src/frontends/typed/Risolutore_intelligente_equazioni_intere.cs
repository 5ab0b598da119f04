using Vornedo.Risolutori.Grado;

namespace Vornedo.Risolutori;

/// <summary>Solves a typed equation without x in any denominator, by the coefficients of its normal form.</summary>
public static class Risolutore_intelligente_equazioni_intere
{
    /// <summary>The terms of each power as they stood in the normal form, and then their coefficients.</summary>
    public static string Termine_x_4 = "", Termine_x_3 = "", Termine_x_2 = "", Termine_x = "", Termine_noto = "";

    private static string[] Termini
    {
        get => [Termine_noto, Termine_x, Termine_x_2, Termine_x_3, Termine_x_4];
        set => (Termine_noto, Termine_x, Termine_x_2, Termine_x_3, Termine_x_4) = Equazione_generale.Separo(value);
    }

    /// <summary>Takes the typed text and its normal form; leaves all the steps in the rewriting list.</summary>
    public static void Risolvi(string Equazione_per_passaggi, string Equazione_da_risolvere)
    {
        Termini = Polinomio.Ordino_per_potenza(Equazione_da_risolvere);
        Tolgo_le_x();
        Esegui_risolutore(Equazione_per_passaggi);

        Creazione_passaggi.Passaggi_sistema_equazione.AddRange(Creazione_passaggi.Passaggi);
        Creazione_passaggi.Passaggi.Clear();
        Passaggi_grado.Semplifica_passaggi_se_possibile(Creazione_passaggi.Passaggi_sistema_equazione);
    }

    public static void Tolgo_le_x() => Termini = Polinomio.Riscrivo_i_termini_in_x(
        Termini, (termine, caratteri) => Togli_la_x_dai_valori(Sistema_valore_in_togli(termine), caratteri));

    /// <summary>Writes out a coefficient of 1: x²/5 → 1x²/5, - x → - 1 x</summary>
    public static string Sistema_valore_in_togli(string termine) =>
        (termine.StartsWith('x') ? "1" + termine : termine)
            .Replace("+x", "+1x").Replace("+ x", "+ 1 x").Replace("-x", "-1x").Replace("- x", "- 1 x");

    /// <summary>√2 x²  + 1 x² → √2  + 1</summary>
    public static string Togli_la_x_dai_valori(string termine, int numero_char_da_cancellare)
    {
        var termini = Operazioni.Controllo_valori_multipli(termine) ? Polinomio.Termini(termine) : [termine];
        return Polinomio.Affianco(termini.Select(t => t.Remove(t.IndexOf('x'), numero_char_da_cancellare).TrimEnd()));
    }

    public static void Esegui_risolutore(string Equazione_per_passaggi) =>
        Esegui_risolutore(Equazione_per_passaggi, Termini);

    /// <summary>
    /// All five slots are written, since a decimal left in a higher one by a coefficient screen would switch
    /// all-decimal mode on.
    /// </summary>
    internal static void Esegui_risolutore(string equazione, string[] coefficienti)
    {
        var grado = Polinomio.Grado(coefficienti);
        Risolutore_di_grado.Di(grado).Intestazione.Equazione = equazione;
        Equazione_generale.Coefficienti = coefficienti;
        Risolutore_classico_equazioni_intere.Grado_equazione_da_calcolare = Polinomio.Etichetta(grado);
        Risolutore_classico_equazioni_intere.Risolvo_equazione();
    }
}
