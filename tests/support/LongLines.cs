namespace Vornedo.Tests;

public static class LongLines
{
    /// <summary>Joins each indented line of an expected text to the line before it.</summary>
    public static string Unfolded(this string text) => text.Replace("\n    ", " ");
}
