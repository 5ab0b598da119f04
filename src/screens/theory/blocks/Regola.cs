using System.Text.RegularExpressions;
using Vornedo.Traduttore;

namespace Vornedo.Pagine;

/// <summary>A rule of the writing manual, with its examples.</summary>
public sealed partial record Regola(string Testo, params Esempio[] Esempi) : Blocco
{
    /// <summary>The rule in the stored language, where no line breaks between a symbol and its quotes.</summary>
    public string Testo_tradotto =>
        Simboli_citati().Replace(Traduttore_script.Traduzione(Testo), citati => citati.Value.Replace(' ', '\u00A0'));

    [GeneratedRegex(@"'(?: \S ')+")]
    private static partial Regex Simboli_citati();
}
