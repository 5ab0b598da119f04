using Avalonia.Controls;
using Vornedo.Errori;

/// <summary>A screen's error panel, as the solve routes see it.</summary>
public sealed class Pannello_errore(Control oggetti_scena) : IErrorPanel
{
    /// <summary>What is hidden while a message shows.</summary>
    public Control Oggetti_scena { get; } = oggetti_scena;

    public Func<Dati_pannello_errore> Pannello_errore_prefab { get; } = () => new Dati_pannello_errore();

    public void Show(string message) =>
        Lancio_errore.Lancio_prefab_errore(Pannello_errore_prefab, Oggetti_scena, message);
}
