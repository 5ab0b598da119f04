namespace Vornedo.Risolutori.Grado;

/// <summary>Solves the a x + b = 0 in the entry slots, and writes its steps.</summary>
public static class Risolvi_equazione_grado_1
{
    public static void Risolvo_equazione()
    {
        Grado_1.a_str = Inserimento.x_str;
        Grado_1.b_str = Inserimento.noto_str;

        Passaggi_Grado_1.Scrivo_equazione_iniziale();
        if (Coefficienti_inseriti.Riduco(Grado_1.Stato))
            Passaggi_Grado_1.Scrivo_equazione_semplificata();

        Coefficienti_inseriti.Calcolo_i_decimali(Grado_1.Stato);
        Grado_1.Risolvi_grado_1();
        Grado_1.Stato.Arrotondo_le_soluzioni();
        Passaggi_Grado_1.Scrivo_i_passaggi();
    }
}
