/// <summary>The return points that other screens and the solves write.</summary>
public partial class Scene
{
    /// <summary>The screen that started the last solve.</summary>
    public static string Scena_indietro_da_risultati_e_passaggi = "";

    /// <summary>The screen that opened the keypad.</summary>
    public static string Scena_indietro_inserimento = "";
}
