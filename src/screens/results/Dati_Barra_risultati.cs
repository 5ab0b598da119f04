using Avalonia.Controls;

/// <summary>The title over a group of results.</summary>
public sealed class Dati_Barra_risultati : Decorator
{
    public Dati_Barra_risultati(string tipo_risultato) =>
        Child = Tipo_risultato = new TextBlock { Classes = { "section" }, Text = tipo_risultato };

    public TextBlock Tipo_risultato { get; }
}
