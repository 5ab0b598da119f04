using Avalonia.Markup.Xaml;

/// <summary>Where a solve ends when no method reaches the equation.</summary>
public sealed class Equazione_non_supportata : Schermata
{
    public Equazione_non_supportata() => AvaloniaXamlLoader.Load(this);
}
