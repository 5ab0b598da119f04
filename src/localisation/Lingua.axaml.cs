/*
 * Builds one radio button for each language in Lingua_disponibile.Tutte, keeps the chosen name in
 * the settings and rewrites the screen's own texts at once. Traduttore_script reads that same
 * setting at each translation, which ties the two classes together through Chiave. The static
 * Menu_principale decides both whether the back button shows and where Esci leads, so it must be
 * set before Avvio runs.
 */
using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Traduttore;
using Vornedo.Traduttore.Lingue;

/// <summary>The choice of language: a page of the settings, and the first step of the first run.</summary>
public sealed class Lingua : Schermata
{
    internal const string Chiave = "lingua";

    /// <summary>True while the screen belongs to the first run, which has nothing to go back to.</summary>
    public static bool Menu_principale;

    public Lingua()
    {
        AvaloniaXamlLoader.Load(this);
        foreach (var lingua in Lingua_disponibile.Tutte)
        {
            var scelta = new RadioButton { Content = lingua.Nome };
            scelta.Click += (_, _) => Scelgo(lingua.Nome);
            Lingue.Children.Add(scelta);
        }
    }

    public Button Pulsante_indietro => Intestazione.BackButton;

    public TextBlock Titolo => Intestazione.TitleLabel;

    public TextBlock Lingua_selezionata => Elemento<TextBlock>();

    public TextBlock Fatto => Elemento<TextBlock>();

    private Header Intestazione => Elemento<Header>();

    private Panel Lingue => Elemento<Panel>();

    public void Traduzione_testi()
    {
        Titolo.Text = Traduttore_script.Traduzione("Lingua / Language");
        Lingua_selezionata.Text = Traduttore_script.Traduzione("Lingua selezionata: Italiano");
        Fatto.Text = Traduttore_script.Traduzione("Fatto");
        // The attached Nome stays in Italian, so it can be translated again after another choice.
        Traduttore_tmp.Traduco_il_nome(Pulsante_indietro);
    }

    public void Esci()
    {
        if (!Menu_principale)
            Host.Screens.Load("Impostazioni");
        else if (Consenso_ATT.Da_chiedere)
            Host.Screens.Load("Consenso_ATT");
        else
            Consenso_UE.Proseguo_l_avvio();
        // Cleared only after the branches above have read it; being static, it would otherwise
        // outlive this screen and hide the back button next time.
        Menu_principale = false;
    }

    protected override void Avvio()
    {
        Pulsante_indietro.IsVisible = !Menu_principale;
        // A stored name that matches no button leaves them all unchecked.
        foreach (var lingua in Lingue.Children.Cast<RadioButton>())
            lingua.IsChecked = Host.Settings.GetString(Chiave).Equals(lingua.Content);
    }

    private void Scelgo(string lingua)
    {
        // Saved first, because Traduzione_testi looks up the stored language and would otherwise
        // show the previous one.
        Host.Settings.SetAndSave(Chiave, lingua);
        Traduzione_testi();
    }
}
