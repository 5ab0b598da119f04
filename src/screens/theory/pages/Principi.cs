/*
 * Holds the pages of the two principles, plus a paragraph on zero products that the quadratic and
 * cubic pages reuse. Several pages link to the principles, so both leave the way back to the same
 * Scene method instead of naming a fixed page.
 */
namespace Vornedo.Pagine;

/// <summary>The two principles of equivalence. Their back button returns to whichever page linked to them.</summary>
public static class Principi
{
    /// <summary>
    /// The statement is split at line breaks after translation and empty lines are dropped, so the
    /// three breaks after the colon act as one: the first line becomes the title and the rest the
    /// body.
    /// </summary>
    public static Pagina Primo => new(
        "Primo principio",
        scene => scene.Indietro_da_teoria_principi(),
        new Enunciato(
            "Primo principio di equivalenza delle equazioni:\n\n\n"
            + "Data un'equazione, aggiungendo o sottraendo ad entrambi i membri uno stesso numero o una stessa "
            + "espressione contenente l'incognita, si ottiene un'equazione equivalente"),
        new Passo("Equazioni equivalenti", "A = B", "A + C = B + C", "A - C = B - C"),
        new Sezione("Esempio"),
        new Passo("Scrivi l'equazione", "x + 3 = 8"),
        new Passo("Sottrai 3 da entrambi i membri", "x + 3 - 3 = 8 - 3"),
        new Passo("Somma i valori", "x = 5"),
        new Conclusione());

    /// <summary>
    /// Unlike the first principle this one needs C ≠ 0: dividing by zero is undefined, and
    /// multiplying by it would turn any equation into 0 = 0. In the example 4x = 12 is divided by
    /// 4, giving x = 3.
    /// </summary>
    public static Pagina Secondo => new(
        "Secondo principio",
        scene => scene.Indietro_da_teoria_principi(),
        new Enunciato(
            "Secondo principio di equivalenza delle equazioni:\n\n\n"
            + "Data un'equazione, moltiplicando o dividendo entrambi i membri per un numero diverso da zero o per "
            + "un'espressione contenente l'incognita (in totale diversa da zero), si ottiene un'equazione equivalente"),
        new Passo("Equazioni equivalenti, se C ≠ 0", "A = B", "A ∙ C = B ∙ C", "A/C = B/C"),
        new Sezione("Esempio"),
        new Passo("Scrivi l'equazione", "4x = 12"),
        new Passo("Dividi, isolando l'incognita", "(4x)/4 = 12/4"),
        new Passo("Semplifica le frazioni", "x = 3"),
        new Conclusione());

    /// <summary>Why an equation in factors splits into one equation for each.</summary>
    internal static Paragrafo Annullamento_del_prodotto =>
        new("Un prodotto è zero quando è zero almeno uno dei suoi fattori");
}
