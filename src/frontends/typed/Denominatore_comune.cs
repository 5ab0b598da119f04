using Vornedo.Risolutori.Grado;
using static Vornedo.Operazioni_interne.Operazioni_estetica;
using static Vornedo.Operazioni_interne.Operazioni_Sistema_valori;
using Valore = Vornedo.Risolutori.Risolutore_intelligente_equazioni_frazionarie.Valore;

namespace Vornedo.Risolutori;

/// <summary>A sum of fractions, written as one fraction over the least common multiple of their denominators.</summary>
internal sealed class Denominatore_comune
{
    private readonly Valore[] termini;

    /// <summary>Each term's numerator over the common denominator: as a product, and multiplied out.</summary>
    private readonly (char Segno, string Corpo)[] prodotti, numeratori;

    public Denominatore_comune(Valore[] termini)
    {
        this.termini = termini;
        foreach (var termine in termini)
            Aggiungo_i_fattori(termine);

        prodotti = Array.ConvertAll(termini, Porto_al_denominatore_comune);
        numeratori = Array.ConvertAll(prodotti, p => Separo_il_segno(Polinomio.Riduco(p.Segno + p.Corpo)));
        Numeratore = Polinomio.Sommo(string.Concat(numeratori.Select(n => $"{n.Segno}{n.Corpo}  ")));
    }

    /// <summary>The factors of the common denominator, each in parentheses. At most one is a single term.</summary>
    public List<string> Fattori { get; } = [];

    public string Numeratore { get; }

    /// <summary>Appends the steps from the normal form to the one fraction, unless they change nothing.</summary>
    public void Scrivo_i_passaggi(List<object> passaggi)
    {
        // 2x/(1/2x) is read as 4, which leaves no denominator.
        if (Fattori is [])
            return;

        var mcm = Scrivo_il_prodotto(Fattori, " ");
        if (termini.Any(termine => termine.Denominatori.Count > 1))
            Aggiungo("Fattorizza i denominatori", termini.Select(Scrivo_fattorizzato));
        Aggiungo(
            "Calcola l'mcm dei denominatori, assegnando quindi a tutti i termini un denominatore comune",
            prodotti.Select(prodotto => $"{prodotto.Segno} [{prodotto.Corpo}] / [{mcm}]  "));
        Aggiungo("Definisci i numeratori", numeratori.Select(n => $"{n.Segno} ({n.Corpo}) / [{mcm}]  "));
        Aggiungo("Somma i numeratori", [$"[{Numeratore.Trim()}] / [{mcm}]"]);

        void Aggiungo(string commento, IEnumerable<string> addendi)
        {
            var somma = Rimuovo_il_più_iniziale_se_presente(string.Concat(addendi)).Trim();
            passaggi.Aggiungo_se_cambia(commento, Sistema_per_Formix($"{somma}   =   0"));
        }
    }

    /// <summary>A factor is held as many times as by the term that holds it most.</summary>
    private void Aggiungo_i_fattori(Valore termine)
    {
        List<string> presenti = [.. Fattori];
        Lavoro.Conto(presenti.Count);
        foreach (var fattore in termine.Denominatori)
        {
            if (presenti.Remove(fattore))
                continue;
            if (Posto_del_monomio(Fattori, fattore) is { } posto)
                Fattori[posto] = Mcm_dei_monomi(Fattori[posto], fattore);
            else
                Fattori.Add(fattore);
        }
    }

    private (char Segno, string Corpo) Porto_al_denominatore_comune(Valore termine)
    {
        var moltiplicatori = Fattori_mancanti(termine);
        var (segno, corpo) = Separo_il_segno(termine.Numeratore);
        if (moltiplicatori.Count > 0 && !È_monomio(corpo))
            corpo = Aggiungo_le_parentesi_se_sprovvisto(corpo);
        return (segno, $"{corpo} {string.Join(' ', moltiplicatori)}");
    }

    /// <summary>The common denominator divided by a term's own.</summary>
    private List<string> Fattori_mancanti(Valore termine)
    {
        List<string> mancanti = [.. Fattori];
        foreach (var fattore in termine.Denominatori)
        {
            if (mancanti.Remove(fattore))
                continue;
            var posto = Posto_del_monomio(mancanti, fattore) ?? throw Fattore_estraneo(mancanti, fattore);
            mancanti[posto] = Quoziente_dei_monomi(mancanti[posto], fattore);
            mancanti.Remove("(1)");
        }
        return mancanti;
    }

    private static Errore_di_calcolo Fattore_estraneo(List<string> mancanti, string fattore)
    {
        foreach (var testo in mancanti.Append(fattore))
            Host.Log.Error(testo);
        return new Errore_di_calcolo("Errore rimozione elementi mcm (non corrispondono)");
    }

    private static bool È_monomio(string fattore) => !Operazioni.Controllo_valori_multipli(fattore);

    /// <summary>Where a list holds the single term that a factor merges with, when the factor is one too.</summary>
    private static int? Posto_del_monomio(List<string> fattori, string fattore) =>
        È_monomio(fattore) && fattori.FindIndex(È_monomio) is >= 0 and var posto ? posto : null;

    /// <summary>(3 x²), (2 x) → (6 x²)</summary>
    private static string Mcm_dei_monomi(string primo, string secondo)
    {
        Esigo_le_parentesi(primo, secondo, "Parentesi_mcm non ha l'indice per il valore singolo");
        var (uno, altro) = (Sistema_valore(primo), Sistema_valore(secondo));
        var mancante = Ottieni_denominatore(Operazioni.Divisione(uno.Valore, altro.Valore));
        var coefficiente = mancante == "" ? uno.Valore : Operazioni.Moltiplicazione(uno.Valore, mancante);
        var potenza = uno.Esponente >= altro.Esponente ? uno.Grado : altro.Grado;
        return Come_fattore(Sistema_valore_passaggi_operazioni(coefficiente, potenza));
    }

    /// <summary>(6 x²), (2 x) → (3 x)</summary>
    private static string Quoziente_dei_monomi(string dividendo, string divisore)
    {
        Esigo_le_parentesi(
            dividendo, divisore, "Il termine senza segni non ha una parentesi alla composizione del denominatore");
        return Come_fattore(Operazioni.Divisione(dividendo, divisore));
    }

    private static string Come_fattore(string monomio) =>
        Aggiungo_le_parentesi_se_sprovvisto(Scrittura.Sciolgo_i_decimali(monomio));

    // Factors are written side by side, where 2 and 3 without their brackets would read as 23.
    private static void Esigo_le_parentesi(string primo, string secondo, string errore)
    {
        if (!primo.StartsWith('(') || !secondo.StartsWith('('))
            throw new Errore_di_calcolo($"{errore} - Risolutore intelligente equazioni frazionarie");
    }

    /// <summary>A minus comes off only when it covers the whole text: - 2 x and - (x + 1), but not - x + 1.</summary>
    private static (char Segno, string Corpo) Separo_il_segno(string numeratore)
    {
        if (!numeratore.StartsWith('-'))
            return ('+', Rimuovo_il_più_iniziale_se_presente(numeratore));

        var corpo = numeratore[1..].TrimStart();
        var tra_parentesi = corpo.StartsWith('(') && corpo.Chiusura_della_parentesi(0) == corpo.Length - 1;
        return tra_parentesi || È_monomio(numeratore) ? ('-', corpo) : ('+', numeratore);
    }

    /// <summary>- [2]/[(x  - 1)(x  + 1)]</summary>
    private static string Scrivo_fattorizzato(Valore termine)
    {
        if (termine.Denominatori is [])
            return Aggiungo_il_più_iniziale_se_non_ha_segni(termine.Numeratore);

        var (segno, corpo) = Separo_il_segno(termine.Numeratore);
        return $"{segno} [{Rimuovo_le_parentesi_se_presenti(corpo)}]/[{Scrivo_il_prodotto(termine.Denominatori, "")}]";
    }

    /// <summary>(x  - 1), (2), (x  + 1) → 2 (x  - 1) (x  + 1)</summary>
    private static string Scrivo_il_prodotto(IReadOnlyList<string> fattori, string separatore) =>
        fattori is [var unico]
            ? Rimuovo_le_parentesi_se_presenti(unico)
            : string.Join(separatore, fattori.Where(È_monomio).Select(Rimuovo_le_parentesi_se_presenti)
                .Concat(fattori.Where(fattore => !È_monomio(fattore))));
}
