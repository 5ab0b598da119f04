/// <summary>What all four solve routes share.</summary>
public static class Equazione_generale
{
    /// <summary>All-decimal mode: the solve has no exact form, and only decimals are worked out and shown.</summary>
    public static bool decimale_totale;
}
