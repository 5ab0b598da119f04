namespace Vornedo.Esercizi;

/// <summary>The exercises of one degree and difficulty, and the setting that holds the place reached.</summary>
internal sealed record Livello(string Chiave, Esercizio[] Esercizi)
{
    public int Ultimo_indice => Esercizi.Length - 1;

    /// <summary>
    /// The stored place. A step never leaves one out of range for long, so such a place is damage, and the level
    /// starts again at its first exercise.
    /// </summary>
    public int Indice => Host.Settings.GetInt(Chiave, 0, Ultimo_indice);

    public Esercizio Esercizio_corrente => Esercizi[Indice];

    /// <summary>Makes the level a ring: after the last exercise comes the first, before the first the last.</summary>
    public void Controllo_indice()
    {
        // A step leaves the place at most one past either end; any further, the place is damage.
        var indice = Host.Settings.GetInt(Chiave, -1, Ultimo_indice + 1);
        if (indice > Ultimo_indice)
            Host.Settings.Set(Chiave, 0);
        else if (indice < 0)
            Host.Settings.Set(Chiave, Ultimo_indice);
    }
}
