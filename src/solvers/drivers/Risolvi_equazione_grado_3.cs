namespace Vornedo.Risolutori.Grado;

/// <summary>Solves the a x³ + b x² + c x + d = 0 in the entry slots, and writes its steps.</summary>
public static class Risolvi_equazione_grado_3
{
    public static void Risolvo_equazione()
    {
        Grado_3.a_str = Inserimento.x_3_str;
        Grado_3.b_str = Inserimento.x_2_str;
        Grado_3.c_str = Inserimento.x_str;
        Grado_3.d_str = Inserimento.noto_str;

        Passaggi_Grado_3.Scrivo_equazione_iniziale();
        if (Coefficienti_inseriti.Riduco(Grado_3.Stato))
            Passaggi_Grado_3.Scrivo_equazione_semplificata();

        Coefficienti_inseriti.Calcolo_i_decimali(Grado_3.Stato);
        Grado_3.Risolvi_grado_3();
        Grado_3.Stato.Arrotondo_le_soluzioni();
        Passaggi_Grado_3.Scrivo_i_passaggi();
    }
}
