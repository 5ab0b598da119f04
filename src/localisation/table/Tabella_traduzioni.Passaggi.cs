/*
 * Supplies the texts of the comments that accompany the solving steps, in two kinds. Fixed
 * comments are whole entries, while a comment built around a computed value is a pair of fixed
 * pieces, recognised only when the text contains both Italian pieces. Those pieces are replaced
 * and the value between them stays: "Verifica (2) come zero del polinomio, e definiscilo come
 * primo risultato" becomes "Verify (2) as the zero of the polynomial, and define it as the first
 * result". The composed rules are tried in order, so one whose pieces also occur in another's
 * comments has to be placed with care.
 */
namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    private static Voce[] Commenti_dei_passaggi =>
    [
        .. Sostituisco(new("Calcola", "Calculate", "Calcula", "Calcule"),
            "Calcola  p", "Calcola  q", "Calcola  u", "Calcola  v", "Calcola  x", "Calcola  t", "Calcola  x₁",
            "Calcola  x₂", "Calcola  x₃", "Calcola  x₄", "Calcola  t₁   ,   Calcola  t₂"),
        new("→  Equazione risolta", "→  Equation solved", "→  Ecuación resuelta", "→  Équation résolue"),
        new("→  Equazione frazionaria risolta",
            "→  Fractional equation solved",
            "→  Ecuación fraccionaria resuelta",
            "→  Équation fractionnaire résolue"),
        new("Passaggi", "Steps", "Pasos", "Étapes"),
        new("Scrivi l'equazione", "Write the equation", "Escribe la ecuación", "Écris l'équation"),
        new("Se Δ ≥ 0, sostituisci le variabili con i rispettivi valori nella formula risolutiva",
            "If Δ ≥ 0, replace the variables with their respective values \u200B\u200Bin the solving formula",
            "Si Δ ≥ 0, reemplaza las variables con sus respectivos valores en la fórmula de resolución",
            "Si Δ ≥ 0, remplace les variables par leurs valeurs respectives dans la formule de résolution"),
        new("Semplifica l'equazione", "Simplify the equation", "Simplifica la ecuación", "Simplifie l'équation"),
        new("Considerando  \"a ≠ 0\",  moltiplica entrmbi i membri per  \"4a\"",
            "Considering  \"a ≠ 0\",  multiply both members by  \"4a\"",
            "Considerando  \"a ≠ 0\",  multiplica ambos miembros por  \"4a\"",
            "Considérant  \"a ≠ 0\",  multiplie les deux membres par  \"4a\""),
        new("Definisci la tabella, inserendo a sinistra lo zero del polinomio e sopra i valori ordinati "
                + "dell'equazione. Poi risolvila",
            "Define the table, placing the zero of the polynomial on the left and above the ordered values "
                + "\u200B\u200Bof the equation. Then solve it",
            "Define la tabla, colocando el cero del polinomio a la izquierda y encima los valores ordenados de la "
                + "ecuación. Entonces resuélvela",
            "Définis le tableau, en insérant le zéro du polynôme à gauche et au-dessus les valeurs ordonnées de "
                + "l'équation. Puis, résous-le"),
        new("I risultati sono tutti i valori che soddisfano le condizioni d'esistenza",
            "The results are all the values \u200B\u200Bthat satisfy the conditions of existence",
            "Los resultados son todos los valores que cumplan con las condiciones de existencia",
            "Les résultats sont toutes les valeurs qui remplissent les conditions d'existence"),
        new("→  Condizione d'esistenza definita",
            "→  Defined the condition of existence",
            "→  Condición de existencia definida",
            "→  Condition d'existence définie"),
    ];

    /// <summary>The comments that are put together around a computed value, in the order they are tried.</summary>
    private static Regola_composta[] Commenti_composti =>
    [
        new(
            new("Semplifica l'equazione moltiplicando i valori per l'mcm dei denominatori (",
                "Simplify the equation by multiplying the values \u200B\u200Bby the lcm of the denominators (",
                "Simplifica la ecuación multiplicando los valores por el mcm de los denominadores (",
                "Simplifie l'équation en multipliant les valeurs par le ppcm des dénominateurs ("),
            new("), così da semplificare i calcoli della formula risolutiva",
                "values ",
                "), para simplificar los cálculos de la fórmula de resolución",
                "), de manière à simplifier les calculs de la formule de résolution")),
        new(
            new("Verifica (", "Verify (", "Verifica (", "Vérifie ("),
            new(") come zero del polinomio, e definiscilo come primo risultato",
                ") as the zero of the polynomial, and define it as the first result",
                ") como el cero del polinomio, y defínalo como el primer resultado",
                ") comme le zéro du polynôme, et définis-le comme premier résultat")),
    ];
}
