using Avalonia.Markup.Xaml;

/// <summary>The first screen, and so the one that starts the ads and the router.</summary>
public sealed class Menu_principale : Schermata
{
    public Menu_principale() => AvaloniaXamlLoader.Load(this);

    protected override void Avvio()
    {
        Gestione_annunci_tra_scene.Avvio();
        new Start_avvio_app { store_review = new() }.Avvio();
    }
}
