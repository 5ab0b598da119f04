using Vornedo.Risolutori.Grado;
using static Equazione_generale;

namespace Vornedo.Risolutori;

/// <summary>Solves the whole equation that stands in the coefficient slots. Every other route ends up here.</summary>
public static class Risolutore_classico_equazioni_intere
{
    public static string Grado_equazione_da_calcolare = "";
    public static bool Risultati_trovati = true;

    /// <summary>The unrounded root behind each filled row of the last grid; none behind a symbol.</summary>
    internal static Soluzione?[] Radici { get; private set; } = [];

    /// <summary>The coefficients that the last solve worked on, highest power first.</summary>
    internal static Valore_doppio[] Polinomio_risolto { get; private set; } = [];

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
            Coefficienti = Array.ConvertAll(Coefficienti, Operazioni_estetica.Correggo_input_utente);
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
        righe.RemoveAll(riga => riga.Decimale == "");
        if (righe is [])
            righe.Add(new Riga("", Riga.Errore));
        Risultati_trovati = !righe.Any(riga => riga is { Esatta: Riga.Errore } or { Decimale: Riga.Errore });
        Radici = [.. righe.Select(riga => riga.Radice)];

        var griglia = Risultati_trovati ? Scrivo_le_celle(righe) : Griglia_risultati.Creo(righe);
        Griglia_risultati.Pubblico(equazione, griglia);
        Cancella();
        Mostro_esito(Risultati_trovati);
    }

    private static (string Equazione, List<Riga> Righe) Risolvo_per_grado()
    {
        switch (Polinomio.Grado(Grado_equazione_da_calcolare))
        {
            case 1:
                Risolvi_equazione_grado_1.Risolvo_equazione();
                return (Passaggi_Grado_1.Equazione, Leggo(Grado_1.Stato));
            case 2:
                Risolvi_equazione_grado_2.Risolvo_equazione();
                return (Passaggi_Grado_2.Equazione,
                    [new(Grado_2.Simbolo_non_esiste, Grado_2.Simbolo_non_esiste_decimale), .. Leggo(Grado_2.Stato)]);
            case 3:
                Risolvi_equazione_grado_3.Risolvo_equazione();
                return (Passaggi_Grado_3.Equazione, Leggo(Grado_3.Stato));
            case 4:
                Risolvi_equazione_grado_4.Risolvo_equazione();
                return (Passaggi_Grado_4.Equazione,
                    [new(Grado_4.Simbolo_non_esiste, Grado_4.Simbolo_non_esiste_decimale), .. Leggo(Grado_4.Stato)]);
            default:
                return ("", []);
        }
    }

    private static List<Riga> Leggo(Stato_del_risolutore stato)
    {
        Polinomio_risolto = stato.Coefficienti;
        return [.. stato.Soluzioni.Select(soluzione => new Riga(soluzione.Esatta, soluzione.Decimale, soluzione))];
    }

    private static string[,] Scrivo_le_celle(List<Riga> righe) => Griglia_risultati.Assegno_i_pedici(
        Griglia_risultati.Creo(righe.Select(riga => riga.Nel_modo_corrente().Con_incognita())),
        "Risolutore classico equazioni intere");
}
