using Avalonia.Controls;
using Avalonia.Markup.Xaml;
using Vornedo.Desktop;
using Vornedo.Esercizi;
using static Vornedo.Esercizi.Esercizi_grado_1;
using static Vornedo.Esercizi.Esercizi_grado_2;
using static Vornedo.Operazioni_interne.Operazioni_estetica;

/// <summary>Leafs through the exercise bank, a level at a time, and solves an exercise as if typed.</summary>
public sealed class Sezione_esercizi : Schermata
{
    private const string Chiave_grado = "Grado", Chiave_difficoltà = "Difficoltà";

    /// <summary>A longer text would take too long to typeset at every key.</summary>
    private const int Massimo_da_comporre = 1000;

    /// <summary>By degree and difficulty, in the order of the dropdowns, each with its last place.</summary>
    private static readonly (Livello Livello, Func<string> Carico, int Ultimo)[,] Livelli =
    {
        {
            (Esercizi_grado_1.Facile, Assegna_esercizio_grado_1_facile, Esercizi_grado_1_facile),
            (Esercizi_grado_1.Intermedio, Assegna_esercizio_grado_1_intermedio, Esercizi_grado_1_intermedio),
            (Esercizi_grado_1.Difficile, Assegna_esercizio_grado_1_difficile, Esercizi_grado_1_difficile),
        },
        {
            (Esercizi_grado_2.Facile, Assegna_esercizio_grado_2_facile, Esercizi_grado_2_facile),
            (Esercizi_grado_2.Intermedio, Assegna_esercizio_grado_2_intermedio, Esercizi_grado_2_intermedio),
            (Esercizi_grado_2.Difficile, Assegna_esercizio_grado_2_difficile, Esercizi_grado_2_difficile),
        },
    };

    private readonly Risolutore_intelligente_equazioni risolutore;

    public Sezione_esercizi()
    {
        AvaloniaXamlLoader.Load(this);
        risolutore = new(new TextField(Equazione), new Pannello_errore(this));
    }

    public Dropdown dropdown_grado => Elemento<Dropdown>();

    public Dropdown dropdown_difficoltà => Elemento<Dropdown>();

    public TextBox Equazione => Elemento<TextBox>();

    public FormulaScroller Equazione_output => Elemento<FormulaScroller>();

    public TextBlock Numero_equazione => Elemento<TextBlock>();

    private (Livello Livello, Func<string> Carico, int Ultimo) Scelto =>
        Livelli[dropdown_grado.SelectedIndex, dropdown_difficoltà.SelectedIndex];

    public void Assegna_esercizio()
    {
        Equazione.Text = Scelto.Carico();
        Numero_equazione.Text = $"{Scelto.Livello.Indice + 1} / {Scelto.Ultimo + 1}";
        Compongo(Equazione.Text);
    }

    public void Assegna_grado()
    {
        Host.Settings.Set(Chiave_grado, dropdown_grado.Choice);
        Assegna_esercizio();
    }

    public void Assegna_difficoltà()
    {
        Host.Settings.Set(Chiave_difficoltà, dropdown_difficoltà.Choice);
        Assegna_esercizio();
    }

    public void Esercizio_successivo() => Mi_sposto_di(1);

    public void Esercizio_precedente() => Mi_sposto_di(-1);

    public void Risolvi() => risolutore.Risolvi();

    protected override void Avvio()
    {
        dropdown_grado.Choice = Host.Settings.GetString(Chiave_grado);
        var difficoltà = Host.Settings.GetString(Chiave_difficoltà);
        dropdown_difficoltà.Choice = difficoltà is "Facile" or "Difficile" ? difficoltà : "Intermedio";
        Assegna_esercizio();

        dropdown_grado.SelectionChanged += (_, _) => Assegna_grado();
        dropdown_difficoltà.SelectionChanged += (_, _) => Assegna_difficoltà();

        // It is the field that gets solved, so the formula follows when the student edits it.
        Equazione.TextChanged += (_, _) => Compongo(Equazione.Text ?? "");
    }

    private void Mi_sposto_di(int passo)
    {
        Host.Settings.Set(Scelto.Livello.Chiave, Scelto.Livello.Indice + passo);
        if (dropdown_grado.Choice == "Grado 1")
            Esercizi_grado_1.Controllo_numero_esercizio();
        else
            Esercizi_grado_2.Controllo_numero_esercizio();
        Assegna_esercizio();
    }

    /// <summary>A text that cannot be typeset, as a half-edited one may be, leaves the formula as it was.</summary>
    private void Compongo(string testo)
    {
        if (testo.Length > Massimo_da_comporre)
            testo = "";
        using var lavoro = Lavoro.Inizio();
        Equazione_generale.Provo(() => Equazione_output.Text = Sistema_per_Formix(Correggo_input_utente(testo)));
    }
}
