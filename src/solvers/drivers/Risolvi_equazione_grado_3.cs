namespace Vornedo.Risolutori.Grado;

/// <summary>Solves the a x³ + b x² + c x + d = 0 in the entry slots, and writes its steps.</summary>
public static class Risolvi_equazione_grado_3
{
    public static void Risolvo_equazione()
    {
        Coefficienti_inseriti.Preparo(
            Passaggi_Grado_3.Intestazione,
            [Inserimento.x_3_str, Inserimento.x_2_str, Inserimento.x_str, Inserimento.noto_str]);
        Coefficienti_inseriti.Calcolo_i_decimali(Grado_3.Stato);
        Grado_3.Risolvi_grado_3();
        Grado_3.Stato.Arrotondo_le_soluzioni();
        Passaggi_Grado_3.Scrivo_i_passaggi();
    }
}
