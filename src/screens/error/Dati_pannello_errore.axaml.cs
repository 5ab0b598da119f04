/*
 * Takes the place of a screen's content while a message shows. Nascondo has to run first, since it
 * records the content and the focus that closing restores. Closing then shows the content, removes
 * the panel and hands the focus back, in that order.
 */
using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Markup.Xaml;

/// <summary>Says why an input was refused. Its button, or Escape, brings the screen back as it was.</summary>
public sealed class Dati_pannello_errore : UserControl
{
    private IInputElement? aveva_il_fuoco;

    public Dati_pannello_errore()
    {
        AvaloniaXamlLoader.Load(this);
        DataContext = this;
    }

    public TextBlock Errore => this.GetControl<TextBlock>(nameof(Errore));

    public Control? Oggetti_scena { get; private set; }

    public void Sistemo_i_componenti_attivi_e_distruggo_il_prefab()
    {
        IsVisible = false;
        Oggetti_scena?.IsVisible = true;
        (Parent as Panel)?.Children.Remove(this);
        // Comes after the content is visible again, because a hidden control cannot take the
        // focus.
        aveva_il_fuoco?.Focus();
    }

    internal void Nascondo(Control oggetti_scena)
    {
        // Read before the content is hidden, as hiding it would take the focus away from the
        // control to remember.
        aveva_il_fuoco = TopLevel.GetTopLevel(oggetti_scena)?.FocusManager?.GetFocusedElement();
        Oggetti_scena = oggetti_scena;
        Oggetti_scena.IsVisible = false;
    }

    protected override void OnLoaded(RoutedEventArgs e)
    {
        base.OnLoaded(e);
        this.GetControl<Button>("Ho_capito").Focus();
    }
}
