using Avalonia.Markup.Xaml;

public class Menu_Risolutore_classico : Schermata
{
    public Menu_Risolutore_classico() => AvaloniaXamlLoader.Load(this);
}
