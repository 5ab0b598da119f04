using System.Text;
using System.Text.RegularExpressions;

namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>The characters that look like those of an expression, and what each stands for.</summary>
internal static partial class Tabella_simboli
{
    private static readonly (string Simbolo, string Sosia)[] Righe =
    [
        ("0", "𝟘"), ("1", "𝟙"), ("2", "𝟚"), ("3", "𝟛"), ("4", "𝟜"),
        ("5", "𝟝"), ("6", "𝟞"), ("7", "𝟟"), ("8", "𝟠&"), ("9", "𝟡"),
        ("(1)", "⑴"), ("(2)", "⑵"), ("1/", "⅟"),
        ("⁰", "°"), ("⁹", "ꝰ"), ("_", "‗"), ("!", "ⵑ"), ("³√", "∛"), ("⁴√", "∜"),
        ("x", "ⵝ"), ("^x", "ˣ"), ("(x", "⨴"), ("x)", "⨵"), ("(+", "⨭"), ("+)", "⨮"),
        ("(", "（﴾"), (")", "）﴿"), ("[", "［〔"), ("]", "］〕"), ("{", "｛"), ("}", "｝"),
        ("+", "∔⊹⧾⨁⨢⨣⨤⨥⨦⨧⨨⨹〸"),
        ("-", "‐‑‒–—―−∸⧿⨩⨪⨫⨬⨺ー"),
        ("/", @"\⁄⧵⧶⧸⧹〳〴〵"),
        (":", "÷∶≑⋮⦂⦙⨸⫶ⵓ："),
        ("∙", "*·•∘⋄⋅⦁⨀・"),
        ("×", "⁂∗⋆⋇⨂⨉⨯⨰⨱⨲⨳⨶⨷⨻"),
        (".", ",٫„…、。〟，．"),
        ("=", "~≂≃≅≈≊≋≌≍≒≓≝≞≟≡≣⋍⩦⩧⩬⩰⩳⩵⩶＝"),
        (">", "›≻⟩⩼〉"),
        ("<", "‹≺⟨⩻〈〱"),
        ("≥", "»≧≫≳≽≿⋙⋝⋟⍩⨠⩾⪂⪄⪆⪎⪖⪚⪜⪰⪸⪼⫸⫺》"),
        ("≤", "«≦≪≲≼≾⋘⋜⋞⩽⪁⪃⪅⪍⪕⪙⪛⪯⪷⪻⫷⫹《"),
    ];

    // Replaced last and in this order, since words and look-alikes can spell them: uguale> → => → ≥.
    private static readonly (string Coppia, string Verso)[] Versi_composti =
    [
        ("=>", "≥"), ("=<", "≤"), (">=", "≥"), ("<=", "≤"), ("_>", "≥"), ("<_", "≤"), (">_", "≥"), ("_<", "≤"),
    ];

    private static readonly Dictionary<Rune, string> Simboli = Righe
        .SelectMany(riga => riga.Sosia.EnumerateRunes(), (riga, sosia) => (sosia, riga.Simbolo))
        .ToDictionary();

    /// <summary>6 ÷ 2 ⩾ 1,5 → 6 : 2 ≥ 1.5</summary>
    public static string Sostituisco(string testo)
    {
        // Taken for a doubled product sign, x**2 would be 2x.
        testo = testo.Replace("**", "^");
        var nuovo = new StringBuilder(testo.Length);
        foreach (var carattere in Tra_esponente_e_radice().Replace(testo, " ").EnumerateRunes())
        {
            if (Simboli.TryGetValue(carattere, out var simbolo))
                nuovo.Append(simbolo);
            else
                nuovo.Append(carattere.ToString());
        }
        return Versi_composti.Aggregate(nuovo.ToString(), (fatto, riga) => fatto.Replace(riga.Coppia, riga.Verso));
    }

    // x²∛8: without a blank between them, the exponent and the index would run together.
    [GeneratedRegex($"(?<=[{Vorn_Linq.Potenze}])(?=[∛∜])")]
    private static partial Regex Tra_esponente_e_radice();
}
