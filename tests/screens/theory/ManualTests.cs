/*
 * Checks that the manual's own examples are read as it shows them, and that such notations keep
 * their meaning in a solved equation.
 */
using Vornedo.Pagine;

namespace Vornedo.Tests.Screens;

public sealed class ManualTests
{
    [Fact]
    public void Every_example_is_read_as_the_manual_shows_it() =>
        Assert.All(
            Manuale.Pagina.Blocchi.OfType<Regola>().SelectMany(rule => rule.Esempi),
            example => Assert.Equal(example.Letto, Operazioni_estetica.Correggo_input_utente(example.Scritto)));

    /// <summary>
    /// 5_2 is a power and 3^√8 a cube root: 8 + 25 + 3 + 2 = 38.
    /// </summary>
    [Theory]
    [InlineData("(x+1)/2 = 3/4", "x = 1/2")]
    [InlineData("1/(x-2) = 6:2 - 6÷2 + 1", "x = 3")]
    [InlineData("x = 2^3 + 5_2 + √9 + 3^√8", "x = 38")]
    [InlineData("x = 2∙3 + 2×3 + 2*3", "x = 18")]
    [InlineData("4x2 = 4×2", "x₁ = √2; x₂ = - √2")]
    [InlineData("X = 1.5 + 1,5", "x = 3")]
    public void The_examples_keep_their_meaning_inside_an_equation(string equation, string roots) =>
        Assert.Equal(roots, Solve.Typed(equation).Summary);
}
