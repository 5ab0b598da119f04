using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Traduttore;

/// <summary>The smart solver's screen: one field for the whole equation.</summary>
public sealed class Grafica_risolutore_intelligente : Schermata
{
    private readonly Risolutore_intelligente_equazioni risolutore;

    public Grafica_risolutore_intelligente()
    {
        AvaloniaXamlLoader.Load(this);
        risolutore = new(new TextField(Equazione), new Pannello_errore(this));
        Equazione.PlaceholderText = Traduttore_script.Traduzione("Inserisci l'equazione...");
    }

    public TextBox Equazione => Elemento<TextBox>();

    public void Risolvi() => risolutore.Risolvi();

    public void Pulsante_equazione() => risolutore.Pulsante_equazione();

    protected override void Avvio()
    {
        risolutore.Avvio();
        Equazione.Focus();

        // A look at the manual or at the settings must not cost the student what was typed.
        Equazione.TextChanging += (_, _) => Inserimento.Equazione_str = Equazione.Text ?? "";
    }
}
