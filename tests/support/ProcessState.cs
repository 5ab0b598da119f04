using System.Collections;
using System.Reflection;
using Vornedo.Annunci;

namespace Vornedo.Tests;

/// <summary>What the screens and the services remember while the process lasts, the last solve apart.</summary>
public static class ProcessState
{
    private static readonly Type[] Holders =
    [
        typeof(Start_avvio_app), typeof(Lingua), typeof(Consenso_UE), typeof(Verifica_connessione_internet),
        typeof(Gestione_annunci_tra_scene), typeof(Annuncio_banner), typeof(Annuncio_interstitial),
        typeof(Inserimento), typeof(Salvo_posizione_scrollrect),
    ];

    /// <summary>Puts it all back as a new process finds it.</summary>
    public static void Forget()
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var field in Holders.SelectMany(holder => holder.GetFields(statics)))
        {
            var value = field.GetValue(null);
            (value as IAd)?.Dispose();
            if (value is IList { IsFixedSize: false } list)
                list.Clear();
            else if (!field.IsLiteral && !field.IsInitOnly)
                field.SetValue(null, value is string ? "" : null);
        }
    }
}
