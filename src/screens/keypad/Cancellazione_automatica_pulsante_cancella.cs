using Avalonia.Input;
using Avalonia.Interactivity;

/// <summary>The delete key. It deletes as it goes down, and again and again while it, or Backspace, is held.</summary>
public sealed class Cancellazione_automatica_pulsante_cancella : Tasto
{
    private const double initialDelay = 0.5;
    private const double repeatRate = 0.1;

    private double allowNextKeyboardInput;
    private bool Sto_cliccando_il_pulsante;
    private bool sto_premendo_il_tasto;
    private IDisposable? ripetizione;

    public Inserimento_pulsanti inserimento_pulsanti => Tastierino.Pulsanti;

    private Inserimento Tastierino => (Inserimento)DataContext!;

    private bool Tenuto => Sto_cliccando_il_pulsante || sto_premendo_il_tasto;

    /// <summary>Follows the keyboard's delete keys, wherever on the screen the focus is.</summary>
    internal void Ascolto()
    {
        Tastierino.AddHandler(KeyDownEvent, Tasto_premuto, RoutingStrategies.Tunnel);
        Tastierino.AddHandler(KeyUpEvent, Tasto_rilasciato, RoutingStrategies.Tunnel);

        // The release of a key goes to whichever window has the focus by then.
        Tastierino.LostFocus += (_, _) => sto_premendo_il_tasto = false;
    }

    protected override void OnPointerPressed(PointerPressedEventArgs e)
    {
        base.OnPointerPressed(e);
        if (!IsPressed)
            return;
        Sto_cliccando_il_pulsante = true;
        Comincio_a_cancellare();
    }

    protected override void OnPointerCaptureLost(PointerCaptureLostEventArgs e)
    {
        base.OnPointerCaptureLost(e);
        Sto_cliccando_il_pulsante = false;
    }

    // The click that ends a press of the pointer has deleted already; any other deletes once.
    protected override void OnClick()
    {
        if (!Sto_cliccando_il_pulsante)
            inserimento_pulsanti.Pulsante_cancella();
    }

    private static bool Cancella(Key tasto) => tasto is Key.Back or Key.Delete or Key.Clear;

    private void Tasto_premuto(object? mittente, KeyEventArgs e)
    {
        if (!Cancella(e.Key))
            return;
        e.Handled = true;
        if (sto_premendo_il_tasto) // the keyboard's own repeat
            return;
        sto_premendo_il_tasto = true;
        Comincio_a_cancellare();
    }

    private void Tasto_rilasciato(object? mittente, KeyEventArgs e) => sto_premendo_il_tasto &= !Cancella(e.Key);

    private void Comincio_a_cancellare()
    {
        Cancello();
        allowNextKeyboardInput = Host.Clock.Time + initialDelay;
        ripetizione?.Dispose();
        ripetizione = Tastierino.Avvio_routine(Ripeto());
    }

    private IEnumerable<Pause> Ripeto()
    {
        while (Tenuto)
        {
            if (Host.Clock.Time > allowNextKeyboardInput)
            {
                Cancello();
                allowNextKeyboardInput += repeatRate;
            }
            yield return Pause.Frame;
        }
    }

    private void Cancello()
    {
        if (Sto_cliccando_il_pulsante)
            inserimento_pulsanti.Pulsante_cancella();
        else
            Premo();
    }
}
