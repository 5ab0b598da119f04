/*
 * Supplies the texts of the language screen, the menus, the two solvers and the result statements.
 * Each entry lists Italian, English, Spanish and French in that order; the Italian is both the
 * text the app is written in and the one by which a label is recognised, so it must change
 * together with the code that passes it. A label that no rule knows comes back unchanged. The
 * groups are computed properties: each read builds a new array, and none depends on the order in
 * which static fields of a partial class are initialised.
 */
namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    /// <summary>
    /// Lingua.Traduzione_testi passes in "Fatto", "Lingua / Language" and "Lingua selezionata:
    /// Italiano" exactly as written here. The last entry changes the language's name along with the
    /// sentence: with "Français" stored it gives "Langue sélectionnée: Français", so no name has to
    /// be inserted.
    /// </summary>
    private static Voce[] Pulsanti_e_lingua =>
    [
        new("Fatto", "Done", "Hecho", "Terminé"),
        new("HO CAPITO", "GOT IT", "ENTENDIDO", "J'AI COMPRIS"),
        new("Lingua / Language", "Language", "Idioma / Language", "Langue / Language"),
        new("Lingua selezionata: Italiano",
            "Selected language: English",
            "Idioma seleccionado: Español",
            "Langue sélectionnée: Français"),
    ];

    /// <summary>
    /// Some columns coincide with the Italian, as "Facile" does in French and "Intermedio" in
    /// Spanish, so an unchanged caption does not mean that its entry was missed.
    /// </summary>
    private static Voce[] Menu =>
    [
        new("Entra", "Come in", "Entra", "Entre"),
        new("Facile", "Easy", "Fácil", "Facile"),
        new("Intermedio", "Intermediate", "Intermedio", "Intermédiaire"),
        new("Difficile", "Difficult", "Difícil", "Difficile"),
    ];

    /// <summary>
    /// Messages about typed text that cannot be solved as it stands: a second equals sign, an
    /// inequality, another unknown, an open bracket or absolute value, or no equation. The double
    /// spaces around the quoted symbols are part of the strings.
    /// </summary>
    private static Voce[] Risolutore_intelligente =>
    [
        new("Hai inserito 2 o più  '='",
            "You have entered 2 or more  '='",
            "Has insertado 2 o más  '='",
            "As inséré 2 ou plus  '='"),
        new("Hai inserito una disequazione invece di un'equazione",
            "You have entered an inequality instead of an equation",
            "Has insertado una inecuación en lugar de una ecuación",
            "As inséré une inégalité au lieu d'une équation"),
        new("Il risolutore supporta  'x'  come unica incognita",
            "The solver supports  'x'  as the only unknown",
            "El solucionador admite  'x'  como la única incógnita",
            "Le solveur prend en charge  'x'  comme seule inconnue"),
        new("Non hai chiuso una parentesi  '(...)'",
            "You haven't closed a bracket  '(...)'",
            "No has cerrado un paréntesis  '(...)'",
            "N'as pas fermé une parenthèse  '(...)'"),
        new("Non hai chiuso un valore assoluto  '|...|'",
            "You haven't closed an absolute value  '|...|'",
            "No has cerrado un valor absoluto  '|...|'",
            "N'as pas fermé une valeur absolue  '|...|'"),
        new("Non hai inserito l'equazione",
            "You did not enter the equation",
            "No has insertado la ecuación",
            "N'as pas inséré l'équation"),
    ];

    /// <summary>
    /// Degree numbers and coefficient letters read the same in the four languages, so Sostituisco
    /// needs only the word before them. "Risultati reali" has an entry of its own because word
    /// order changes: English puts the adjective first, "Real results", which swapping word by word
    /// would not give.
    /// </summary>
    private static Voce[] Risolutore_classico =>
    [
        new("Equazione", "Equation", "Ecuación", "Équation"),
        new("Numeratore", "Numerator", "Numerador", "Numérateur"),
        new("Denominatore", "Denominator", "Denominador", "Dénominateur"),
        .. Sostituisco(new("Grado", "Degree", "Grado", "Degré"), "Grado 1", "Grado 2", "Grado 3", "Grado 4"),
        new("Il grado dell'equazione non è corretto, modifica il grado dell'equazione o inserisci il valore di \"a\"",
            "The degree of the equation is incorrect, change the degree of the equation or enter the value of \"a\"",
            "El grado de la ecuación es incorrecto, cambie el grado de la ecuación o inserta el valor de \"a\"",
            "Le degré de l'équation est incorrect, modifie le degré de l'équation ou insère la valeur de \"a\""),
        new("Il denominatore non può essere uguale a 0",
            "The denominator cannot be equal to 0",
            "El denominador no puede ser igual a 0",
            "Le dénominateur ne peut pas être égal à 0"),
        new("Inserimento", "Enter", "Inserta", "Insère"),
        .. Sostituisco(new("Inserisci", "Enter", "Inserta", "Insère"),
            "Inserisci a", "Inserisci b", "Inserisci c", "Inserisci d", "Inserisci e"),
        new("Noto", "Known", "Conocido", "Connu"),
        new("Risultati", "Results", "Resultados", "Résultats"),
        new("Risultati reali", "Real results", "Resultados reales", "Résultats réels"),
        new("Risultati complessi", "Complex results", "Resultados complejos", "Résultats complexes"),
        new("Risultati e passaggi", "Results and steps", "Resultados y pasos", "Résultats et étapes"),
        new("Interi", "Integers", "Enteros", "Entiers"),
        new("Decimali", "Decimals", "Decimales", "Décimaux"),
    ];

    /// <summary>
    /// Two pairs, each with a sentence in words and a shorter one with ℝ. The first pair says that
    /// any real x solves the equation, as in 0 x = 0; the second that none does, as in 0 x = 3.
    /// </summary>
    private static Voce[] Simboli_dei_risultati =>
    [
        new("Per ogni x appartenente all'insieme dei numeri reali",
            "For each x belonging to the set of real numbers",
            "Para cada x perteneciente al conjunto de números reales",
            "Pour chaque x appartenant à l'ensemble des nombres réels"),
        new("Ogni soluzione in ℝ soddisfa l'equazione",
            "Each solution in ℝ satisfies the equation",
            "Cada solución en ℝ satisface la ecuación",
            "Chaque solution dans ℝ satisfait l'équation"),
        new("Non esiste alcuna x appartenente all'insieme dei numeri reali",
            "Does not exist x belonging to the set of real numbers",
            "No existe x perteneciente al conjunto de números reales",
            "N'existe pas de x appartenant à l'ensemble des nombres réels"),
        new("L'equazione non ha soluzione in ℝ",
            "The equation has no solution in ℝ",
            "La ecuación no tiene solución en ℝ",
            "L'équation n'a pas de solution dans ℝ"),
    ];
}
