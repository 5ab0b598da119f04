namespace Vornedo.Risolutori.Grado;

/// <summary>A number as a step writes it, and the number that the text stands for: "0.333333" and 333333/10⁶.</summary>
internal readonly record struct Figura(string Testo, Numero Valore);
