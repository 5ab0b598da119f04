/// <summary>Whether the system's tracking request is still to be made.</summary>
public partial class Consenso_ATT
{
    private const string Chiave = "consenso_att", Richiesto = "Richiesto";

    public static bool Da_chiedere => Host.Settings.GetString(Chiave) != Richiesto && Richiesta_ATT_disponibile();

    /// <summary>No platform that the app runs on has such a request, so it counts as made at once.</summary>
    public static bool Richiesta_ATT_disponibile()
    {
        Segno_come_richiesto();
        return false;
    }

    private static void Segno_come_richiesto()
    {
        Host.Settings.Set(Chiave, Richiesto);
        Host.Settings.Save();
    }
}
