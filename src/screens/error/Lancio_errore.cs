using Avalonia.Controls;
using Avalonia.LogicalTree;
using Vornedo.Desktop;
using Vornedo.Traduttore;

namespace Vornedo.Errori;

/// <summary>The one way in which the app refuses an input.</summary>
public static class Lancio_errore
{
    /// <summary>Hides a screen's content behind a panel that shows the message, given in Italian.</summary>
    public static void Lancio_prefab_errore(
        Func<Dati_pannello_errore> Pannello_errore_prefab, Control Oggetti_scena, string Messaggio_errore)
    {
        var pannello = Pannello_errore_prefab();
        pannello.Nascondo(Oggetti_scena);
        pannello.Errore.Text = Traduttore_script.Traduzione(Messaggio_errore);

        if (Oggetti_scena.FindLogicalAncestorOfType<Stage>() is { } canvas)
        {
            canvas.Children.Add(pannello);
            return;
        }
        Host.Log.Exception(new InvalidOperationException(
            $"Non ho trovato il componente Canvas al momento del lancio dell'errore\n{Messaggio_errore}"));
    }
}
