using System.Globalization;

namespace Vornedo.Risolutori.Grado;

/// <summary>The way from the coefficients as entered to those a solver takes, the same for every degree.</summary>
internal static class Coefficienti_inseriti
{
    /// <summary>Brings each coefficient to its normal form, and tells whether any of them changed.</summary>
    public static bool Riduco(Stato_del_risolutore stato)
    {
        string[] inseriti = [.. stato.Testi];
        Array.ConvertAll(inseriti, Forma_normale).CopyTo(stato.Testi, 0);
        return Sono_cambiati(inseriti, stato.Testi);
    }

    public static bool Sono_cambiati(string[] prima, string[] dopo) =>
        prima.Zip(dopo, Testo.Uguale_senza_spazi).Contains(false);

    public static void Calcolo_i_decimali(Stato_del_risolutore stato) =>
        Array.ConvertAll(stato.Testi, In_decimale).CopyTo(stato.Decimali, 0);

    // Every zero ("", "+ 0", "0.0", "1 - 1") becomes the "0" that the layout of an equation leaves out.
    private static string Forma_normale(string coefficiente)
    {
        if (string.IsNullOrWhiteSpace(coefficiente))
            return "0";
        // Most are whole numbers, which no pass would touch.
        if (coefficiente.In_intero() is { } intero)
            return Operazioni_estetica.Sistema_il_segno(intero.ToString(CultureInfo.InvariantCulture));
        var ridotto = Operazioni_scritta.Risolvo_espressione_equazione_disequazione_fino_a_forma_normale(coefficiente);
        return Lettore_di_valori.Leggo(ridotto).Nullo ? "0" : ridotto;
    }

    private static decimal In_decimale(string coefficiente) =>
        Operazioni.Creo_decimale_da_stringa(coefficiente)
        ?? throw new Errore_di_calcolo("Errore coefficiente senza valore");
}
