using Vornedo.Risolutori;
using Vornedo.Risolutori.Grado;

namespace Vornedo.Esercizi;

/// <summary>An equation to practise on, and its answers.</summary>
internal sealed record Esercizio(string Equazione, params (string Esatta, string Decimale)[] Risposte)
{
    public static readonly Esercizio Nessuno = new("", ("", ""), ("", ""));

    public string Simbolo_non_esiste =>
        Operazioni_estetica.Verifico_risultato_complesso(Risposte[0].Esatta) ? Soluzione.Non_esiste : "";

    /// <summary>The answers laid out like the results of a solve, with each cell passed through a function.</summary>
    public T[,] Griglia<T>(Func<string, T> cella)
    {
        Riga[] righe = [Riga.Di_simbolo(Simbolo_non_esiste), .. Risposte.Select(r => new Riga(r.Esatta, r.Decimale))];
        var piene = righe.Where(riga => riga.Decimale != "").Select(riga => riga.Con_incognita());
        return Griglia_risultati.Assegno_i_pedici(Griglia_risultati.Creo(piene), "Esercizi").Trasformo(cella);
    }
}
