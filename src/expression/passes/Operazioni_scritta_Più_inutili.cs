/*
 * Copies the text without the pluses that follow no operand or stand before another sign, in one
 * walk that remembers the last character kept other than a blank.
 */
using System.Text;

namespace Vornedo.Operazioni_interne.Scritta;

/// <summary>Drops the plus signs that add nothing: + 3 ∙ + 2 = (+ 6) → 3 ∙ 2 = (6)</summary>
public static class Operazioni_scritta_Più_inutili
{
    public static string Elimino_i_più_inutili(string Espressione_output)
    {
        var testo = Espressione_output.Trim(' ', '+');
        var pulito = new StringBuilder(testo.Length);
        var precedente = '\0';
        for (var i = 0; i < testo.Length; i++)
        {
            // The blanks after a dropped plus go with it: 3 + - 2 becomes 3 - 2.
            if (testo[i] == '+' && (!Lettura.Chiude_un_operando(precedente) || testo.Carattere_dopo(i) is '+' or '-'))
                i = testo.Salto_gli_spazi(i + 1) - 1;
            else
            {
                pulito.Append(testo[i]);
                precedente = testo[i] == ' ' ? precedente : testo[i];
            }
        }
        return pulito.ToString();
    }
}
