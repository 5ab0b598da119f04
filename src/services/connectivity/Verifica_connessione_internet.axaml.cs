using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;

/// <summary>The offline screen, which looks for any sign of a working network when the student asks it to.</summary>
public sealed class Verifica_connessione_internet : Schermata
{
    /// <summary>True, for the rest of the process, once anything has shown that a network works.</summary>
    public static bool Sono_connesso;

    private static readonly Pause Passo_dei_puntini = new(0.125);

    private IDisposable? sonda;

    public Verifica_connessione_internet() => AvaloniaXamlLoader.Load(this);

    public Control Blocco_non_connesso => Elemento<Control>();

    public Control Blocco_si_connesso => Elemento<Control>();

    public Button Pulsante_verifica_connessione => Elemento<Button>();

    public Button Pulsante_riprova => Elemento<Button>();

    public Button Pulsante_verifico_per_coroutine => Elemento<Button>();

    public TextBlock Testo_Verifico => Elemento<TextBlock>();

    private Header Intestazione => Elemento<Header>();

    private Button Pulsante_entra => Elemento<Button>();

    private int Puntini => Testo_Verifico.Text!.VornCount('.');

    public void Verifico_connessione_internet()
    {
        if (Sono_connesso)
            Ho_una_rete("Gli annunci sono stati caricati, ho una rete");
        else if (Host.Network.IsReachable)
            Ho_una_rete("La verifica di raggiungibilità del dispositivo ha trovato la connessione");
        else
            sonda = Avvio_routine(Interrogo_il_sito());
    }

    public void Riprova()
    {
        sonda?.Dispose();
        Mostro_solo(Pulsante_verifica_connessione);
    }

    public void Procedi()
    {
        Sono_connesso = true;
        Host.Screens.Load("Menu_principale");
    }

    // An installation without a site could never pass the probe, and must not lock the student out for it.
    protected override void Avvio() => Intestazione.IsWayOut = Scene.Sito_disponibile;

    private IEnumerable<Pause> Interrogo_il_sito()
    {
        Mostro_solo(Pulsante_verifico_per_coroutine);

        // Laid out, the label is translated; and kept at the width of all its dots, its word stands still.
        UpdateLayout();
        Testo_Verifico.MinWidth = Testo_Verifico.Bounds.Width;

        var richiesta = Host.Network.ProbeSite();
        yield return Pause.Frame;
        var Comincio = Puntini == 0;
        while (!richiesta.IsCompleted)
        {
            Testo_Verifico.Text = Comincio ? Testo_Verifico.Text + "." : Testo_Verifico.Text![..^1];
            yield return Passo_dei_puntini;
            Comincio = Comincio ? Puntini <= 2 : Puntini == 0;
        }
        yield return Pause.Frame;
        Concludo(richiesta.Result);
    }

    private void Concludo(ProbeResult esito)
    {
        var ping = $"Il ping di \"{Host.Links.Site?.Host}\"";
        if (esito != ProbeResult.ConnectionError)
        {
            Ho_una_rete($"{ping} ha trovato la connessione");
            return;
        }
        Host.Log.Info($"{ping} non è andato a buon fine");
        Host.Log.Info("Nessuna connessione disponibile");
        Mostro_solo(Pulsante_riprova);
    }

    private void Ho_una_rete(string prova)
    {
        Host.Log.Info(prova);
        Sono_connesso = true;
        ((Panel)Blocco_non_connesso.Parent!).Children.Remove(Blocco_non_connesso);
        Blocco_si_connesso.IsVisible = true;
        Pulsante_entra.Focus();
    }

    private void Mostro_solo(Button scelto)
    {
        Button[] pulsanti = [Pulsante_verifica_connessione, Pulsante_verifico_per_coroutine, Pulsante_riprova];
        foreach (var pulsante in pulsanti)
            pulsante.IsVisible = pulsante == scelto;
        scelto.Focus();
    }
}
