using Avalonia.Markup.Xaml;

/// <summary>The choice between a whole and a fractional equation.</summary>
public sealed class Menu_Risolutore_classico : Schermata
{
    public Menu_Risolutore_classico() => AvaloniaXamlLoader.Load(this);
}
