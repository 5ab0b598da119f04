using Avalonia.Controls;
using Avalonia.Input;
using Avalonia.Interactivity;

/// <summary>
/// Presses the keypad's keys from the keyboard. Symbols go by the character typed, so they work on any layout.
/// </summary>
public sealed class Input_inserimento_tastiera(Inserimento schermata)
{
    /// <summary>The power that Shift with 2, 3 or 4 stands for, until it is known what that stroke types.</summary>
    private char? potenza_in_attesa;

    internal void Ascolto()
    {
        schermata.AddHandler(InputElement.KeyDownEvent, Tasto_premuto, RoutingStrategies.Tunnel);
        schermata.AddHandler(InputElement.TextInputEvent, Testo_digitato, RoutingStrategies.Tunnel);
        schermata.AddHandler(InputElement.KeyUpEvent, Tasto_rilasciato, RoutingStrategies.Tunnel);
    }

    /// <summary>The name that the layout gives to the key of a character.</summary>
    private static string? Pulsante_di(char carattere) => carattere switch
    {
        '²' => "Pulsante_al_quadrato",
        '³' => "Pulsante_al_cubo",
        '⁴' => "Pulsante_alla_quarta",
        '√' => "Pulsante_radice",
        'x' or 'X' => "Pulsante_x",
        '(' or '[' or '{' => "Pulsante_parentesi_aperta",
        ')' or ']' or '}' => "Pulsante_parentesi_chiusa",
        '/' => "Pulsante_fratto",
        ':' or '÷' => "Pulsante_diviso",
        '*' or '×' or '∙' => "Pulsante_per",
        '+' => "Pulsante_piu",
        '-' or '−' => "Pulsante_meno",
        '=' => "Pulsante_uguale",
        >= '0' and <= '9' => $"Pulsante_{carattere}",
        '.' or ',' => "Pulsante_punto",
        _ => null,
    };

    private static char? Potenza_di(PhysicalKey tasto) => tasto switch
    {
        PhysicalKey.Digit2 or PhysicalKey.NumPad2 => '²',
        PhysicalKey.Digit3 or PhysicalKey.NumPad3 => '³',
        PhysicalKey.Digit4 or PhysicalKey.NumPad4 => '⁴',
        _ => null,
    };

    private void Tasto_premuto(object? mittente, KeyEventArgs e)
    {
        Scrivo_la_potenza_in_attesa();
        var maiuscolo = e.KeyModifiers == KeyModifiers.Shift;

        // Return still belongs to the back button, or to the manual's, once Tab has led there.
        if (e.Key == Key.Return && e.Source is Tasto or not Button)
        {
            Premo("Pulsante_freccia");
            e.Handled = true;
        }
        else if (maiuscolo && e.PhysicalKey is >= PhysicalKey.NumPad0 and <= PhysicalKey.NumPad9)
        {
            // With Shift the numeric keypad types nothing, so there is no character to go by.
            Scrivo(Potenza_di(e.PhysicalKey) ?? (char)('0' + (e.PhysicalKey - PhysicalKey.NumPad0)));
            e.Handled = true;
        }
        else if (maiuscolo)
            potenza_in_attesa = Potenza_di(e.PhysicalKey);
    }

    private void Tasto_rilasciato(object? mittente, KeyEventArgs e) => Scrivo_la_potenza_in_attesa();

    private void Testo_digitato(object? mittente, TextInputEventArgs e)
    {
        // On a French keyboard Shift is how the digits themselves are typed.
        var testo = potenza_in_attesa is { } potenza && e.Text is not [>= '0' and <= '9'] ? $"{potenza}" : e.Text;
        potenza_in_attesa = null;
        foreach (var carattere in testo ?? "")
            Scrivo(carattere);
        e.Handled = true;
    }

    private void Scrivo_la_potenza_in_attesa()
    {
        if (potenza_in_attesa is { } potenza)
            Scrivo(potenza);
        potenza_in_attesa = null;
    }

    private void Scrivo(char carattere)
    {
        if (Pulsante_di(carattere) is not { } pulsante)
            return;

        // The bracket keys type one kind at a time, so a bracket from the keyboard first switches them to its own.
        if (pulsante is "Pulsante_parentesi_aperta" or "Pulsante_parentesi_chiusa")
            schermata.Parentesi.Scelgo_il_tipo_di(carattere);
        Premo(pulsante);
    }

    private void Premo(string pulsante) => schermata.Elemento<Tasto>(pulsante).Premo();
}
