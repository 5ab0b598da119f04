using Avalonia.Markup.Xaml;

public class Menu_principale : Schermata
{
    public Menu_principale() => AvaloniaXamlLoader.Load(this);
}
