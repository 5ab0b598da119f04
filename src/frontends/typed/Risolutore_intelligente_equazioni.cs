using System.Text;
using Vornedo.Operazioni_interne.Scritta;
using Vornedo.Risolutori;
using Vornedo.Risolutori.Grado;

/// <summary>The buttons of a screen on which the student types a whole equation.</summary>
public sealed class Risolutore_intelligente_equazioni(ITextField? Equazione, IErrorPanel pannello_errore)
{
    /// <summary>The mistakes that are refused, in the order in which they are looked for.</summary>
    private static readonly (Func<string, bool> Presente, string Messaggio)[] Errori =
    [
        (testo => testo == "", "Non hai inserito l'equazione"),
        (testo => testo.VornAny('<', '>', '≤', '≥', '≠'), "Hai inserito una disequazione invece di un'equazione"),
        (Ha_altre_lettere, "Il risolutore supporta  'x'  come unica incognita"),
        (testo => testo.VornCount('=') > 1, "Hai inserito 2 o più  '='"),
        (Manca_una_parentesi, "Non hai chiuso una parentesi  '(...)'"),
        (testo => testo.VornCount('|') % 2 == 1, "Non hai chiuso un valore assoluto  '|...|'"),
    ];

    /// <summary>When the screen starts: shows the equation that is being typed, or that did not solve.</summary>
    public void Avvio()
    {
        if (Inserimento.Equazione_str != "")
            Equazione?.Text = Inserimento.Equazione_str;
    }

    public void Pulsante_equazione()
    {
        Conservo_il_testo();
        Scene.Apro_la_tastiera("Equazione");
    }

    public void Risolvi()
    {
        Conservo_il_testo();
        Risolutore_classico_equazioni.Risolvo(() =>
        {
            if (!Equazione_generale.Provo(Controllo_e_risolvo))
                Equazione_generale.Mostro_esito(risolta: false);
        });
    }

    public void Cancella() => Inserimento.Equazione_str = "";

    /// <summary>Solves a text that passed the checks. Fails where the equation is not supported.</summary>
    public static void Risolvi_equazione(string Equazione_da_risolvere)
    {
        Creazione_passaggi.Passaggi_sistema_equazione = [Scrittura.Primo_passaggio(Equazione_da_risolvere)];
        var forma_normale = Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(
            Equazione_da_risolvere, Creazione_passaggi.Passaggi_sistema_equazione);

        // x²/x = 0 reduces to x = 0, yet it has no solution: a divisor that cancelled still excludes its zeros.
        if (Ho_equazione_frazionaria(forma_normale)
            || Operazioni_scritta.Divisori_con_incognita(Equazione_da_risolvere) is not [])
            Risolutore_intelligente_equazioni_frazionarie.Risolvi(Equazione_da_risolvere, forma_normale);
        else
            Risolutore_intelligente_equazioni_intere.Risolvi(Equazione_da_risolvere, forma_normale);
    }

    /// <summary>Whether x stands in a denominator: it does in 3/x and 1 : (2x), but not in 5/2x.</summary>
    public static bool Ho_equazione_frazionaria(string Equazione) =>
        Operazioni_scritta_Somma_valori.Ho_frazionaria(Equazione.Con_parentesi_tonde().Replace(':', '/'));

    /// <summary>Each side has to close its own brackets: (x + 1 = 2) does not.</summary>
    public static bool Manca_una_parentesi(string espressione)
    {
        var aperte = 0;
        foreach (var c in espressione)
        {
            aperte += c.VornIsParentesiAperta() ? 1 : c.VornIsParentesiChiusa() ? -1 : 0;
            if (aperte < 0 || (aperte > 0 && c is '=' or '<' or '>' or '≤' or '≥'))
                return true;
        }
        return aperte > 0;
    }

    private void Conservo_il_testo()
    {
        if (Equazione is not null)
            Inserimento.Equazione_str = Equazione.Text;
    }

    private void Controllo_e_risolvo()
    {
        var equazione = Completo_la_relazione(Operazioni_estetica.Correggo_input_utente(Inserimento.Equazione_str));
        if (Errori.FirstOrDefault(errore => errore.Presente(equazione)).Messaggio is { } messaggio)
        {
            pannello_errore.Show(messaggio);
            return;
        }

        Risolvi_equazione(equazione);

        // A text that did not solve is kept, for the student to correct or to report.
        if (Risolutore_classico_equazioni_intere.Risultati_trovati)
            Cancella();
    }

    /// <summary>Both 2x + 1 and 2x + 1 = stand for 2x + 1 = 0.</summary>
    private static string Completo_la_relazione(string testo) => testo switch
    {
        "" => "",
        _ when !testo.Contains('=') => Operazioni_estetica.Correggo_input_utente($"{testo}   =   0"),
        _ when testo.TrimEnd().VornLast() == '=' => $"{testo}   0",
        _ => testo,
    };

    private static bool Ha_altre_lettere(string testo) =>
        testo.EnumerateRunes().Any(carattere => Rune.IsLetter(carattere) && carattere.Value != 'x');
}
