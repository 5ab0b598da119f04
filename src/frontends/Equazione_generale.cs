using static Inserimento;

/// <summary>What all four solve routes share.</summary>
public static class Equazione_generale
{
    /// <summary>All-decimal mode: the solve has no exact form, and only decimals are worked out and shown.</summary>
    public static bool decimale_totale;

    /// <summary>The slots of a whole equation, indexed by the power of x.</summary>
    internal static string[] Coefficienti
    {
        get => [noto_str, x_str, x_2_str, x_3_str, x_4_str];
        set => (noto_str, x_str, x_2_str, x_3_str, x_4_str) = Separo(value);
    }

    internal static string[] Coefficienti_numeratore
    {
        get => [noto_num_str, x_num_str, x_2_num_str, x_3_num_str, x_4_num_str];
        set => (noto_num_str, x_num_str, x_2_num_str, x_3_num_str, x_4_num_str) = Separo(value);
    }

    internal static string[] Coefficienti_denominatore
    {
        get => [noto_den_str, x_den_str, x_2_den_str, x_3_den_str, x_4_den_str];
        set => (noto_den_str, x_den_str, x_2_den_str, x_3_den_str, x_4_den_str) = Separo(value);
    }

    /// <summary>A student who writes one coefficient as a decimal gets decimals back.</summary>
    public static void Verifica_bool(string[] Valori) =>
        decimale_totale = Valori.Any(valore => valore.VornAny('.', ','));

    /// <summary>Empties the fifteen coefficient slots.</summary>
    public static void Cancella() =>
        Coefficienti = Coefficienti_numeratore = Coefficienti_denominatore = ["", "", "", "", ""];

    /// <summary>Whether a piece of solving came to its end. The student is never told why one did not.</summary>
    internal static bool Provo(Action tentativo)
    {
        try
        {
            tentativo();
            return true;
        }
        catch (Exception errore)
        {
            Lavoro.Registro_se_stack_overflow(errore);
            return false;
        }
    }

    /// <summary>Asks for the screen that follows a solve, which leads back to the one the solve started from.</summary>
    internal static void Mostro_esito(bool risolta)
    {
        Scene.Scena_indietro_da_risultati_e_passaggi = Host.Screens.Active;
        Host.Screens.Load(risolta ? "Risultati_e_passaggi" : "Equazione_non_supportata");
    }

    internal static (string, string, string, string, string) Separo(string[] valori) =>
        (valori[0], valori[1], valori[2], valori[3], valori[4]);
}
