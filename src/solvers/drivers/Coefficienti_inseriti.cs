namespace Vornedo.Risolutori.Grado;

/// <summary>The way from the coefficients as entered to those a solver takes, the same for every degree.</summary>
internal static class Coefficienti_inseriti
{
    /// <summary>Writes the equation as entered, reduces its coefficients, and writes it again if it changed.</summary>
    public static void Preparo(Passaggi_iniziali intestazione, string[] inseriti)
    {
        var testi = intestazione.Stato.Testi;
        inseriti = Array.ConvertAll(inseriti, testo => string.IsNullOrWhiteSpace(testo) ? "0" : testo);
        inseriti.CopyTo(testi, 0);
        intestazione.Scrivo_equazione_iniziale();

        Array.ConvertAll(inseriti, Riduco).CopyTo(testi, 0);
        if (Sono_cambiati(inseriti, testi))
            intestazione.Scrivo_equazione_semplificata();
    }

    public static bool Sono_cambiati(string[] prima, string[] dopo) =>
        prima.Zip(dopo, Testo.Uguale_senza_spazi).Contains(false);

    public static void Calcolo_i_decimali(Stato_del_risolutore stato) =>
        Array.ConvertAll(stato.Testi, In_decimale).CopyTo(stato.Decimali, 0);

    // Every zero ("+ 0", "0.0", "1 - 1") becomes the "0" that the layout of an equation leaves out.
    private static string Riduco(string coefficiente)
    {
        var ridotto = Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(coefficiente);
        return Lettore_di_valori.Leggo(ridotto).Nullo ? "0" : ridotto;
    }

    private static decimal In_decimale(string coefficiente) =>
        Operazioni.Creo_decimale_da_stringa(coefficiente)
        ?? throw new Errore_di_calcolo("Errore coefficiente senza valore");
}
