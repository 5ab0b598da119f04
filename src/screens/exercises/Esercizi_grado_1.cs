namespace Vornedo.Esercizi;

/// <summary>The exercises of degree 1, and the one that was loaded last.</summary>
public static partial class Esercizi_grado_1
{
    private static Esercizio corrente = Esercizio.Nessuno;

    public static string Equazione_normale => corrente.Equazione;

    public static string Equazione_Formix => Operazioni_estetica.Sistema_per_Formix(corrente.Equazione);

    public static string Risultato_x1 => corrente.Risposte[0].Esatta;

    public static string Risultato_x1_decimale => corrente.Risposte[0].Decimale;

    public static string[,] Risultati_Formix_esercizi => corrente.Griglia(Operazioni_estetica.Sistema_per_Formix);

    public static bool[,] Complessi_soluzioni => corrente.Griglia(Operazioni_estetica.Verifico_risultato_complesso);

    /// <summary>The last place of each level, one less than its exercises.</summary>
    public static int Esercizi_grado_1_facile => Facile.Ultimo_indice;

    public static int Esercizi_grado_1_intermedio => Intermedio.Ultimo_indice;

    public static int Esercizi_grado_1_difficile => Difficile.Ultimo_indice;

    public static string Assegna_esercizio_grado_1_facile() => Assegno(Facile);

    public static string Assegna_esercizio_grado_1_intermedio() => Assegno(Intermedio);

    public static string Assegna_esercizio_grado_1_difficile() => Assegno(Difficile);

    /// <summary>Brings the stored places of the three levels back into range.</summary>
    public static void Controllo_numero_esercizio()
    {
        Facile.Controllo_indice();
        Intermedio.Controllo_indice();
        Difficile.Controllo_indice();
    }

    private static string Assegno(Livello livello) => (corrente = livello.Esercizio_corrente).Equazione;
}
