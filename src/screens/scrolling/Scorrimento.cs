using Avalonia.Controls;

/// <summary>The position of a scroll view as a fraction of its travel, and the glide between two positions.</summary>
internal static class Scorrimento
{
    extension(ScrollViewer vista)
    {
        /// <summary>1 at the top, 0 at the bottom; 1 too when there is nothing to scroll.</summary>
        public float Posizione_verticale
        {
            get => vista.ScrollBarMaximum.Y > 0 ? (float)(1 - vista.Offset.Y / vista.ScrollBarMaximum.Y) : 1;
            set => vista.Offset = vista.Offset.WithY((1 - value) * vista.ScrollBarMaximum.Y);
        }

        /// <summary>0 at the left, 1 at the right.</summary>
        public float Posizione_orizzontale
        {
            get => vista.Scorre_in_orizzontale ? (float)(vista.Offset.X / vista.ScrollBarMaximum.X) : 0;
            set => vista.Offset = vista.Offset.WithX(value * vista.ScrollBarMaximum.X);
        }

        public bool Scorre_in_orizzontale => vista.ScrollBarMaximum.X > 0;
    }

    public static IEnumerable<Pause> Animo(Action<float> sposto, float partenza, float arrivo, double durata)
    {
        if (Host.Clock.TimeScale != 1)
        {
            Host.Log.Error(
                "La scala del tempo è 0: forse un interstitial è stato mostrato e non è stato chiuso. "
                + "Mostrare un interstitial mette in pausa l'app portando la scala a 0, chiuderlo la riporta a 1.");
            sposto(arrivo);
            yield break;
        }

        // New content has to be laid out before a position in it means anything.
        yield return Pause.Frame;
        yield return Pause.Frame;
        for (var trascorso = 0.0; trascorso < durata;)
        {
            sposto(float.Lerp(partenza, arrivo, (float)(trascorso / durata)));
            trascorso += Host.Clock.FrameTime;
            yield return Pause.Frame;
        }
        sposto(arrivo);
    }
}
