/// <summary>One coefficient as its row shows it.</summary>
/// <param name="Grado">The power it multiplies, such as "x²".</param>
/// <param name="Valore">What was typed, or the invitation to type it.</param>
/// <param name="Inserito">False while <paramref name="Valore"/> is the invitation.</param>
public sealed record Coefficiente(string Grado, string Valore, bool Inserito);
