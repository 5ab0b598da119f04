using Avalonia.Controls;

/// <summary>Wraps the button that Escape presses. Of several in sight, the window picks the one in front.</summary>
public sealed class Input_Pulsante_indietro : Decorator
{
    public Button Pulsante => (Button)Child!;

    internal bool In_vista => Pulsante.IsEffectivelyVisible;

    public void Menu_principale() => Host.Screens.Load("Menu_Principale");

    public void Esci() => Host.Device.Quit();

    /// <summary>Clicks the button, even while it is disabled.</summary>
    internal void Premo()
    {
        Pulsante.RaiseEvent(new(Button.ClickEvent));
        Pulsante.Command?.Execute(Pulsante.CommandParameter);
    }
}
