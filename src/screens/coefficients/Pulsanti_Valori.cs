/*
 * Shows one coefficient as a button and carries the label that tells the keypad which slot to
 * edit. The three factories pair a spoken polynomial name with a suffix and a click action. A
 * click ends in Apro_la_tastiera, which joins the degree shown on the button to that suffix.
 */
using Avalonia.Automation;
using Avalonia.Controls;
using Vornedo.Traduttore;

/// <summary>The button of one coefficient, which opens the keypad on its slot.</summary>
public sealed class Pulsanti_Valori : Button
{
    /// <summary>
    /// Inserimento picks its slot by these exact endings, so a change here must be made in its
    /// switch too.
    /// </summary>
    private const string Numeratore = "\nnum", Denominatore = "\nden";

    private Pulsanti_Valori(
        Coefficiente coefficiente, string polinomio, string suffisso, Action<Pulsanti_Valori> inserisci)
    {
        Content = Dati = new Dati_valore(coefficiente);
        Classes.AddRange(["card", "field"]);
        Click += (_, _) => inserisci(this);
        AutomationProperties.SetName(
            this, $"{Traduttore_script.Traduzione(polinomio)}, {coefficiente.Grado}: {coefficiente.Valore}");
        // Compared once, at construction: with Tipo_valore "x²\nnum", only a filled x² button of
        // the numerator matches, not the denominator's.
        Appena_inserito = coefficiente.Inserito && Inserimento.Tipo_valore == coefficiente.Grado + suffisso;
    }

    /// <summary>Whether this is the coefficient that the keypad filled in last.</summary>
    public bool Appena_inserito { get; }

    public Dati_valore Dati { get; }

    public TextBlock Grado_valore => Dati.Grado;

    /// <summary>
    /// Avalonia finds a control's theme by its type, so without this the subclass would miss the
    /// styles of Button.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(Button);

    public static Pulsanti_Valori Intero(Coefficiente coefficiente) =>
        new(coefficiente, "Equazione", "", pulsante => pulsante.Inserisci_valore());

    public static Pulsanti_Valori Del_numeratore(Coefficiente coefficiente) =>
        new(coefficiente, "Numeratore", Numeratore, pulsante => pulsante.Inserisci_valore_numeratore());

    public static Pulsanti_Valori Del_denominatore(Coefficiente coefficiente) =>
        new(coefficiente, "Denominatore", Denominatore, pulsante => pulsante.Inserisci_valore_denominatore());

    public void Inserisci_valore() => Apro_la_tastiera("");

    public void Inserisci_valore_numeratore() => Apro_la_tastiera(Numeratore);

    public void Inserisci_valore_denominatore() => Apro_la_tastiera(Denominatore);

    private void Apro_la_tastiera(string suffisso) => Scene.Apro_la_tastiera(Grado_valore.Text + suffisso);
}
