using Vornedo.Risolutori.Grado;
using static Equazione_generale;

namespace Vornedo.Risolutori;

/// <summary>Solves the whole equation that stands in the coefficient slots. Every other route ends up here.</summary>
public static class Risolutore_classico_equazioni_intere
{
    public static string Grado_equazione_da_calcolare = "";
    public static bool Risultati_trovati = true;

    /// <summary>Tries for exact results, then for decimal ones, and asks for the next screen. Never fails.</summary>
    public static void Risolvo_equazione() => Risolvo_equazione(solo_decimali: false);

    internal static void Risolvo_equazione(bool solo_decimali)
    {
        List<object> riscrittura = [.. Creazione_passaggi.Passaggi_sistema_equazione];
        if (Provo(Preparo) && (Provo(Risolvo_equazione_classica) || Provo(Riprovo_in_decimali)))
            return;

        Risultati_trovati = false;
        Cancella();
        Mostro_esito(risolta: false);

        void Preparo()
        {
            Griglia_risultati.Ritiro();
            Coefficienti = [.. Coefficienti.Select(Correggo_il_coefficiente)];
            Verifica_bool(Coefficienti);
            decimale_totale |= solo_decimali;
        }

        void Riprovo_in_decimali()
        {
            // The first attempt took the last rewriting step into its own list.
            Creazione_passaggi.Passaggi_sistema_equazione = riscrittura;
            decimale_totale = true;
            Risolvo_equazione_classica();
        }
    }

    /// <summary>One attempt. Roots that no method reaches are no failure: a retry would miss them too.</summary>
    public static void Risolvo_equazione_classica()
    {
        Creazione_passaggi.Passaggi = [];
        Creazione_passaggi.Passaggi_corretti = true;
        if (Polinomio.Manca_il_primo_coefficiente(Grado_equazione_da_calcolare, Coefficienti))
            throw new Errore_di_calcolo("Non ho inserito il valore di \"a\" in Risolutore_classico_intere");

        var (equazione, righe) = Risolvo_per_grado();
        if (righe is [])
            righe = [new Riga("", Soluzione.Errore)];
        Risultati_trovati = !righe.Any(riga => riga.Decimale == Soluzione.Errore);

        var griglia = Risultati_trovati ? Scrivo_le_celle(righe) : Griglia_risultati.Creo(righe);
        Griglia_risultati.Pubblico(equazione, griglia);
        Cancella();
        Mostro_esito(Risultati_trovati);
    }

    // A lone "-", typed for the - x of x² - x, would be corrected to nothing and so count as 0.
    private static string Correggo_il_coefficiente(string digitato, int potenza)
    {
        if (string.IsNullOrWhiteSpace(digitato))
            return "";
        var corretto = Operazioni_estetica.Correggo_input_utente(digitato);
        var è_un_numero = corretto != "" && !corretto.Contains('x');
        return è_un_numero || potenza > Polinomio.Grado(Grado_equazione_da_calcolare)
            ? corretto
            : throw new Errore_di_calcolo("Errore coefficiente senza valore");
    }

    /// <summary>A label that names no degree solves nothing.</summary>
    private static (string Equazione, Riga[] Righe) Risolvo_per_grado()
    {
        if (Polinomio.Grado(Grado_equazione_da_calcolare) is not (> 0 and var grado))
            return ("", []);
        var risolutore = Risolutore_di_grado.Di(grado);
        risolutore.Risolvo_equazione();
        var righe = risolutore.Stato.Risultati.Select(risultato => new Riga(risultato.Esatta, risultato.Decimale));
        return (risolutore.Intestazione.Equazione, [.. righe]);
    }

    private static string[,] Scrivo_le_celle(Riga[] righe) => Griglia_risultati.Assegno_i_pedici(
        Griglia_risultati.Nel_modo_corrente(righe.Select(riga => riga.Con_incognita())),
        "Risolutore classico equazioni intere");
}
