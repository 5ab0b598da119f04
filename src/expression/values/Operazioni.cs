namespace Vornedo.Operazioni_interne;

/// <summary>Exact arithmetic on values written as text. Every result has the true value, or the operation fails.</summary>
public static class Operazioni
{
    /// <summary>Whether a value is more than one term: 2 - 3 and 6 : 2 are; -3, 3/-4, (-2) and ³√-8 are not.</summary>
    public static bool Controllo_valori_multipli(string Valore)
    {
        var precedente = '(';
        foreach (var c in Valore)
        {
            if (c is '+' or '-' or '±' or '×' or '∙' or ':' && precedente is not ('/' or '√' or '('))
                return true;
            if (c != ' ')
                precedente = c;
        }
        return false;
    }
}
