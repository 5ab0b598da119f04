using System.Reflection;
using Vornedo.Annunci;

namespace Vornedo.Tests;

/// <summary>What start-up and the services remember for as long as the process lasts.</summary>
public static class ProcessState
{
    private static readonly Type[] Holders =
    [
        typeof(Start_avvio_app), typeof(Lingua), typeof(Consenso_UE), typeof(Verifica_connessione_internet),
        typeof(Gestione_annunci_tra_scene), typeof(Annuncio_banner), typeof(Annuncio_interstitial),
    ];

    /// <summary>Puts it all back as a new process finds it.</summary>
    public static void Forget()
    {
        var fields = Holders
            .SelectMany(holder => holder.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && !field.IsInitOnly);
        foreach (var field in fields)
        {
            (field.GetValue(null) as IAd)?.Dispose();
            field.SetValue(null, null);
        }
    }
}
