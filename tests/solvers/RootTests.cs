/*
 * Checks the solvers of degree one to four by their printed roots, by substitution back into the
 * equation, and by the working they leave behind. Most tests go through Drivers.Run, which loads
 * static input and mode fields, and then read the returned roots together with static results.
 * Each solve overwrites that state, so assertions on it must come before the next solve. Two tests
 * call helpers of Grado_3 directly.
 */
using CsCheck;
using Vornedo.Risolutori.Grado;

namespace Vornedo.Tests.Solvers;

public class RootTests
{
    /// <summary>
    /// The number of separators sets the degree and an empty slot counts as zero: "1; - 2/3; 1/9; "
    /// is the cubic x(x - 1/3)², hence 0 and a double 1/3. Order and spacing of the roots are part
    /// of what is compared.
    /// </summary>
    [Theory]
    [InlineData("1; 2; 5", "- 1  + 2 i; - 1  - 2 i")]
    [InlineData("- 4; ; - 3", "(√3)/2 i; - (√3)/2 i")]
    [InlineData("1; - 2√2; 2", "√2; √2")]
    [InlineData("1; - 2/3; 1/9; ", "0; 1/3; 1/3")]
    [InlineData("1; ; ; - 8", "2; - 1  + 1.732051 i; - 1  - 1.732051 i")]
    [InlineData("2; 6; 6; 2", "- 1; - 1; - 1")]
    [InlineData("1/2; 3/2; - 2; - 6", "- 3; 2; - 2")]
    [InlineData("2; - 3; - 3; 2", "- 1; 2; 1/2")]
    [InlineData("1; - 4000000000; 1; - 4000000000", "4000000000; i; - i")]
    [InlineData("1; - 3/2; - 1/2; - 1", "2; - 1/4  + (√7)/4 i; - 1/4  - (√7)/4 i")]
    [InlineData("1; - 4/3; - 1; - 2/3", "2; - 1/3  + (√2)/3 i; - 1/3  - (√2)/3 i")]
    [InlineData("1; ; - 6; 4√2", "- 2³√(2√2); ³√(2√2); ³√(2√2)")]
    [InlineData("1; 1 + √2; √2", "- 1; - √2")]
    [InlineData("1; ; - 2; ; 1", "1; - 1; 1; - 1")]
    [InlineData("1; ; - 6; ; 1", "1  + √2; - 1  - √2; - 1  + √2; 1  - √2")]
    [InlineData("1; - 10; 35; - 50; 24", "1; 2; 4; 3")]
    [InlineData("1; - 7; 14; - 7; 1", "2  + √3; 2  - √3; (3  + √5)/2; (3  - √5)/2")]
    public void Exact_roots_come_in_the_order_of_their_method(string coefficients, string roots)
    {
        var found = Drivers.Run(coefficients);

        // Run starts in exact mode here, as no coefficient has a point; a solver that fell back to
        // decimals would have turned the flag on.
        Assert.False(Equazione_generale.decimale_totale);
        Assert.Equal(roots, string.Join("; ", found.Select(root => root.Esatta)));
    }

    /// <summary>
    /// Expected values are rounded to six places: in the second-degree row with 0.999999999999 the
    /// roots are 1 ± √0.000000000001, so 1.000001 and 0.999999. An empty entry is a root with no
    /// decimal text, and "Error" is an expected outcome too.
    /// </summary>
    [Theory]
    [InlineData("1; ; 0.0000001", "0.000316 i; - 0.000316 i")]
    [InlineData("0.0000001; 1000000; - 1", "0.000001; - 10000000000000.000001")]
    [InlineData("1; - 2; 0.999999999999", "1.000001; 0.999999")]
    [InlineData("1000; ; - 10; 1", "- 0.132472; 0.066236  + 0.056228 i; 0.066236  - 0.056228 i")]
    [InlineData("1; ; 1; 2147483647", "- 1290.158897; 645.079448  + 1117.310827 i; 645.079448  - 1117.310827 i")]
    [InlineData("1; ; - 3; 1", "1.532089; - 1.879385; 0.347296")]
    [InlineData("1; ; - 3; - 1", "1.879385; - 1.532089; - 0.347296")]
    [InlineData("1; 1000000000000; ; - 3", "0.000002; - 1000000000000; - 0.000002")]
    [InlineData("1; ; - 3; 1.999999999997", "1.000001; - 2; 0.999999")]
    [InlineData("1; ; ; 1; - 3", "1.164035; - 1.452627; ; ")]
    [InlineData("1000000; ; ; 1000; - 3", "0.003; - 0.100981; ; ")]
    [InlineData("1; - 4; 6; - 4; - 1", "2.189207; - 0.189207; ; ")]     // (x - 1)⁴ = 2, where Ferrari's S is 0
    [InlineData("1; - 4; 2; 4; 1", "- 0.414214; - 0.414214; 2.414214; 2.414214")]
    [InlineData("1; - 2; - 3; 4; 2", "Error; Error; Error; Error")]
    public void Decimal_roots_are_right_to_six_places_at_any_scale(string coefficients, string roots) =>
        Assert.Equal(roots, string.Join("; ", Drivers.Run(coefficients).Select(root => root.Decimale)));

    [Theory]
    [InlineData("1; ; ; ; 16")]
    [InlineData("1; ; 5; ; 4")]
    [InlineData("1; 2; 3; 2; 2")]
    [InlineData("1; 1; 5; 1; 1")]                                       // reciprocal, with a complex t
    [InlineData("1000000000; ; ; 1; 1000000000")]
    public void A_quartic_without_real_roots_says_so(string coefficients)
    {
        Assert.DoesNotContain(Drivers.Run(coefficients), root => root.Decimale != "");
        Assert.Equal(("∄ x ∈ ℝ", "∄ x ∈ ℝ"), (Grado_4.Simbolo_non_esiste, Grado_4.Simbolo_non_esiste_decimale));

        // x⁴ = 16 has the real roots 2 and - 2, so this solve must clear both static symbols that
        // the previous one set.
        Drivers.Run("1; ; ; ; - 16");
        Assert.Equal("", Grado_4.Simbolo_non_esiste + Grado_4.Simbolo_non_esiste_decimale);
    }

    /// <summary>
    /// Leading coefficients start at 1, so the degree is the length of the rest, one to four.
    /// Samples run on one thread because the solvers share static fields.
    /// </summary>
    [Fact]
    public void Every_root_satisfies_its_equation_and_every_change_of_sign_has_a_root() =>
        Gen.Select(Gen.Int[1, 6], Gen.Int[-9, 9].Array[1, 4], Gen.Bool).Sample(
            (leading, rest, allDecimal) =>
            {
                int[] coefficients = [leading, .. rest];
                var roots = Drivers.Run(string.Join(';', coefficients), allDecimal);
                // A reported failure ends the sample without a check, so such equations pass.
                if (roots[0].Decimale == "Error")
                    return;

                var real = roots.Where(root => root.Ha_valore && !root.Complessa).ToList();
                foreach (var root in real)
                {
                    Assert.Equal(0, At(root.Valore), 18);
                    Assert.Equal(Math.Round(root.Valore, 6), root.Decimale.In_decimale());
                    // The flag is read after the solve, so a fallback to decimals during it also
                    // skips the comparison with the exact form.
                    if (!Equazione_generale.decimale_totale)
                        Assert.Equal(0, Operazioni.Creo_decimale_da_stringa(root.Esatta)!.Value - root.Valore, 18);
                }
                // The other coefficients are at most 9 in size and the leading one at least 1, so
                // real roots lie between - 10 and 10. For x² - 2 the sign changes between 1.25 and
                // 1.5, where √2 must be found. Two roots inside one quarter step may leave no
                // change and go unnoticed.
                for (var x = -10m; x < 10; x += 0.25m)
                {
                    if (At(x) * At(x + 0.25m) <= 0)
                        Assert.Contains(real, root => root.Valore >= x && root.Valore <= x + 0.25m);
                }

                // Horner's scheme: for 1, 2, 5 at x = 2 the value goes 1, 4, 13.
                decimal At(decimal x) => coefficients.Aggregate(0m, (value, coefficient) => value * x + coefficient);
            },
            iter: 1000,
            threads: 1);

    [Theory]
    [InlineData("1; ; - 2/100003; ; - 1/99991", "0.056324; - 0.056324; ; ", 1)]
    [InlineData("7; - 21000000000; ; 28000000000000000000000000000", "- 1000000000; 2000000000; 2000000000", 0)]
    public void An_exact_form_that_overflows_gives_way_to_decimals(string coefficients, string roots, int logged)
    {
        // The log has to be in place before the solve, or its entries would not be counted.
        var log = RecordingLog.Install();

        var found = Drivers.Run(coefficients);

        Assert.True(Equazione_generale.decimale_totale);
        // Joining both texts shows that the exact form is empty as well as that the decimals are
        // right.
        Assert.Equal(roots, string.Join("; ", found.Select(root => root.Esatta + root.Decimale)));
        Assert.Equal(logged, log.Entries.Count);
    }

    [Fact]
    public void A_search_among_millions_of_fractions_gives_way_to_the_next_method()
    {
        // (n x - 1)(x² + x + n) for an n with 1,344 divisors: 1/n would be among the last candidates.
        var found = Drivers.Run("735134400; 735134399; 540422586063359999; - 735134400");

        Assert.True(Equazione_generale.decimale_totale);
        // The root is near 10⁻⁹, so it is scaled by n to make the 15 places relative to its size.
        Assert.Equal(1, found[0].Valore * 735134400, 15);
    }

    /// <summary>
    /// A zero leading coefficient must throw rather than lower the degree, even when it only
    /// becomes zero once worked out, as in √2 - √2.
    /// </summary>
    [Theory]
    [InlineData("1 - 1; 2; - 4")]
    [InlineData("0.0; 1; 2; - 3")]
    [InlineData("√2 - √2; 1; 1; 2; - 3")]
    [InlineData("2x; 1")]
    public void A_leading_coefficient_that_is_zero_or_no_number_fails(string coefficients) =>
        Assert.Throws<Errore_di_calcolo>(() => Drivers.Run(coefficients));

    [Fact]
    public void Roots_coincide_only_when_equal_however_they_were_found()
    {
        var byFormula = Drivers.Run("1; ; - 2")[0];

        // The quartic is (x² - 2)(x - 2)², so its third root is √2 reached by another method. The
        // next value agrees with √2 to twelve places and must still differ; the last pair has
        // equal real parts and differs only in the imaginary ones.
        Assert.True(byFormula.Coincide_con(Drivers.Run("1; - 4; 2; 8; - 8", allDecimal: true)[2]));
        Assert.False(byFormula.Coincide_con(Drivers.Run("1; - 1.414213562373")[0]));
        Assert.False(Drivers.Run("1; ; 1")[0].Coincide_con(Drivers.Run("1; ; 4")[0]));
    }

    /// <summary>
    /// With the flag on, each divisor is followed by its negative. The last row is 2 ∙ 2147483647,
    /// which exceeds an int.
    /// </summary>
    [Theory]
    [InlineData("- 12", true, "1 -1 2 -2 3 -3 4 -4 6 -6 12 -12")]
    [InlineData("36", false, "1 2 3 4 6 9 12 18 36")]
    [InlineData("5/2", true, "1 -1")]
    [InlineData("4294967294", false, "1 2 2147483647 4294967294")]
    public void Divisors_come_in_increasing_order(string value, bool knownTerm, string divisors) =>
        Assert.Equal(divisors, string.Join(' ', Grado_3.Trova_divisori(value, knownTerm)));

    [Fact]
    public void A_cubic_solve_leaves_the_working_of_its_own_methods_and_of_no_earlier_one()
    {
        Drivers.Run("2; 4; - 6; - 12");
        Assert.Equal([2, -6], [Grado_3.raccolto1, Grado_3.raccolto2]);
        Assert.Equal(
            [1, 2, -1, -2],
            [Grado_3.a_raccoglimento, Grado_3.b_raccoglimento, Grado_3.c_raccoglimento, Grado_3.d_raccoglimento]);

        // This is (x + 1)³ = 2, so p = 0, q = - 2 and u = ³√2.
        Drivers.Run("1; 3; 3; - 1");
        Assert.Equal([0, -2, 1.259921m, 0], [Grado_3.p, Grado_3.q, Math.Round(Grado_3.u, 6), Grado_3.v]);

        // Dividing by x - 1 leaves x² + x - 6, with roots 2 and - 3. The zeros checked below were
        // 2, 1 and ³√2 after the earlier solves.
        Drivers.Run("1; ; - 7; 6");
        Assert.Equal([1, 1, -6], [Grado_3.nuovo_x_2, Grado_3.nuovo_x, Grado_3.nuovo_noto]);
        Assert.Equal([0, 0, 0], [Grado_3.raccolto1, Grado_3.a_raccoglimento, Grado_3.u]);
        Assert.Equal(["1", "2", "- 3"], [Grado_3.Risultato_x1, Grado_3.Risultato_x2, Grado_3.Risultato_x3]);
    }

    [Fact]
    public void The_integer_transform_uses_the_denominator_of_the_sum_and_can_be_undone()
    {
        (Grado_3.a_str, Grado_3.b_str, Grado_3.c_str, Grado_3.d_str) = ("1", "1/2", "- 1/2", "2/3");

        // The sum 1 + 1/2 - 1/2 + 2/3 is 5/3, so the factor is 3 and not the common denominator 6;
        // halves therefore remain. The fields are changed in place, and the returned factor is
        // what undoes it.
        Assert.Equal("3", Grado_3.Trasforma_equazione_in_coefficienti_interi());
        Assert.Equal(("3", "3/2", "- 3/2", "2"), (Grado_3.a_str, Grado_3.b_str, Grado_3.c_str, Grado_3.d_str));

        Grado_3.Inverti_trasforma_equazione_in_coefficienti_interi("3");
        Assert.Equal(("1", "1/2", "- 1/2", "2/3"), (Grado_3.a_str, Grado_3.b_str, Grado_3.c_str, Grado_3.d_str));
    }
}
