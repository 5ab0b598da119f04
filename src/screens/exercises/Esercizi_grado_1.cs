namespace Vornedo.Esercizi;

/// <summary>The exercises of degree 1, and the one that was loaded last.</summary>
public static partial class Esercizi_grado_1
{
    public static string Equazione_normale = "";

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

    private static string Assegno(Livello livello)
    {
        if (livello.Esercizio_corrente is { } esercizio)
            Equazione_normale = esercizio.Equazione;
        return Equazione_normale;
    }
}
