/*
 * Holds the rows for the theory titles, the legend of symbols and the writing manual, each an
 * Italian key with its English, Spanish and French texts. Voci spreads the three arrays into the
 * one table when the class is initialised, Voci_per_chiave indexes it by key, and Traduco picks a
 * column of the row it finds. The arrays are arrow-bodied properties, built anew on each read, so
 * they do not depend on the order in which static fields are set; as static fields they could
 * still be null when Voci spreads them. Of two rows with the same key, the one that comes first in
 * Voci wins.
 */
namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    private static Voce[] Titoli_della_teoria =>
    [
        new("Primo grado", "First degree", "Primer grado", "Premier degré"),
        new("Primo grado - Generale",
            "First degree - General",
            "Primer grado - General",
            "Premier degré - Cas\u00A0général"),
        new("Secondo grado", "Second degree", "Segundo grado", "Deuxième degré"),
        new("Secondo grado - Generale",
            "Second degree - General",
            "Segundo grado - General",
            "Deuxième degré - Cas\u00A0général"),
        new("Secondo grado - Monomia",
            "Second degree - Monomial",
            "Segundo grado - Monomio",
            "Deuxième degré - Monôme"),
        new("Secondo grado - Pura",
            "Second degree -\n(ax²  + c  =  0)",
            "Segundo grado -\n(ax²  + c  =  0)",
            "Deuxième degré -\n(ax²  + c  =  0)"),
        new("Secondo grado - Spuria",
            "Second degree -\n(ax²  + bx  =  0)",
            "Segundo grado -\n(ax²  + bx  =  0)",
            "Deuxième degré -\n(ax²  + bx  =  0)"),
        new("Terzo grado", "Third degree", "Tercer grado", "Troisième degré"),
        new("Terzo grado - Binomia", "Third degree - Binomial", "Tercer grado - Binomio", "Troisième degré - Binôme"),
        new("Terzo grado - Cubo di binomio",
            "Third degree - Binomial\u00A0cube",
            "Tercer grado - Cubo\u00A0de\u00A0binomio",
            "Troisième degré - Cube\u00A0du\u00A0binôme"),
        new("Terzo grado -\nRaccoglimento parziale",
            "Third degree -\nPartial collection",
            "Tercer grado -\nRecogimiento parcial",
            "Troisième degré -\nRecueillement partiel"),
        new("Terzo grado -\nRaccoglimento totale",
            "Third degree -\nTotal collection",
            "Tercer grado -\nRecogimiento total",
            "Troisième degré -\nRecueillement total"),
        new("Principi di equivalenza",
            "Principles of equivalence",
            "Principios de equivalencia",
            "Principes d'équivalence"),
        new("Primo principio", "First principle", "Primer principio", "Premier principe"),
        new("Secondo principio", "Second principle", "Segundo principio", "Deuxième principe"),
        new("Generale", "General", "General", "Cas général"),
        .. Sostituisco(new("Monomia", "Monomial", "Monomio", "Monôme"), "Monomia\n(ax²   =   0)"),
        .. Sostituisco(new("Pura\n", "", "", ""), "Pura\n(ax²  + c   =   0)"),
        .. Sostituisco(new("Spuria\n", "", "", ""), "Spuria\n(ax²  + bx   =   0)"),
        .. Sostituisco(new("Binomia", "Binomial", "Binomio", "Binôme"), "Binomia\n(ax³ + d   =   0)"),
        .. Sostituisco(new("Cubo di binomio", "Binomial cube", "Cubo de binomio", "Cube du binôme"),
            "Cubo di binomio\n(ax³ + bx² + cx + d   =   0)"),
        .. Sostituisco(
            new("Raccoglimento parziale", "Partial collection", "Recogimiento parcial", "Recueillement partiel"),
            "Raccoglimento parziale\n(ax³ + bx² + cx + d   =   0)"),
        .. Sostituisco(new("Raccoglimento totale", "Total collection", "Recogimiento total", "Recueillement total"),
            "Raccoglimento totale\n(ax³ + bx² + cx   =   0)"),
        new("Vedi \"Primo grado\" in \"Teoria\"",
            "See \"First degree\" in \"Theory\"",
            "Consulta \"Primer grado\" en \"Teoría\"",
            "Voir \"Premier degré\" dans \"Théorie\""),
        new("Vedi \"Secondo grado\" in \"Teoria\"",
            "See \"Second degree\" in \"Theory\"",
            "Consulta \"Segundo grado\" en \"Teoría\"",
            "Voir \"Deuxième degré\" dans \"Théorie\""),
        new("CASO 1", "CASE 1", "CASO 1", "CAS 1"),
        new("CASO 2", "CASE 2", "CASO 2", "CAS 2"),
    ];

    /// <summary>
    /// The four texts of a row are told apart by position alone: Italian, English, Spanish, French.
    /// They are all strings, so two swapped columns would still compile and show the wrong
    /// language. Keys are compared by case and ending too: "Moltiplicazione" here and
    /// "Moltiplicazioni" in the manual are two keys, and "Simboli" does not answer for "Simboli
    /// consentiti". Since only equality counts, a short key may stand before or after a longer one.
    /// A label already used as a key by a group that Voci spreads earlier would never be read from
    /// here.
    /// </summary>
    private static Voce[] Legenda_dei_simboli =>
    [
        new("Simboli speciali consentiti",
            "Special symbols allowed",
            "Símbolos especiales permitidos",
            "Symboles spéciaux autorisés"),
        new("Nome simboli", "Symbol names", "Nombre de los símbolos", "Nom des symboles"),
        new("Simboli", "Symbols", "Símbolos", "Symboles"),
        new("Simboli consentiti", "Symbols allowed", "Símbolos permitidos", "Symboles autorisés"),
        new("Potenze", "Powers", "Potencias", "Puissances"),
        new("Divisione", "Division", "División", "Division"),
        new("Moltiplicazione", "Multiplication", "Multiplicación", "Multiplication"),
        new("Separatore decimale", "Decimal separator", "Separador decimal", "Séparateur décimal"),
    ];

    /// <summary>
    /// The first text of each row must equal the manual's Italian text in full, with the two blanks
    /// around quoted symbols and the line breaks. In the row on ' x ' and ' × ', two blanks follow
    /// the first sign on its line but one follows the second, and tidying that would lose the
    /// match. Traduco would then try Commenti_composti and, if no rule knows the text, show the
    /// Italian without any error. Where a literal is split with "+" is free, but the blank at the
    /// join belongs to the text: "Utilizza il " needs its last one.
    /// </summary>
    private static Voce[] Manuale_di_scrittura =>
    [
        new("Manuale di scrittura", "Writing manual", "Manual de escritura", "Manuel d'écriture"),
        new("Di seguito sono riportati i metodi consigliati per scrivere le varie operazioni matematiche. Utilizza il "
                + "pannello di inserimento per una scrittura più facile e veloce",
            "Below are the recommended ways of writing the various mathematical operations. Use the keypad to write "
                + "faster and more easily",
            "A continuación se muestran las formas recomendadas de escribir las distintas operaciones matemáticas. "
                + "Utiliza el teclado de la aplicación para escribir de forma más fácil y rápida",
            "Voici les façons conseillées d'écrire les différentes opérations mathématiques. Utilise le clavier de "
                + "l'application pour écrire plus facilement et plus vite"),
        new("Frazioni e divisioni", "Fractions and divisions", "Fracciones y divisiones", "Fractions et divisions"),
        new("Utilizza il simbolo  ' / '  per scrivere una frazione (verrà riconosciuta dal sistema e trasformata di "
                + "conseguenza dopo il calcolo)",
            "Use the symbol  ' / '  to write a fraction (the system will recognise it and show it as one after the "
                + "calculation)",
            "Utiliza el símbolo  ' / '  para escribir una fracción (el sistema la reconocerá y la mostrará como tal "
                + "después del cálculo)",
            "Utilise le symbole  ' / '  pour écrire une fraction (le système la reconnaîtra et l'affichera comme telle "
                + "après le calcul)"),
        new("Utilizza il simbolo  ' : '  (oppure  ' ÷ ') per scrivere una divisione che non verrà trasformata in "
                + "frazione",
            "Use the symbol  ' : '  (or  ' ÷ ') to write a division that will not be turned into a fraction",
            "Utiliza el símbolo  ' : '  (o  ' ÷ ') para escribir una división que no se convertirá en fracción",
            "Utilise le symbole  ' : '  (ou  ' ÷ ') pour écrire une division qui ne sera pas transformée en fraction"),
        new("Potenze e radici", "Powers and roots", "Potencias y raíces", "Puissances et racines"),
        new("Utilizza il simbolo  ' ^ '  (oppure  ' _ ')  per scrivere una potenza o una radice. (puoi anche "
                + "utilizzare i normali esponenti  ' ² ' ³ '...)",
            "Use the symbol  ' ^ '  (or  ' _ ')  to write a power or a root. (you can also use ordinary exponents  ' ² "
                + "' ³ '...)",
            "Utiliza el símbolo  ' ^ '  (o  ' _ ')  para escribir una potencia o una raíz. (también puedes usar los "
                + "exponentes normales  ' ² ' ³ '...)",
            "Utilise le symbole  ' ^ '  (ou  ' _ ')  pour écrire une puissance ou une racine. (tu peux aussi utiliser "
                + "les exposants habituels  ' ² ' ³ '...)"),
        new("Puoi omettere i simboli  ' ^ ' _ '  per scrivere la potenza di un'incognita",
            "You can leave out the symbols  ' ^ ' _ '  when writing a power of the unknown",
            "Puedes omitir los símbolos  ' ^ ' _ '  para escribir la potencia de una incógnita",
            "Tu peux omettre les symboles  ' ^ ' _ '  pour écrire la puissance d'une inconnue"),
        new("Moltiplicazioni", "Multiplications", "Multiplicaciones", "Multiplications"),
        new("Utilizza uno tra i simboli  ' ∙ ' × ' * '  per scrivere una moltiplicazione",
            "Use one of the symbols  ' ∙ ' × ' * '  to write a multiplication",
            "Utiliza uno de los símbolos  ' ∙ ' × ' * '  para escribir una multiplicación",
            "Utilise l'un des symboles  ' ∙ ' × ' * '  pour écrire une multiplication"),
        new("Attenzione, il simbolo  ' x '  e il simbolo  ' × '  sono differenti.\n' x '  rappresenta l'incognita\n"
                + "' × ' rappresenta una moltiplicazione",
            "Careful: the symbol  ' x '  and the symbol  ' × '  are different.\n' x '  stands for the unknown\n"
                + "' × ' stands for a multiplication",
            "Atención: el símbolo  ' x '  y el símbolo  ' × '  son distintos.\n' x '  representa la incógnita\n"
                + "' × ' representa una multiplicación",
            "Attention, le symbole  ' x '  et le symbole  ' × '  sont différents.\n' x '  représente l'inconnue\n"
                + "' × ' représente une multiplication"),
        new("Utilizza uno tra i simboli  ' . ' , '  per scrivere un numero decimale",
            "Use one of the symbols  ' . ' , '  to write a decimal number",
            "Utiliza uno de los símbolos  ' . ' , '  para escribir un número decimal",
            "Utilise l'un des symboles  ' . ' , '  pour écrire un nombre décimal"),
        new("Versi", "Inequality signs", "Signos de desigualdad", "Signes d'inégalité"),
        new("Aggiungi il simbolo  ' = '  ad un verso per ottenerne la forma composta (verrà riconosciuta dal sistema e "
                + "trasformata di conseguenza dopo il calcolo)",
            "Add the symbol  ' = '  to an inequality sign to get its combined form (the system will recognise it and "
                + "show it as such after the calculation)",
            "Añade el símbolo  ' = '  a un signo de desigualdad para obtener su forma compuesta (el sistema la "
                + "reconocerá y la mostrará como tal después del cálculo)",
            "Ajoute le symbole  ' = '  à un signe d'inégalité pour obtenir sa forme composée (le système la "
                + "reconnaîtra et l'affichera comme telle après le calcul)"),
    ];
}
