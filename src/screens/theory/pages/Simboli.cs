/*
 * Explains the two symbols a result may contain, with their reading and meaning, then tabulates
 * the symbols that can be typed. The manual links here, and the way back is left to the Scene.
 */
namespace Vornedo.Pagine;

/// <summary>What the symbols of a result mean, and which symbols can be typed.</summary>
public static class Simboli
{
    /// <summary>
    /// In each legend row the first string is the name and the rest are its symbols.
    /// </summary>
    public static Pagina Pagina => new(
        "Simboli",
        scene => scene.Indietro_da_simboli(),
        new Sezione("Risultati"),
        new Significato(
            "∀ x ∈ ℝ",
            "Per ogni x appartenente all'insieme dei numeri reali",
            "Ogni soluzione in ℝ soddisfa l'equazione"),
        new Significato(
            "∄ x ∈ ℝ",
            "Non esiste alcuna x appartenente all'insieme dei numeri reali",
            "L'equazione non ha soluzione in ℝ"),
        new Sezione("Simboli speciali consentiti"),
        new Legenda(
            new("Incognita", "x", "X"),
            new("Potenze", "^", "_", "²"),
            new("Moltiplicazione", "∙", "×", "*"),
            new("Divisione", "/", ":", "÷"),
            new("Separatore decimale", ".", ",")));
}
