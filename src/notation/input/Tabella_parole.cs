/*
 * Replaces spelled-out numbers, operators, brackets and relations with their symbols, in one pass
 * over an ordered table. Sostituisco goes through Righe from top to bottom, and each replacement
 * works on the text left by the one before, so the place of a row is part of its meaning. The
 * languages share this single order and the language of the text is never determined, which is why
 * some English and Spanish rows stand among the Italian ones: "open round bracket" has to come
 * before "un", or it would turn into "open ro1d bracket". A new word must go above the words it
 * contains and below those that contain it.
 */
namespace Vornedo.Operazioni_interne.Estetica;

/// <summary>The words for numbers, operators, brackets and relations in the four languages.</summary>
internal static class Tabella_parole
{
    // A word is replaced wherever it occurs, even inside another, so the order matters: a word always comes before
    // the shorter ones it contains ("tredicesimo" before "tre"), whatever their language.
    private static readonly Riga[] Righe =
    [
        // Italian brackets, ahead of "minore a": minore aperta parentesi → < (
        new("(", "aperta parentesi tonda"),
        new("[", "aperta parentesi quadra"),
        new("{", "aperta parentesi graffa"),
        new("(", "aperta parentesi"),
        new(")", "chiusa parentesi tonda"),
        new("]", "chiusa parentesi quadra"),
        new("}", "chiusa parentesi graffa"),
        new(")", "chiusa parentesi"),

        // Italian operators and relations, behind the Spanish words that contain "meno"
        new("+", "piu", "più"),
        new("≤", "menos que igual a", "menos que igual", "menos igual", "menor igual"),
        new("<", "menor a", "menos que", "menor"),
        new("-", "menos", "meno"),
        new("∙", "per"),
        new(":", "diviso"),
        new("/", "fratto"),
        new("√", "radice di", "radice"),
        new("≥", "maggiore uguale a", "maggiore uguale di", "maggiore uguale"),
        new("≤", "minore uguale a", "minore uguale di", "minore uguale"),
        new(">", "maggiore a", "maggiore di", "maggiore"),
        new("<", "minore a", "minore di", "minore"),
        new("=", "uguale a", "uguale"),

        // Italian numbers, each behind the foreign words that contain it
        new("0", "zero"),
        new("1", "uno"),
        new("/11", "undicesimo", "undicesimi"),
        new("(", "open round bracket"),
        new(")", "close round bracket"),
        new("100", "one hundred", "hundred"),
        new("1", "un"),
        new("2", "due"),
        new("/13", "tredicesimo", "tredicesimi"),
        new("3", "tres"),
        new("4", "quatre"),
        new("3", "tre"),
        new("4", "quattro"),
        new("5", "cinque"),
        new("6", "seis", "sei"),
        new("7", "sette"),
        new("8", "otto"),
        new("/9", "novenos", "noveno"),
        new("9", "nove"),
        new("10", "dieci"),
        new("100", "cento"),

        // Italian fractions: due terzi → 2 /3
        new("/2", "mezzo", "mezzi"),
        new("/3", "terzo", "terzi"),
        new("/4", "quarto", "quarti"),
        new("/5", "quintos", "quinto", "quinti"),
        new("/6", "sesto", "sesti"),
        new("/7", "settimo", "settimi"),
        new("/8", "ottavo", "ottavi"),
        new("/9", "nono", "noni"),
        new("/10", "decimo", "decimi"),
        new("/12", "dodicesimo", "dodicesimi"),
        new("/14", "quattordicesimo", "quattordicesimi"),
        new("/15", "quindicesimo", "quindicesimi"),
        new("/100", "centesimo", "centesimi"),

        // English, with the French words that contain "six"
        new("(", "open parenthesis"),
        new("[", "open square bracket"),
        new("(", "open bracket"),
        new("{", "open curly bracket", "open brace"),
        new(")", "close parenthesis"),
        new("]", "close square bracket", "close bracket"),
        new("}", "close curly bracket", "close brace"),
        new("+", "plus"),
        new("-", "minus"),
        new("∙", "times"),
        new(":", "divided by", "divided"),
        new("/", "over"),
        new("√", "square root of", "square root", "root"),
        new("≥", "greater than or equal to", "greater or equal to", "greater or equal", "greater equal"),
        new("≤", "less than or equal to", "less or equal to", "less or equal", "less equal"),
        new(">", "greater than", "greater"),
        new("<", "less than", "less"),
        new("=", "equal to", "equal"),
        new("1", "one"),
        new("2", "two"),
        new("3", "three"),
        new("4", "four"),
        new("5", "five"),
        new("/6", "sixths", "sixth", "sixièmes", "sixième"),
        new("6", "six"),
        new("/7", "sevenths", "seventh"),
        new("7", "seven"),
        new("/8", "eighths", "eighth"),
        new("8", "eight"),
        new("9", "nine"),
        new("/10", "tenths", "tenth"),
        new("10", "ten"),
        new("/2", "half"),
        new("/3", "thirds", "third"),
        new("/4", "quarters", "quarter"),
        new("/5", "fifths", "fifth"),
        new("/9", "ninths", "ninth"),

        // Spanish
        new("≥", "mayor que igual a", "mayor que igual", "mayor igual"),
        new(">", "mayor a", "mas grande que", "mayor"),
        new("=", "igual a", "igual"),
        new("+", "más"),
        new("∙", "por"),
        new(":", "dividido"),
        new("/", "sobre"),
        new("√", "raíz de", "raíz"),
        new("0", "cero"),
        new("2", "dos"),
        new("4", "cuatro"),
        new("5", "cinco"),
        new("7", "siete"),
        new("8", "ocho"),
        new("9", "nueve"),
        new("10", "diez"),
        new("100", "cien"),
        new("/2", "medios", "medio"),
        new("/3", "tercios", "tercio"),
        new("/4", "cuartos", "cuarto"),
        new("/6", "sextos", "sexto"),
        new("/7", "septimo", "séptimos"),
        new("/8", "octavos", "octavo"),
        new("/10", "décimas", "décima"),

        // French
        new("≥", "supérieur à égal à", "supérieur égal à", "supérieur égal"),
        new("≤", "moins qu'égal à", "moins égal"),
        new(">", "supérieur à", "supérieur"),
        new("<", "moins de"),
        new("=", "égale", "égal"),
        new("-", "moins"),
        new("∙", "pour"),
        new(":", "divisé par", "divisé"),
        new("/", "sur"),
        new("√", "racine de", "racine"),
        new("0", "zéro"),
        new("2", "deux"),
        new("3", "trois"),
        new("/5", "cinquièmes", "cinquième"),
        new("5", "cinq"),
        new("/7", "septièmes", "septième"),
        new("7", "sept"),
        new("/8", "huitièmes", "huitième"),
        new("8", "huit"),
        new("9", "neuf"),
        new("/10", "dixièmes", "dixième"),
        new("10", "dix"),
        new("100", "cent"),
        new("/2", "demi"),
        new("/3", "tiers"),
        new("/4", "quart"),
        new("/9", "neuvièmes", "neuvième"),
    ];

    /// <summary>tre per due → 3 ∙ 2. The text is in lower case.</summary>
    public static string Sostituisco(string testo)
    {
        // A shortcut that cannot change the result: each word in the table has a letter other than
        // x, so a text such as 3x+2 has nothing to replace and skips the whole table. The x is
        // left out of the test because it is the unknown, and would otherwise send nearly every
        // expression through all the rows.
        if (!testo.Any(c => c != 'x' && char.IsLetter(c)))
            return testo;

        // The symbols hold no letters, so a row cannot match what an earlier row wrote, only the
        // letters still left. In "meno sette quarti" the rows for -, 7 and /4 apply in turn and
        // give "- 7 /4". The order also settles meaning across rows: "moins de" is tried before
        // "moins", so "moins de 5" becomes "< 5" and not "- de 5".
        foreach (var riga in Righe)
        {
            // Within a row the longer form has to come first as well. "radice di 9" gives "√ 9",
            // but with "radice" tried first the "di" would stay behind, as no row removes it. In
            // the same way "one hundred" must go before "hundred", or it would end as "1 100".
            foreach (var parola in riga.Parole)
                testo = testo.Replace(parola, riga.Simbolo);
        }
        // Only the matched words change: blanks stay as they were typed, and letters that no row
        // matches are still in the text for the caller to deal with. A word next to a sign can
        // also leave a pair such as =>, which is not joined here but by Versi_composti in
        // Tabella_simboli.
        return testo;
    }

    /// <summary>
    /// One symbol and the words that give it, tried in the order in which they are written. Several
    /// rows may share a symbol, because the place of a row depends on its words and not on what it
    /// writes: /9 has four rows, and the one with "noveno" stands above "nove", which would
    /// otherwise leave "9no".
    /// </summary>
    private sealed record Riga(string Simbolo, params string[] Parole);
}
