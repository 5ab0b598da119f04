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
        new("Continua senza connessione", "Continue offline", "Continúa sin conexión", "Continue hors ligne"),
        new("Difficoltà", "Difficulty", "Dificultad", "Difficulté"),

        // Theory, manual and legend
        new("Esempio", "Example", "Ejemplo", "Exemple"),
    ];
}
