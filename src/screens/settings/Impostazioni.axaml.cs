using Avalonia.Markup.Xaml;

/// <summary>The ways to the language, the consent, the report form and the maker's site.</summary>
public sealed class Impostazioni : Schermata
{
    public Impostazioni() => AvaloniaXamlLoader.Load(this);
}
