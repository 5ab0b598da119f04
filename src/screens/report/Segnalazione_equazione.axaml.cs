/*
 * Collects an equation and a description, sends them as one Report and shows the outcome. Avvio
 * fills in the equation of the last solver used, and each change of text decides anew whether the
 * send button is enabled. Invia locks the form while it awaits the answer, then either swaps the
 * form for the thanks or shows the error and leaves the form ready for another try.
 */
using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Traduttore;

/// <summary>The form on which the student tells the maker about an equation, or about anything else.</summary>
public sealed class Segnalazione_equazione : Schermata
{
    public Segnalazione_equazione()
    {
        AvaloniaXamlLoader.Load(this);
        // The event bubbles, so one handler on the form hears the text boxes inside it.
        Modulo.AddHandler(TextBox.TextChangedEvent, (_, _) => Aggiorno_il_pulsante());
    }

    /// <summary>False when there is nowhere to send a report, and the form can only be left.</summary>
    public bool Segnalazioni_configurate => Host.Reports.IsSetUp;

    public TextBox Equazione => Elemento<TextBox>();

    public TextBox Descrizione => Elemento<TextBox>();

    private RowList Righe => Elemento<RowList>();

    private Control Modulo => Elemento<Control>();

    private Control Invio_in_corso => Elemento<Control>();

    private Control Invio_fallito => Elemento<Control>();

    private Control Invio_riuscito => Elemento<Control>();

    private TextBlock Ringraziamento => Elemento<TextBlock>();

    private Button Pulsante_invia => Elemento<Button>();

    private Button Pulsante_fatto => Elemento<Button>();

    /// <summary>
    /// Built anew at each read. Trimming makes a field of blanks count as empty.
    /// </summary>
    private Report Segnalazione => new(Equazione.Text?.Trim() ?? "", Descrizione.Text?.Trim() ?? "");

    public async void Invia()
    {
        // Taken once, so that the thanks match what was sent.
        var segnalazione = Segnalazione;
        Invio_fallito.IsVisible = false;
        Blocco_il_modulo(true);
        var ricevuta = await Host.Reports.Send(segnalazione);
        // Comes before the outcome is shown, because Mostro_l_errore focuses the send button, and
        // a disabled button can't take the focus.
        Blocco_il_modulo(false);
        if (ricevuta)
            Ringrazio(segnalazione);
        else
            Mostro_l_errore();
    }

    protected override void Avvio()
    {
        // "Risolutore_classico_equazioni_intere" selects the equation built from coefficients;
        // "Esercizi" or an empty name selects the typed one.
        var dai_coefficienti =
            Scene.Scena_indietro_da_risultati_e_passaggi.Contains("classico", StringComparison.OrdinalIgnoreCase);
        Equazione.Text = dai_coefficienti ? Risolutore_classico_equazioni.Equazione_normale : Inserimento.Equazione_str;
        (Equazione.Text == "" ? Equazione : Descrizione).Focus();
        Aggiorno_il_pulsante();
    }

    /// <summary>
    /// One filled field is enough to send. The visibility of Invio_in_corso doubles as the flag for
    /// a sending under way.
    /// </summary>
    private void Aggiorno_il_pulsante() =>
        Pulsante_invia.IsEnabled = !Invio_in_corso.IsVisible && Segnalazione is not ("", "");

    // What is typed during the sending would be thanked for without having been sent.
    private void Blocco_il_modulo(bool bloccato)
    {
        Invio_in_corso.IsVisible = Equazione.IsReadOnly = Descrizione.IsReadOnly = bloccato;
        Aggiorno_il_pulsante();
    }

    private void Ringrazio(Report segnalazione)
    {
        Ringraziamento.Text = Traduttore_script.Traduzione(segnalazione.Equation == ""
            ? "Grazie, abbiamo ricevuto il tuo feedback!"
            : "Grazie, abbiamo ricevuto la tua segnalazione!");
        Modulo.IsVisible = false;
        Invio_riuscito.IsVisible = true;
        Pulsante_fatto.Focus();
    }

    private void Mostro_l_errore()
    {
        Invio_fallito.IsVisible = true;
        Pulsante_invia.Focus();
        // Without this layout pass the scroll would stop at the old end, short of the error
        // message just shown.
        UpdateLayout();
        Righe.ScrollView.ScrollToEnd();
    }
}
