using Avalonia.Controls;
using Avalonia.Controls.Templates;
using Avalonia.Markup.Xaml;
using Avalonia.Threading;

/// <summary>The steps screen: one row for each step of the last solve.</summary>
public sealed partial class Creazione_passaggi : Schermata_a_righe
{
    // Rows are built a few at a time, so that the screen opens at once, and only so far ahead of the one in sight, so
    // that a huge solution costs no more than what is read of it. Costs are counted in characters of markup.
    private const int Costo_per_volta = 2000;
    private const int Costo_di_una_riga = 120;
    private const int Righe_di_anticipo = 60;

    private static readonly FuncDataTemplate<Passaggio_semplice_doppio> Passaggio_semplice_doppio_prefab =
        new((passaggio, _) => new Dati_passaggio_semplice_doppio(passaggio));

    private static readonly FuncDataTemplate<Commento_generale> Commento_generale_prefab =
        new((commento, _) => new Dati_commento_generale(commento));

    private static readonly FuncDataTemplate<Passaggio_semplice> Passaggio_semplice_prefab =
        new((passaggio, _) => new Dati_passaggio_semplice(passaggio));

    /// <summary>A step gets its row from the first template of its kind; anything else gets none.</summary>
    private static readonly IDataTemplate[] Modelli =
    [
        Passaggio_semplice_doppio_prefab,
        Commento_generale_prefab,
        Passaggio_semplice_prefab,
        Risultati.Risultato_semplice_prefab,
    ];

    /// <summary>The cost of the rows built so far; when the screen starts, of those it had the last time.</summary>
    private static int costo_speso;

    private Queue<object?> da_mostrare = [];
    private bool altre_righe_in_arrivo;

    public Creazione_passaggi() => AvaloniaXamlLoader.Load(this);

    private bool Servono_altre_righe =>
        da_mostrare.Count > 0 && Pannello.Children.Count * ScrollView.Posizione_verticale < Righe_di_anticipo;

    protected override void Avvio()
    {
        var digitata = Scene.Si_digita_in(Scene.Scena_indietro_da_risultati_e_passaggi);
        da_mostrare = new(digitata ? Passaggi_sistema_equazione.Concat(Passaggi) : Passaggi);

        // A saved place is a fraction of the rows that there were, so the same rows have to be there again.
        var credito = salvo_posizione_scrollrect.Da_ripristinare ? costo_speso : Costo_per_volta;
        costo_speso = 0;
        Aggiungo_righe(credito);
        ScrollView.ScrollChanged += (_, _) => Chiedo_altre_righe_se_servono();
    }

    protected override void Chiusura() => da_mostrare.Clear();

    private static int Costo(object? passaggio) => Costo_di_una_riga + passaggio switch
    {
        Passaggio_semplice_doppio doppio => doppio.Passaggio_1.Length + doppio.Passaggio_2.Length,
        Passaggio_semplice semplice => semplice.Passaggio.Length,
        _ => 0,
    };

    private void Aggiungo_righe(int credito)
    {
        var limite = costo_speso + credito;
        while (costo_speso < limite && da_mostrare.TryDequeue(out var passaggio))
        {
            Crea_prefab(passaggio);
            costo_speso += Costo(passaggio);
        }
        altre_righe_in_arrivo = false;
        Chiedo_altre_righe_se_servono();
    }

    private void Chiedo_altre_righe_se_servono()
    {
        if (altre_righe_in_arrivo || !Servono_altre_righe)
            return;
        altre_righe_in_arrivo = true;
        Dispatcher.UIThread.Post(() => Aggiungo_righe(Costo_per_volta), DispatcherPriority.Background);
    }

    private void Crea_prefab(object? script_object)
    {
        if (script_object is not null && Array.Find(Modelli, modello => modello.Match(script_object)) is { } prefab)
            Pannello.Children.Add(prefab.Build(script_object)!);
    }
}
