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
        // 0.1❻ → (16  - 1)/90
        new("Semplifica ", Operazioni_scritta_Periodici.Elimino_i_periodici_con_commento),
        // 0.5 + 1/2 → 5/10 + 1/2
        new("Semplifica ", Operazioni_scritta_Decimali.Elimino_i_decimali_con_commento),
    ];

    /// <summary>Tried in this order, and from the top again after every change.</summary>
    private static readonly Passata[] Passate =
    [
        // 3 - - 2 → 3 + 2
        new("Semplifica ", Operazioni_scritta_Doppi_segni.Elimino_i_doppi_segni_con_commento),
        // 4! → 24
        new("Semplifica ", Operazioni_scritta_Fattoriali.Elimino_i_fattoriali_con_commento),
        // 200 + 10% → 200 + 20
        new("Semplifica ", Operazioni_scritta_Percentuali.Elimino_le_percentuali_con_commento),
        // 2² ∙ 2³ → 2⁵
        new("Semplifica la ",
            Operazioni_scritta_Molt_Div_tra_Potenze.Elimino_le_moltiplicazioni_e_divisioni_tra_potenze_con_commento),
        // 2⁵ → 32
        new("Semplifica ", Operazioni_scritta_Potenze.Elimino_le_potenze_con_commento),
        // √8 → 2√2
        new("Semplifica ", Operazioni_scritta_Radici.Elimino_le_radici_con_commento),
        // 6 : 4 → 3/2
        new("Semplifica ", Operazioni_scritta_Divisioni.Elimino_le_divisioni_con_commento),
        // 2 ∙ 3x → 6 x
        new("Semplifica ", Operazioni_scritta_Moltiplicazioni.Elimino_le_moltiplicazioni_con_commento),
        // |2 - 5| → 3
        new("Semplifica ", Operazioni_scritta_Valori_assoluti.Elimino_i_valori_assoluti_con_commento),
        // (x + 1)² → x²  + 2 x  + 1
        new("Semplifica la ", espressione => (
            "potenza della parentesi",
            Operazioni_scritta_Potenze_parentesi.Elimino_le_potenze_di_parentesi(espressione))),
        // (x + 1)(x - 1) → x²  - 1
        new("Semplifica la ",
            Operazioni_scritta_Molt_Div_tra_Parentesi.Elimino_le_moltiplicazioni_e_divisioni_tra_parentesi_con_commento,
            " tra le parentesi"),
        // 2(x + 1) → 2 x  + 2
        new("Semplifica la ", Operazioni_scritta_Parentesi.Elimino_le_parentesi_con_commento),
        // (x + 1)/(x - 1) ∙ 2 → (2 x  + 2)/(x  - 1)
        new("Semplifica la ", Operazioni_scritta_Frazioni_algebriche.Riunisco_i_fattori_con_commento),
    ];

    private static string Espressione_salvata = "";

    /// <summary>Raised with the plain text of each new form of the expression; a step keeps only its markup.</summary>
    internal static event Action<string>? Riscritta;

    public static string Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(string Espressione_output) =>
        Risolvo_esp_equaz_diseq(Espressione_output, null);

    public static string Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(
        string Espressione_output, List<object> Passaggi_già_eseguiti) =>
        Risolvo_esp_equaz_diseq(Espressione_output, Passaggi_già_eseguiti);

    /// <summary>Whether the expression has changed. If so it becomes a step, unless the last one shows it.</summary>
    public static bool Creo_passaggio_e_ritorno_bool_continue(
        string Commento, string Espressione_da_risolvere, List<object>? Lista_passaggi)
    {
        if (Espressione_da_risolvere.Uguale_senza_spazi(Espressione_salvata))
            return false;
        if (Espressione_da_risolvere.Length > Lunghezza_massima)
            throw new Errore_di_calcolo("Errore espressione troppo lunga");

        Espressione_salvata = Espressione_da_risolvere;
        Riscritta?.Invoke(Espressione_da_risolvere);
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
            return espressione != Espressione_salvata
                && Creo_passaggio_e_ritorno_bool_continue(passata.Commento(nome), espressione, Lista_passaggi);
        }
    }

    [GeneratedRegex("""
        [(\[{] \s* [)\]}]                               # empty brackets
        | [x)\]}|] [⁰¹²³⁴-⁹]+ √ | [⁰¹²³⁴-⁹] \s+ √       # x²√3, 2² √3: an exponent, or the index of the root?
        | x [0-9]+ (?! [0-9./√] )                       # x5: five times x, or x⁵ as x2 is x²?
        | [0-9] \s+ [0-9]{1,2} \s* /                    # 2 1/2: a mixed number, or 21/2?
        | [/√] \s* [0-9.]+ \s+ [0-9]                    # √2 3: a product, as it is drawn, or √23?
        | [0-9] \. \( [0-9]+ \)                         # 0.(3): a repeating decimal, or a product?
        | [0-9] (?: \s+ \. \s* | \. \s+ ) [0-9⓿❶-❾]       # 2 . 3: a product, or 2.3?
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Scrittura_senza_lettura();

    /// <summary>A pass gives a noun and the new expression; the words round the noun make the step's comment.</summary>
    private sealed record Passata(string Prima, Func<string, (string, string)> Esegui, string Dopo = "")
    {
        public string Commento(string nome) => Prima + nome + Dopo;
    }
}
