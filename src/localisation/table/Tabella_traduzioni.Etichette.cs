namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    /// <summary>The small print of the layouts: captions, hints and the names that screen readers speak.</summary>
    private static Voce[] Etichette =>
    [
        // Header, menus, settings and solver screens
        new("Indietro", "Back", "Atrás", "Retour"),
        new("Privacy policy", "Privacy policy", "Política de privacidad", "Politique de confidentialité"),
        new("Esci", "Quit", "Salir", "Quitter"),
        new("Sul web", "On the web", "En la web", "Sur le web"),
        new("Tastiera", "Keypad", "Teclado", "Clavier"),
        new("Taglia", "Cut", "Cortar", "Couper"),
        new("Copia", "Copy", "Copiar", "Copier"),
        new("Incolla", "Paste", "Pegar", "Coller"),
        new("Grado dell'equazione", "Degree of the equation", "Grado de la ecuación", "Degré de l'équation"),
        new("Mettiti alla prova", "Test yourself", "Ponte a prueba", "Entraîne-toi"),
        new("I metodi, passo per passo", "The methods, step by step", "Los métodos, paso a paso",
            "Les méthodes, pas à pas"),

        // Keypad, results and steps
        new("Cancella", "Delete", "Borrar", "Effacer"),
        new("Cambia le parentesi", "Change the brackets", "Cambia los paréntesis", "Change les parenthèses"),
        new("Al quadrato", "Squared", "Al cuadrado", "Au carré"),
        new("Al cubo", "Cubed", "Al cubo", "Au cube"),
        new("Alla quarta", "To the fourth power", "A la cuarta", "Puissance quatre"),
        new("Radice", "Root", "Raíz", "Racine"),
        new("Frazione", "Fraction", "Fracción", "Fraction"),

        // Exercises, consent, ads and reports
        new("Chiudi", "Close", "Cerrar", "Fermer"),
        new("Pubblicità", "Ad", "Anuncio", "Publicité"),
        new("Continua senza connessione", "Continue offline", "Continuar sin conexión", "Continuer hors ligne"),
        new("Difficoltà", "Difficulty", "Dificultad", "Difficulté"),

        // Theory, manual and legend
        new("Esempio", "Example", "Ejemplo", "Exemple"),
        new("Equazioni equivalenti", "Equivalent equations", "Ecuaciones equivalentes", "Équations équivalentes"),
        new("Equazioni equivalenti, se C ≠ 0",
            "Equivalent equations, if C ≠ 0",
            "Ecuaciones equivalentes, si C ≠ 0",
            "Équations équivalentes, si C ≠ 0"),
        new("Sottrai 3 da entrambi i membri",
            "Subtract 3 from both sides",
            "Resta 3 a ambos miembros",
            "Soustrais 3 aux deux membres"),
        new("Se il termine in x scompare",
            "If the x term vanishes",
            "Si el término en x desaparece",
            "Si le terme en x disparaît"),
        new("Un prodotto è zero quando è zero almeno uno dei suoi fattori",
            "A product is zero when at least one of its factors is zero",
            "Un producto es cero cuando al menos uno de sus factores es cero",
            "Un produit est nul lorsque l'un au moins de ses facteurs est nul"),
        new("Un quadrato non è mai negativo: l'equazione non ha soluzione nei reali",
            "A square is never negative: the equation has no real solution",
            "Un cuadrado nunca es negativo: la ecuación no tiene solución real",
            "Un carré n'est jamais négatif\u00A0: l'équation n'a pas de solution réelle"),
        new("Verifica che (c) e (d) siano proporzionali ad (a) e (b)",
            "Check that (c) and (d) are proportional to (a) and (b)",
            "Comprueba que (c) y (d) son proporcionales a (a) y (b)",
            "Vérifie que (c) et (d) sont proportionnels à (a) et (b)"),
    ];
}
