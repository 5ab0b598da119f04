using Vornedo.Esercizi;

namespace Vornedo.Tests;

/// <summary>Equations for the tests that must meet everything a solve can show.</summary>
internal static class Samples
{
    public static readonly Livello[] Levels =
    [
        Esercizi_grado_1.Facile, Esercizi_grado_1.Intermedio, Esercizi_grado_1.Difficile,
        Esercizi_grado_2.Facile, Esercizi_grado_2.Intermedio, Esercizi_grado_2.Difficile,
    ];

    private static readonly string[] Cases =
    [
        "3;1/2", "-1;5", "-3;6", "-2;", "0.0;0", "0.0;3",
        "1/2;1;-1/2", "3;-12;", "-2;;7", "2;;-8", "1;1;1", "9;-6;1", "5;;", "√2;1;-√2",
        "1;;-4;", "2;;;5", "8;12;6;1", "2;4;-6;-12", "2;-1;1/2;-1/4", "3;1/2;5/2;-1", "1;-6;11;-6", "1;;1;1",
        "1;;;1;", "-2;;;;7", "1;;;;16", "1;;-1;;-2", "1;;1;;1", "2;-1;;4;-2", "1;-10;35;-50;24",
    ];

    public static IEnumerable<Esercizio> Exercises => Levels.SelectMany(level => level.Esercizi);

    /// <summary>Coefficients, from the highest power down, that between them reach every case writer.</summary>
    public static IEnumerable<string[]> EveryCase => Cases.Select(coefficients => coefficients.Split(';'));
}
