namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Expands one power of a bracket group, the innermost and leftmost: (x + 1)² → x²  + 2 x  + 1</summary>
public static class Operazioni_scritta_Potenze_parentesi
{
    public static string Elimino_le_potenze_di_parentesi(string Espressione_output) =>
        Espressione_output.VornHaPotenze() ? Sonde.Eseguo(Espressione_output, Sviluppo) : Espressione_output;

    private static string? Sviluppo(Espressione e, int chiusura)
    {
        var (apertura, esponente) = (e[chiusura].Compagno, e[chiusura + 1]);
        if (!e[chiusura].IsParentesi_chiusa || apertura < 0 || !esponente.IsEsponente)
            return null;
        // The tokenizer joins a run of superscripts, so a second exponent shows as a sign inside the first: ²⁻³.
        if (esponente.Termine.AsSpan(1).ContainsAny('⁺', '⁻'))
        {
            throw new Errore_di_calcolo(
                "Errore non supporto le potenze con due o più numeri elevati     :     " + e.Testo);
        }
        if (e.Fino_a(apertura) is var prima && (Sonde.Cambiano_le_parentesi(prima) || Sonde.Cambiano_i_prodotti(prima)))
            return e.Testo;

        // In √(1 + √2)² it is the root that is raised.
        var contenuto = e.Contenuto(apertura);
        if (e.A_sinistra(apertura) == Legame.Radice || !Sonde.È_semplice(contenuto))
            return null;
        var raccolto = Operazioni_Moltiplicazione.Raccolgo(contenuto);
        return Riscrittura.Elevo(raccolto, Lettura.Esponente(esponente.Termine)) is { } potenza
            ? e.Con_il_gruppo(e[apertura].Inizio, esponente.Fine, e[apertura].Termine + potenza + e[chiusura].Termine)
            : null;
    }
}
