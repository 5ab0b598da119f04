/*
 * Edits the keypad's display, whose text lives in the TextBlock and is read and written through
 * Scritto. Each character key hands one char to Aggiungo_alla_fine, which lets Accodo build the
 * new text, lays the screen out and then glides the view to the right end. Delete shortens the
 * text and sends the new last character through that same path. Riprendo replaces the whole text
 * and jumps to its end without a glide.
 */
using Avalonia.Controls;

/// <summary>What the keys do. A key adds to the end of the display, and delete takes from there.</summary>
public sealed partial class Inserimento_pulsanti(Inserimento schermata)
{
    private const double Durata_dello_scorrimento = 0.2;

    public TextBlock Valore_schermo => schermata.Valore_schermo;

    public TextBlock Parentesi_aperta => schermata.Elemento<TextBlock>();

    public TextBlock Parentesi_chiusa => schermata.Elemento<TextBlock>();

    private ScrollViewer Vista => schermata.Elemento<ScrollViewer>();

    private string Scritto { get => Valore_schermo.Text ?? ""; set => Valore_schermo.Text = value; }

    public void Pulsante_0() => Aggiungo_alla_fine('0');
    public void Pulsante_1() => Aggiungo_alla_fine('1');
    public void Pulsante_2() => Aggiungo_alla_fine('2');
    public void Pulsante_3() => Aggiungo_alla_fine('3');
    public void Pulsante_4() => Aggiungo_alla_fine('4');
    public void Pulsante_5() => Aggiungo_alla_fine('5');
    public void Pulsante_6() => Aggiungo_alla_fine('6');
    public void Pulsante_7() => Aggiungo_alla_fine('7');
    public void Pulsante_8() => Aggiungo_alla_fine('8');
    public void Pulsante_9() => Aggiungo_alla_fine('9');
    public void Pulsante_punto() => Aggiungo_alla_fine('.');
    public void Pulsante_al_quadrato() => Aggiungo_alla_fine('²');
    public void Pulsante_al_cubo() => Aggiungo_alla_fine('³');
    public void Pulsante_alla_quarta() => Aggiungo_alla_fine('⁴');
    public void Pulsante_radice() => Aggiungo_alla_fine('√');
    public void Pulsante_fratto() => Aggiungo_alla_fine('/');
    public void Pulsante_diviso() => Aggiungo_alla_fine(':');
    public void Pulsante_per() => Aggiungo_alla_fine('∙');
    public void Pulsante_più() => Aggiungo_alla_fine('+');
    public void Pulsante_meno() => Aggiungo_alla_fine('-');
    public void Pulsante_x() => Aggiungo_alla_fine('x');
    public void Pulsante_uguale() => Aggiungo_alla_fine('=');
    /// <summary>
    /// The key types what its label shows at that moment. char.Parse throws unless the label holds
    /// exactly one character.
    /// </summary>
    public void Pulsante_parentesi_aperta() => Aggiungo_alla_fine(char.Parse(Parentesi_aperta.Text!));
    public void Pulsante_parentesi_chiusa() => Aggiungo_alla_fine(char.Parse(Parentesi_chiusa.Text!));

    public void Aggiungo_alla_fine(char nuova_char)
    {
        Scritto = Accodo(Scritto, nuova_char);
        // Scroll positions are fractions of ScrollBarMaximum, which still describes the old text
        // until this layout pass.
        schermata.UpdateLayout();
        // The offset stays put while the text grows, so 100 of 100 becomes 100 of 125, and the
        // glide starts from 0.8. A text that fits, or a view already at the end, starts none.
        if (Vista is { Scorre_in_orizzontale: true, Posizione_orizzontale: not 1 and var posizione })
            schermata.Avvio_routine(Sposto_la_vista(posizione, 1));
    }

    public void Pulsante_cancella()
    {
        // Outer blanks don't count as a character to delete. An empty or blank text fails the
        // pattern and becomes "", which also skips the retyping below.
        Scritto = Scritto.Trim() is [.. var resto, _] ? resto.TrimEnd() : "";

        // Typing the last character again puts back the blanks that follow it: "3  =  5" → "3  =  ".
        if (Scritto is [.. var inizio, var ultimo])
        {
            // The last character has to go first, or appending it would double it.
            Scritto = inizio;
            Aggiungo_alla_fine(ultimo);
        }
    }

    /// <summary>Shows a text typed earlier, with its end in sight.</summary>
    internal void Riprendo(string testo)
    {
        Scritto = testo;
        schermata.UpdateLayout();
        Vista.Posizione_orizzontale = 1;
    }

    /// <summary>
    /// Runs lazily: nothing moves until the routine is stepped.
    /// </summary>
    private IEnumerable<Pause> Sposto_la_vista(float precedente, float destinazione) =>
        Scorrimento.Animo(
            posizione => Vista.Posizione_orizzontale = posizione, precedente, destinazione, Durata_dello_scorrimento);
}
