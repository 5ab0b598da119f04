/// <summary>The blanks that the keypad puts around what is typed.</summary>
public sealed partial class Inserimento_pulsanti
{
    public static bool Se_uguale_o_verso(char c) => Simbolo(c) is '<' or '=' or '>' or '≤' or '≥';

    public static bool Se_parentesi_aperta(char c) => Simbolo(c).VornIsParentesiAperta();

    public static bool Se_potenza(char c) => Simbolo(c) is not ('⁺' or '⁻') and var simbolo && simbolo.VornIsPotenza();

    private static string Accodo(string scritto, char c)
    {
        var testo = scritto.Trim();
        var ultimo = testo == "" ? ' ' : testo.VornLast();
        return c switch
        {
            _ when Se_uguale_o_verso(c) => testo == "" ? $"{c}  " : $"{testo}  {c}  ",

            // "3²" → "3 ²√": the superscript becomes the index of the root.
            '√' when Se_potenza(ultimo) && testo is [.., (>= '0' and <= '9') or '√', _] => $"{testo[..^1]} {ultimo}√",

            _ when c == 'x' || Se_parentesi_aperta(c) => testo + (ultimo is '/' or '√' ? "" : Stacco_dopo(ultimo)) + c,
            '∙' or ':' => $"{testo} {c} ",
            '+' or '-' => $"{testo}{Stacco_dopo(ultimo)}{c} ",
            _ => scritto + c,
        };
    }

    private static string Stacco_dopo(char ultimo) =>
        ultimo == ' ' || Se_parentesi_aperta(ultimo) ? "" : Se_uguale_o_verso(ultimo) ? "  " : " ";

    /// <summary>The symbol that a character stands for, look-alikes too; a blank if it is not one symbol.</summary>
    private static char Simbolo(char c) =>
        c != ' ' && Operazioni_estetica.Correggo_input_utente_solo_un_termine($"{c}") is [var simbolo] ? simbolo : ' ';
}
