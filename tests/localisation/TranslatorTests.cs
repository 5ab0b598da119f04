/*
 * Checks the lookup that turns an Italian text into the stored language, and the table behind it.
 * Translate writes the language into in-memory settings and then calls the static translator,
 * which reads it from there, so the two steps cannot be swapped. Matching is exact, and a text
 * that finds no row is returned as it came.
 */
using Vornedo.Traduttore;
using Vornedo.Traduttore.Lingue;

namespace Vornedo.Tests.Localisation;

public sealed class TranslatorTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one installs its own
    /// settings and no language carries over.
    /// </summary>
    private readonly MemorySettings settings = MemorySettings.Install();

    /// <summary>
    /// A value inside a text, such as (- 3/2) or (12), must come through unchanged. The pair of
    /// zero-width spaces belongs to the expected English text and has to stay.
    /// </summary>
    [Theory]
    [InlineData("English", "Fatto", "Done")]
    [InlineData("Español", "Fatto", "Hecho")]
    [InlineData("Français", "Fatto", "Terminé")]
    [InlineData("Français", "Calcola  t₁   ,   Calcola  t₂", "Calcule  t₁   ,   Calcule  t₂")]
    [InlineData("English", "Spuria\n(ax²  + bx   =   0)", "(ax²  + bx   =   0)")]
    [InlineData(
        "English",
        "Verifica (- 3/2) come zero del polinomio, e definiscilo come primo risultato",
        "Verify (- 3/2) as the zero of the polynomial, and define it as the first result")]
    [InlineData(
        "English",
        "Semplifica l'equazione moltiplicando i valori per l'mcm dei denominatori (12), così da semplificare i calcoli "
        + "della formula risolutiva",
        "Simplify the equation by multiplying the values \u200B\u200Bby the lcm of the denominators (12), so as to "
        + "simplify the calculations of the solving formula")]
    public void A_text_is_shown_in_the_stored_language(string language, string italian, string expected) =>
        Assert.Equal(expected, Translate(language, italian));

    /// <summary>
    /// The stored name is as strict as the key: "english" selects nothing, and a lower-case first
    /// letter or a trailing blank in the text finds no row.
    /// </summary>
    [Theory]
    [InlineData("Italiano", "Fatto")]
    [InlineData("", "Fatto")]
    [InlineData("english", "Fatto")]
    [InlineData("English", "fatto")]
    [InlineData("English", "Fatto ")]
    [InlineData("English", "Grado 5")]
    [InlineData("English", "Verifica (3)")]
    public void Anything_but_an_exact_match_is_left_alone(string language, string text) =>
        Assert.Equal(text, Translate(language, text));

    /// <summary>
    /// With two rows for one Italian text it would be unclear which translation is shown.
    /// </summary>
    [Fact]
    public void No_key_has_two_rows() =>
        Assert.DoesNotContain(Tabella_traduzioni.Voci.CountBy(row => row.Italiano), key => key.Value > 1);

    private string Translate(string language, string text)
    {
        settings.Set("lingua", language);
        return Traduttore_script.Traduzione(text);
    }
}
