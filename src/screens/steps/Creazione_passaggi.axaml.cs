using Avalonia.Controls;
using Avalonia.Markup.Xaml;

/// <summary>The steps screen: one row for each step of the last solve.</summary>
public partial class Creazione_passaggi : Schermata_a_righe
{
    // An ordinary solution is built in one go. A huge one would stall the window, so it grows as it is scrolled.
    // The cost of a row is counted in characters of markup.
    private const int Costo_per_volta = 12_000;
    private const int Costo_di_una_riga = 100;

    private Queue<object?> da_mostrare = [];

    public Creazione_passaggi() => AvaloniaXamlLoader.Load(this);

    private bool La_fine_è_vicina => ScrollView.ScrollBarMaximum.Y - ScrollView.Offset.Y < ScrollView.Viewport.Height;

    protected override void Avvio()
    {
        var digitata = Scene.Scena_indietro_da_risultati_e_passaggi is "Esercizi" or "Risolutore_intelligente";
        da_mostrare = new(digitata ? Passaggi_sistema_equazione.Concat(Passaggi) : Passaggi);
        Aggiungo_altre_righe();
        UpdateLayout();
        ScrollView.ScrollChanged += (_, _) =>
        {
            if (La_fine_è_vicina)
                Aggiungo_altre_righe();
        };
    }

    private static int Costo(object? passaggio) => Costo_di_una_riga + passaggio switch
    {
        Passaggio_semplice_doppio doppio => doppio.Passaggio_1.Length + doppio.Passaggio_2.Length,
        Passaggio_semplice semplice => semplice.Passaggio.Length,
        _ => 0,
    };

    private void Aggiungo_altre_righe()
    {
        for (var speso = 0; speso < Costo_per_volta && da_mostrare.TryDequeue(out var passaggio); speso += Costo(passaggio))
            Crea_prefab(passaggio);
    }

    private void Crea_prefab(object? script_object)
    {
        Control? riga = script_object switch
        {
            Passaggio_semplice_doppio doppio => new Dati_passaggio_semplice_doppio(doppio),
            Commento_generale commento => new Dati_commento_generale(commento),
            Passaggio_semplice semplice => new Dati_passaggio_semplice(semplice),
            Risultato_semplice risultato => new Dati_risultato_semplice(risultato),
            _ => null,
        };
        if (riga is not null)
            Pannello.Children.Add(riga);
    }
}
