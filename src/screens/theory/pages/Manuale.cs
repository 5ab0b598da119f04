/*
 * Describes the typing manual as data: sections, rules with examples, a closing note and a link to
 * the symbols. Each rule's text goes whole to the translator, and its examples pair what is typed
 * with the expression it is read as. Nothing here parses input, so a change in how equations are
 * read has to be copied into these pairs by hand.
 */
namespace Vornedo.Pagine;

/// <summary>How to type an equation.</summary>
public static class Manuale
{
    /// <summary>
    /// Built anew at each read. Symbols are quoted with one space on either side, as in ' ^ ' _ ',
    /// because Regola looks for that pattern and turns its spaces into no-break ones; quotes
    /// without the spaces would be left as they are and could break across lines. In an example the
    /// first string is what is typed and the second what it becomes: "2*3" is read as "2∙3", while
    /// "2×3" stays the same.
    /// </summary>
    public static Pagina Pagina => new(
        "Manuale di scrittura",
        scene => scene.Indietro_da_manuale(),
        new Paragrafo(
            "Di seguito sono riportati i metodi consigliati per scrivere le varie operazioni matematiche. Utilizza il "
            + "pannello di inserimento per una scrittura più facile e veloce"),
        new Sezione("Frazioni e divisioni"),
        new Regola(
            "Utilizza il simbolo  ' / '  per scrivere una frazione (verrà riconosciuta dal sistema e trasformata di "
            + "conseguenza dopo il calcolo)",
            new("3/4", "3/4"),
            new("(x+1)/2", "(x+1)/2"),
            new("1/(x-2)", "1/(x-2)")),
        new Regola(
            "Utilizza il simbolo  ' : '  (oppure  ' ÷ ') per scrivere una divisione che non verrà trasformata in "
            + "frazione",
            new("6:2", "6:2"),
            new("6÷2", "6:2")),
        new Sezione("Potenze e radici"),
        new Regola(
            "Utilizza il simbolo  ' ^ '  (oppure  ' _ ')  per scrivere una potenza o una radice. (puoi anche "
            + "utilizzare i normali esponenti  ' ² ' ³ '...)",
            new("2^3", "2³"),
            new("5_2", "5²"),
            new("(x+1)²", "(x+1)²"),
            new("√9", "√9"),
            new("3^√8", "³√8")),
        new Regola(
            "Puoi omettere i simboli  ' ^ ' _ '  per scrivere la potenza di un'incognita",
            new("x2", "x²"),
            new("5x3", "5x³")),
        new Sezione("Moltiplicazioni"),
        new Regola(
            "Utilizza uno tra i simboli  ' ∙ ' × ' * '  per scrivere una moltiplicazione",
            new("2∙3", "2∙3"),
            new("2×3", "2×3"),
            new("2*3", "2∙3")),
        new Regola(
            "Attenzione, il simbolo  ' x '  e il simbolo  ' × '  sono differenti.\n"
            + "' x '  rappresenta l'incognita\n' × ' rappresenta una moltiplicazione",
            new("4x2", "4x²"),
            new("4×2", "4×2")),
        new Sezione("Separatore decimale"),
        new Regola(
            "Utilizza uno tra i simboli  ' . ' , '  per scrivere un numero decimale",
            new("1.5", "1.5"),
            new("1,5", "1.5")),
        new Sezione("Versi"),
        new Regola(
            "Aggiungi il simbolo  ' = '  ad un verso per ottenerne la forma composta (verrà riconosciuta dal sistema e "
            + "trasformata di conseguenza dopo il calcolo)",
            new(">=", "≥"),
            new("<=", "≤")),
        new Paragrafo(
            "Il risolutore supporta, al momento, equazioni intere e frazionarie di primo, secondo, terzo e quarto "
            + "grado"),
        new Rimando("Simboli", scene => scene.Simboli()));
}
