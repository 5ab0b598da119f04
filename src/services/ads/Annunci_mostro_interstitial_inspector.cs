using static Vornedo.Annunci.Annuncio_interstitial;

public static class Annunci_mostro_interstitial_inspector
{
    /// <summary>Shows the interstitial of the current orientation, if it is ready. The student never waits for one.</summary>
    public static void Mostra_Interstitial()
    {
        if ((Gestione_annunci_tra_scene.Portrait ? Interstitial_portrait : Interstitial_landscape) is { IsLoaded: true } pronto)
            pronto.Show();
    }
}
