using static Vornedo.Risolutori.Grado.Scrittura;

namespace Vornedo.Risolutori.Grado;

/// <summary>The steps of Ruffini's rule, for a cubic or a quartic.</summary>
internal static class Passaggi_di_Ruffini
{
    public static void Scrivo_i_passaggi(Passaggi_iniziali intestazione)
    {
        var (soluzioni, divisione) = (intestazione.Stato.Soluzioni, intestazione.Stato.Ruffini!);

        // 0.333333 is no zero of 3 x - 1: a root that was rounded is checked, and divided out, as its fraction.
        var mostrata = soluzioni[0].Mostrata;
        var zero = Operazioni_estetica.Sistema_il_segno(
            soluzioni[0].Mostrata_per_intero ? mostrata : divisione.Zero.Testo);

        Commento("Utilizza la regola di Ruffini");
        Scrivo(
            $"Verifica ({zero}{Come_zero_del_polinomio}",
            string.Concat(intestazione.Termini).Replace("x", $"({zero})") + "   =   0",
            $"x₁   =   {mostrata}");
        var (prodotti, quoziente) = Celle_di_Ruffini.Scrivo(intestazione.Stato.Coefficienti, divisione);
        Creazione_passaggi.Passaggi.Add(new Passaggio_semplice(
            "Definisci la tabella, inserendo a sinistra lo zero del polinomio e sopra i valori ordinati "
            + "dell'equazione. Poi risolvila",
            Tabella(intestazione.Stato.Testi, zero, prodotti, quoziente)));
        Scrivo(Nuova_equazione, Uguale_a_zero(Termini(quoziente)));
        Calcolo_le_soluzioni(soluzioni, dalla: 1, coda: " ");
        Concludo();
    }

    //     | 1  -6  11 | -6
    //   1 |     1  -5 |  6
    //   --+-----------+---
    //     | 1  -5   6 |  0
    private static string Tabella(string[] coefficienti, string zero, string[] prodotti, string[] quoziente)
    {
        var cella_vuota = quoziente.Length == 3 ? "&  &" : "&&";
        return string.Join(
            '\n',
            $@"$$     \begin{{tabular}}{{c|{new string('c', quoziente.Length)}|c}}",
            $@"    &  {Celle(coefficienti)}  \\",
            $@"    {Formula_interna(zero)}  {cella_vuota}  {Celle(prodotti)}  \\ \hline",
            $@"    &  {Celle(quoziente)}  &  0  \\",
            @"\end{tabular}     $$");
    }

    // A decimal of the division is written "-2.5", a value string "- 2.5": every cell takes the latter's layout.
    private static string Celle(IEnumerable<string> valori) => string.Join(
        "  &  ", valori.Select(valore => Formula_interna(Operazioni_estetica.Sistema_il_segno(valore))));
}
