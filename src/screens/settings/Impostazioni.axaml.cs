using Avalonia.Markup.Xaml;

public class Impostazioni : Schermata
{
    public Impostazioni() => AvaloniaXamlLoader.Load(this);
}
