namespace Vornedo.Risolutori.Grado;

/// <summary>Solves the a x⁴ + b x³ + c x² + d x + e = 0 in the entry slots, and writes its steps.</summary>
public static class Risolvi_equazione_grado_4
{
    public static void Risolvo_equazione()
    {
        Grado_4.a_str = Inserimento.x_4_str;
        Grado_4.b_str = Inserimento.x_3_str;
        Grado_4.c_str = Inserimento.x_2_str;
        Grado_4.d_str = Inserimento.x_str;
        Grado_4.e_str = Inserimento.noto_str;

        Passaggi_Grado_4.Scrivo_equazione_iniziale();
        if (Coefficienti_inseriti.Riduco(Grado_4.Stato))
            Passaggi_Grado_4.Scrivo_equazione_semplificata();

        Coefficienti_inseriti.Calcolo_i_decimali(Grado_4.Stato);
        Grado_4.Risolvi_grado_4();
        Grado_4.Stato.Arrotondo_le_soluzioni();
        Passaggi_Grado_4.Scrivo_i_passaggi();
    }
}
