/*
 * Rewrites each absolute value bar as a `\left|` or `\right|` command, with Operandi telling which
 * characters are bars and which of them close. The blanks around a bar are dropped and replaced by
 * gaps chosen from the text on either side.
 */
namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>Writes bars that grow with their content: |x| → \left| \: x \: \right|</summary>
public static class Operazioni_estetica_Formix_valori_assoluti
{
    public static string Sistema_valori_assoluti_per_Formix(string espressione)
    {
        if (!espressione.Contains('|'))
            return espressione;

        var operandi = new Operandi(espressione);
        var nuovo = new Ricopiatura(espressione);
        for (var i = 0; i < espressione.Length; i++)
        {
            if (!operandi.È_barra(i))
                continue;

            var (inizio, fine) = (espressione.Salto_indietro_gli_spazi(i), espressione.Salto_gli_spazi(i + 1));
            var tra_due_barre = fine < espressione.Length && operandi.È_barra(fine);
            // Of two neighbouring bars only the first writes the gap. The blanks between them fall
            // in both stretches, which is harmless because Tolgo copies only what lies beyond
            // Letto.
            var prima = inizio > 0 && operandi.È_barra(inizio - 1) ? "" : Spazio_prima(espressione.AsSpan(0, inizio));
            var dopo = tra_due_barre ? @" \:" : Spazio_dopo(espressione.AsSpan(fine));
            nuovo.Tolgo(inizio, fine).Scrivo(prima + (operandi.Chiude(i) ? @"\right|" : @"\left|") + dopo);
        }
        return nuovo.ToString();
    }

    /// <summary>
    /// No gap is added at the start of the text or where a `\:` already stands.
    /// </summary>
    private static string Spazio_prima(ReadOnlySpan<char> prima) => prima switch
    {
        [] or [.., '\\', ':'] => "",
        [.., var ultimo] when ultimo.VornIsUgualeVerso() => @"   \; ",
        _ => @" \: ",
    };

    private static string Spazio_dopo(ReadOnlySpan<char> dopo) => dopo switch
    {
        [] or ['\\', ':', ..] => "",
        [var primo, ..] when primo.VornIsUgualeVerso() => @" \;   ",
        _ => @" \: ",
    };
}
