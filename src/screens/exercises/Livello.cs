namespace Vornedo.Esercizi;

/// <summary>The exercises of one degree and difficulty, and the setting that holds the place reached.</summary>
internal sealed record Livello(string Chiave, Esercizio[] Esercizi)
{
    public int Ultimo_indice => Esercizi.Length - 1;

    /// <summary>The exercise at the stored place; none when that is out of range.</summary>
    public Esercizio? Esercizio_corrente => Esercizi.ElementAtOrDefault(Host.Settings.GetInt(Chiave));

    /// <summary>Makes the level a ring: after the last exercise comes the first, before the first the last.</summary>
    public void Controllo_indice()
    {
        var indice = Host.Settings.GetInt(Chiave);
        if (indice > Ultimo_indice)
            Host.Settings.Set(Chiave, 0);
        else if (indice < 0)
            Host.Settings.Set(Chiave, Ultimo_indice);
    }
}
