using static Vornedo.Annunci.Annuncio_interstitial;

/// <summary>What a button calls to give an interstitial its turn.</summary>
public static class Annunci_mostro_interstitial_inspector
{
    /// <summary>Shows the interstitial of the current orientation, if it is ready. Nobody waits for one.</summary>
    public static void Mostra_Interstitial()
    {
        var annuncio = Gestione_annunci_tra_scene.Portrait ? Interstitial_portrait : Interstitial_landscape;
        if (annuncio is { IsLoaded: true })
            annuncio.Show();
    }
}
