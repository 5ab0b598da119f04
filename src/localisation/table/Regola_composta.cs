namespace Vornedo.Traduttore.Lingue;

/// <summary>Translates the two fixed pieces of a comment and leaves the computed value between them alone.</summary>
public sealed record Regola_composta(Voce Apertura, Voce Chiusura)
{
    public bool Riconosco(string testo) => testo.Contains(Apertura.Italiano) && testo.Contains(Chiusura.Italiano);

    public string Traduco(string testo, Func<Voce, string> colonna) =>
        testo.Replace(Apertura.Italiano, colonna(Apertura)).Replace(Chiusura.Italiano, colonna(Chiusura));
}
