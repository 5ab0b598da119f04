namespace Vornedo.Traduttore.Lingue;

/// <summary>
/// All the app's texts, a row for each and a column for each language. A key matches only a text equal to it character
/// for character, so its doubled blanks count.
/// </summary>
public static partial class Tabella_traduzioni
{
    public static IReadOnlyList<Voce> Voci { get; } =
    [
        .. Pulsanti_e_lingua,
        .. Consenso,
        .. Connessione,
        .. Segnalazione,
        .. Menu,
        .. Titoli_della_teoria,
        .. Commenti_dei_passaggi,
        .. Commenti_delle_semplificazioni,
        .. Legenda_dei_simboli,
        .. Risolutore_intelligente,
        .. Risolutore_classico,
        .. Simboli_dei_risultati,
        .. Manuale_di_scrittura,
        .. Etichette,
    ];

    private static readonly ILookup<string, Voce> Voci_per_chiave = Voci.ToLookup(voce => voce.Italiano);

    /// <summary>The text as one column has it, or the text itself when no rule knows it.</summary>
    public static string Traduco(string testo, Func<Voce, string> colonna) =>
        Voci_per_chiave[testo].Select(colonna).FirstOrDefault()
        ?? Commenti_composti.FirstOrDefault(regola => regola.Riconosco(testo))?.Traduco(testo, colonna)
        ?? testo;

    /// <summary>Rows for keys of which only one piece is translated: "Grado 3" → "Degree 3".</summary>
    private static IEnumerable<Voce> Sostituisco(Voce pezzo, params string[] chiavi) =>
        chiavi.Select(chiave => new Voce(
            chiave,
            chiave.Replace(pezzo.Italiano, pezzo.English),
            chiave.Replace(pezzo.Italiano, pezzo.Español),
            chiave.Replace(pezzo.Italiano, pezzo.Français)));
}
