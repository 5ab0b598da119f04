namespace Vornedo.Risolutori.Grado;

/// <summary>Solves the a x² + b x + c = 0 in the entry slots, and writes its steps.</summary>
public static class Risolvi_equazione_grado_2
{
    public static void Risolvo_equazione()
    {
        Grado_2.a_str = Inserimento.x_2_str;
        Grado_2.b_str = Inserimento.x_str;
        Grado_2.c_str = Inserimento.noto_str;

        Passaggi_Grado_2.Scrivo_equazione_iniziale();
        if (Coefficienti_inseriti.Riduco(Grado_2.Stato))
            Passaggi_Grado_2.Scrivo_equazione_semplificata();
        Elimino_i_denominatori();

        Coefficienti_inseriti.Calcolo_i_decimali(Grado_2.Stato);
        Grado_2.Risolvi_grado_2();
        Grado_2.Stato.Arrotondo_le_soluzioni();
        Grado_2.Arrotondo_il_delta();
        Passaggi_Grado_2.Scrivo_i_passaggi();
    }

    // x²/2 + x/3 - 1 → 3 x² + 2 x - 6. The shortcuts for an incomplete equation have no need of it.
    private static void Elimino_i_denominatori()
    {
        string[] prima = [.. Grado_2.Stato.Testi];
        if (prima.Contains("0") || !prima.Any(coefficiente => coefficiente.Contains('/')))
            return;
        string mcm;
        try
        {
            (Grado_2.a_str, Grado_2.b_str, Grado_2.c_str, mcm) =
                Operazioni.Rimuovo_denominatori_risolutore_per_equazioni_secondo_grado_complete(
                    prima[0], prima[1], prima[2]);
        }
        catch (OverflowException)
        {
            // Whole coefficients are a convenience: the formula works on the fractions too.
            return;
        }
        if (mcm != "" && Coefficienti_inseriti.Sono_cambiati(prima, Grado_2.Stato.Testi))
            Passaggi_Grado_2.Scrivo_equazione_senza_denominatori(mcm);
    }
}
