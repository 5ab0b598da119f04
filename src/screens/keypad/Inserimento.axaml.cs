/*
 * Edits one text slot at a time, chosen by the static Tipo_valore, which must be set before the
 * screen starts. Avvio adapts the keys to that label, loads the slot's text and starts listening
 * to the keyboard. The text lives on the display until Fatto writes it back, so both confirming
 * and opening the manual call Fatto first, while Indietro_da_inserimento alone drops the edits.
 */
using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Traduttore;

/// <summary>The keypad screen, on which the student types one coefficient or the whole equation.</summary>
public sealed partial class Inserimento : Schermata
{
    private const double Dimensione_del_coefficiente = 100;

    /// <summary>
    /// A field and not a local, because a returned reference must outlive the method.
    /// </summary>
    private static string nessuna_casella = "";

    public Inserimento()
    {
        Pulsanti = new(this);
        Parentesi = new(this);
        AvaloniaXamlLoader.Load(this);
    }

    public Inserimento_pulsanti Pulsanti { get; }

    public Cambia_parentesi_e_cifre Parentesi { get; }

    public Button Pulsante_manuale => Elemento<Button>();

    public TextBlock Valore_schermo => Elemento<TextBlock>();

    public TextBlock Tipo_valore_inserimento => Elemento<TextBlock>();

    public Tasto Pulsante_x => Elemento<Tasto>();

    public Tasto Pulsante_uguale => Elemento<Tasto>();

    public Cancellazione_automatica_pulsante_cancella Pulsante_cancella =>
        Elemento<Cancellazione_automatica_pulsante_cancella>();

    /// <summary>
    /// The method returns a reference, so this assignment writes into the static slot itself.
    /// </summary>
    public void Fatto() => Casella_scelta() = Valore_schermo.Text ?? "";

    public void Indietro_da_inserimento() => Scene.Torno_a(Scene.Scena_indietro_inserimento);

    public void Confermo_e_torno()
    {
        Fatto();
        Indietro_da_inserimento();
    }

    /// <summary>The manual leads back here, and what was typed must still be there.</summary>
    public void Apro_il_manuale()
    {
        Fatto();
        Scene.Manuale_di_scrittura();
    }

    protected override void Avvio()
    {
        var equazione = Tipo_valore == "Equazione";
        // A lone coefficient holds neither the unknown nor an equals sign, so those two keys work
        // only for a whole equation.
        Pulsante_manuale.IsVisible = Pulsante_x.IsEnabled = Pulsante_uguale.IsEnabled = equazione;
        Tipo_valore_inserimento.IsVisible = !equazione;
        if (!equazione)
        {
            Tipo_valore_inserimento.Text = Tipo_valore;
            Valore_schermo.FontSize = Dimensione_del_coefficiente;
        }
        // Passes on the slot's present text, so typing continues from what was saved there.
        Pulsanti.Riprendo(Casella_scelta());
        Pulsante_cancella.Ascolto();
        new Input_inserimento_tastiera(this).Ascolto();
    }

    /// <summary>The slot that <see cref="Tipo_valore"/> names; if it names none, a spare empty one.</summary>
    private static ref string Casella_scelta()
    {
        // The known term's label comes as the coefficient screen shows it.
        switch (Tipo_valore.Replace(Traduttore_script.Traduzione("Noto"), "Noto"))
        {
            // Each case returns the field itself, not its text: "x²\nnum" gives x_2_num_str, which
            // Avvio reads and Fatto overwrites.
            case "Equazione": return ref Equazione_str;
            case "x⁴": return ref x_4_str;
            case "x³": return ref x_3_str;
            case "x²": return ref x_2_str;
            case "x": return ref x_str;
            case "Noto": return ref noto_str;
            case "x⁴\nnum": return ref x_4_num_str;
            case "x³\nnum": return ref x_3_num_str;
            case "x²\nnum": return ref x_2_num_str;
            case "x\nnum": return ref x_num_str;
            case "Noto\nnum": return ref noto_num_str;
            case "x⁴\nden": return ref x_4_den_str;
            case "x³\nden": return ref x_3_den_str;
            case "x²\nden": return ref x_2_den_str;
            case "x\nden": return ref x_den_str;
            case "Noto\nden": return ref noto_den_str;
            default:
                // Emptied at each call, so text that Fatto stored under an unknown label does not
                // come back at the next opening.
                nessuna_casella = "";
                return ref nessuna_casella;
        }
    }
}
