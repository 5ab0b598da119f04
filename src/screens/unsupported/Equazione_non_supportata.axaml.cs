using Avalonia.Markup.Xaml;

public class Equazione_non_supportata : Schermata
{
    public Equazione_non_supportata() => AvaloniaXamlLoader.Load(this);
}
