using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>
/// Reduces an expression to its normal form the way a student would, one commented step at a time. Every pass keeps
/// the value of the expression, or fails.
/// </summary>
public static partial class Operazioni_scritta_Risolvo_espressione
{
    // Far beyond schoolwork, and still few and short enough for the steps screen to open at once.
    private const int Lunghezza_massima = 2_000;
    private const int Massimo_di_passaggi = 300;

    private static readonly Passata[] Passate_iniziali =
    [
    ];

    private static readonly Passata[] Passate =
    [
    ];

    private static string Espressione_salvata = "";

    public static string Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(string Espressione_output) =>
        Risolvo_esp_equaz_diseq(Espressione_output, null);

    public static string Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(
        string Espressione_output, List<object> Passaggi_già_eseguiti) =>
        Risolvo_esp_equaz_diseq(Espressione_output, Passaggi_già_eseguiti);

    /// <summary>Whether the expression has changed. If so it becomes a step, unless the last step already shows it.</summary>
    public static bool Creo_passaggio_e_ritorno_bool_continue(
        string Commento, string Espressione_da_risolvere, List<object>? Lista_passaggi)
    {
        if (Espressione_da_risolvere.Uguale_senza_spazi(Espressione_salvata))
            return false;
        if (Espressione_da_risolvere.Length > Lunghezza_massima)
            throw new Errore_di_calcolo("Errore espressione troppo lunga");

        Espressione_salvata = Espressione_da_risolvere;
        if (Lista_passaggi is [] or [.., Passaggio_semplice])
        {
            var formula = Operazioni_estetica.Sistema_per_Formix(Espressione_da_risolvere);
            if (Lista_passaggi is not [.., Passaggio_semplice ultimo] || !ultimo.Passaggio.Uguale_senza_spazi(formula))
                Lista_passaggi.Add(new Passaggio_semplice(Commento, formula));
        }
        return true;
    }

    private static string Risolvo_esp_equaz_diseq(string Espressione_da_risolvere, List<object>? Lista_passaggi)
    {
        using var lavoro = Lavoro.Inizio();
        if (Scrittura_senza_lettura().IsMatch(Espressione_da_risolvere))
            throw new Errore_di_calcolo("Errore scrittura ambigua     :     " + Espressione_da_risolvere);

        var espressione = Espressione_da_risolvere;
        Espressione_salvata = "";
        Array.ForEach(Passate_iniziali, passata => Applico(passata));
        for (var passaggi = 0; Array.Exists(Passate, Applico); passaggi++)
        {
            if (passaggi == Massimo_di_passaggi)
                throw new Errore_di_calcolo("Errore troppi passaggi");
        }

        var forma_normale = Operazioni_estetica.Rimuovo_il_più_iniziale_se_presente(
            Operazioni_scritta_Somma_valori.Somma_valori_espressione(espressione));
        Creo_passaggio_e_ritorno_bool_continue("Somma i valori", forma_normale, Lista_passaggi);
        if (Lista_passaggi is [Passaggio_semplice primo, .., Passaggio_semplice ultimo]
            && primo.Passaggio.Uguale_senza_spazi(ultimo.Passaggio))
            Lista_passaggi.Clear();
        return forma_normale;

        bool Applico(Passata passata)
        {
            (var nome, espressione) = passata.Esegui(espressione);
            return Creo_passaggio_e_ritorno_bool_continue(passata.Prima + nome + passata.Dopo, espressione, Lista_passaggi);
        }
    }

    // Empty brackets; and x²√3, (x + 1)²√3 or 2² √3, where nothing tells an exponent from the index of the root.
    [GeneratedRegex(@"[(\[{] *[)\]}]|[x)\]}|][⁰¹²³⁴-⁹⁺⁻]+√|[⁰¹²³⁴-⁹] +√")]
    private static partial Regex Scrittura_senza_lettura();

    /// <summary>A pass gives back a noun and the new expression; the words around the noun make the step's comment.</summary>
    private sealed record Passata(string Prima, Func<string, (string, string)> Esegui, string Dopo = "");
}
