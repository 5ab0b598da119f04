/*
 * Walks the fragments of the expression and swaps each bracket for its `\left` or `\right`
 * command, letting Ricopiatura copy everything in between unchanged.
 */
using Vornedo.Operazioni_interne.Scritta;

namespace Vornedo.Operazioni_interne.Estetica.Formix;

/// <summary>Writes brackets that grow with their content: 2{x} → 2 \left\{ x \right\}</summary>
public static class Operazioni_estetica_Formix_parentesi
{
    public static string Sistema_parentesi_per_Formix(string espressione)
    {
        if (!espressione.VornAny(Vorn_Linq.Parentesi_aperte))
            return espressione;

        var nuovo = new Ricopiatura(espressione);
        foreach (var frammento in Operazioni_scritta_Suddivisione.Suddivido_in_frammenti(espressione))
        {
            var (inizio, dopo) = (frammento.Inizio, frammento.Fine + 1);
            // A bare brace only groups in TeX and prints nothing, so braces get a backslash.
            var parentesi = frammento.Termine is "{" or "}" ? @"\" + frammento.Termine : frammento.Termine;
            // Blanks after an opening bracket are dropped because the command brings its own: `2{
            // x}` gives `2 \left\{ x \right\}`.
            if (frammento.IsParentesi_aperta)
                nuovo.Tolgo(inizio, espressione.Salto_gli_spazi(dopo)).Stacco().Scrivo($@"\left{parentesi} ");
            else if (frammento.IsParentesi_chiusa)
                nuovo.Tolgo(inizio, dopo).Stacco().Scrivo($@"\right{parentesi}");
        }
        return nuovo.ToString();
    }
}
