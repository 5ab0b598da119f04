/// <summary>The steps of the last solve, kept for the steps screen.</summary>
public sealed partial class Creazione_passaggi
{
    /// <summary>False when the steps are not to be shown.</summary>
    public static bool Passaggi_corretti = true;

    /// <summary>How the last typed equation was rewritten; shown before <see cref="Passaggi"/>.</summary>
    public static List<object> Passaggi_sistema_equazione = [];

    public static List<object> Passaggi = [];
}
