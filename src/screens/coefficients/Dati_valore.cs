using Avalonia.Controls;

/// <summary>The face of a coefficient's button: the power, and under it the value.</summary>
public sealed class Dati_valore : StackPanel
{
    public Dati_valore(Coefficiente coefficiente)
    {
        Grado = new() { Text = coefficiente.Grado, Classes = { "power" } };
        Valore = new() { Text = coefficiente.Valore, Classes = { coefficiente.Inserito ? "value" : "placeholder" } };
        Children.AddRange([Grado, Valore]);
    }

    public TextBlock Valore { get; }

    public TextBlock Grado { get; }
}
