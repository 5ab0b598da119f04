/*
 * Compares the bank of sample exercises with the solver and checks how the index of the current
 * exercise in each level is kept in the settings. The exercise classes leave their answers in
 * shared static fields, and each test installs fresh in-memory settings for them to read.
 */
using Vornedo.Esercizi;

namespace Vornedo.Tests.Screens;

public sealed class ExerciseBankTests
{
    private readonly MemorySettings settings = MemorySettings.Install();

    [Fact]
    public void The_solver_finds_the_listed_answers_of_all_86_exercises()
    {
        Assert.Equal([15, 22, 14, 17, 10, 8], Samples.Levels.Select(level => level.Esercizi.Length));
        // These hold the last index of each level, one less than its number of exercises.
        Assert.Equal(
            [14, 21, 13, 16, 9, 7],
            [
                Esercizi_grado_1.Esercizi_grado_1_facile, Esercizi_grado_1.Esercizi_grado_1_intermedio,
                Esercizi_grado_1.Esercizi_grado_1_difficile, Esercizi_grado_2.Esercizi_grado_2_facile,
                Esercizi_grado_2.Esercizi_grado_2_intermedio, Esercizi_grado_2.Esercizi_grado_2_difficile,
            ]);
        Assert.All(Samples.Exercises, exercise =>
        {
            Assert.Equal(Outcome.Solved, Solve.Typed(exercise.Equazione).Outcome);
            // The static grid holds the result of the last solve, so it is read right after
            // Solve.Typed.
            Assert.Equal(exercise.Griglia(cell => cell), Risolutore_classico_equazioni.Risultati_normali);
        });
    }

    [Fact]
    public void The_index_check_makes_a_ring_of_each_level_of_its_degree_and_writes_nothing_else()
    {
        // The first level runs from 0 to 14, so 15 wraps to 0; - 1 in the level of 14 exercises
        // wraps to 13. Degree two waits for its own check: 16 is still valid there, and 10 is one
        // too many.
        settings.Set("Esercizio_grado_1_facile", 15);
        settings.Set("Esercizio_grado_1_difficile", -1);
        settings.Set("Esercizio_grado_2_facile", 16);
        settings.Set("Esercizio_grado_2_intermedio", 10);

        Esercizi_grado_1.Controllo_numero_esercizio();

        Assert.Equal([0, 13, 16, 10], settings.Values.Values);

        Esercizi_grado_2.Controllo_numero_esercizio();

        Assert.Equal([0, 13, 16, 0], settings.Values.Values);
    }

    [Fact]
    public void An_index_out_of_range_is_dropped_and_the_level_starts_again_at_its_first_exercise()
    {
        Assert.Equal("2 (x  - 4)   =   3 (x  - 5)", Esercizi_grado_1.Assegna_esercizio_grado_1_intermedio());

        settings.Set("Esercizio_grado_1_facile", 15);

        Assert.Equal("x  + 1   =   0", Esercizi_grado_1.Assegna_esercizio_grado_1_facile());
        Assert.Equal("$$     x   =   - 1     $$", Esercizi_grado_1.Risultati_Formix_esercizi[0, 0]);
        // The bad index is removed, not only ignored.
        Assert.False(settings.Saved.ContainsKey("Esercizio_grado_1_facile"));
    }

    [Fact]
    public void Complex_answers_follow_the_symbol_and_leave_no_trace_in_the_next_exercise()
    {
        settings.Set("Esercizio_grado_2_facile", 14);
        Esercizi_grado_2.Assegna_esercizio_grado_2_facile();

        Assert.Equal("∄ x ∈ ℝ", Esercizi_grado_2.Simbolo_non_esiste);
        Assert.Equal(
            @"$$     x_1   =   - \cfrac{1}{2}  + \cfrac{\sqrt{47}}{2} i     $$",
            Esercizi_grado_2.Risultati_Formix_esercizi[1, 0]);
        Assert.Equal([false, false, true, true, true, true], Esercizi_grado_2.Complessi_soluzioni.Cast<bool>().Take(6));

        // The shared fields still hold the complex answers here; the next assignment must empty
        // the symbol, the results and the flags.
        Esercizi_grado_2.Assegna_esercizio_grado_2_difficile();

        Assert.Equal("", Esercizi_grado_2.Simbolo_non_esiste);
        Assert.Equal("", Esercizi_grado_2.Risultati_Formix_esercizi[2, 0]);
        Assert.DoesNotContain(true, Esercizi_grado_2.Complessi_soluzioni.Cast<bool>());
    }
}
