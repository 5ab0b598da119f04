/*
 * Copies the expression through a Ricopiatura, replacing each bare percent sign with an escaped
 * one and thin gaps that depend on its neighbours.
 */
namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>Escapes and spaces percent signs: 5% → 5 \, \%</summary>
public static class Operazioni_estetica_Formix_percentuali
{
    private const string Operatori = "+-:<=>±×÷∙≤≥";

    public static string Sistema_percentuali_per_Formix(string espressione)
    {
        if (!espressione.Contains('%'))
            return espressione;

        var nuovo = new Ricopiatura(espressione);
        for (var i = 0; i < espressione.Length; i++)
        {
            // A sign already behind a backslash stays as it is, or it would be escaped twice.
            if (espressione[i] != '%' || espressione.Carattere_prima(i) == '\\')
                continue;

            var dopo = espressione.Carattere_dopo(i);
            // At index 0 there is no number to stand off from; at the end or before an operator no
            // gap follows: `5%x` gives `5 \, \% \: x`.
            nuovo.Tolgo(i, i + 1)
                .Scrivo(i > 0 ? @" \, \%" : @"\%")
                .Scrivo(dopo == '\0' || Operatori.Contains(dopo) ? "" : @" \: ");
        }
        return nuovo.ToString();
    }
}
