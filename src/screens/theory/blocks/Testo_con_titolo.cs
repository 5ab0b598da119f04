using Vornedo.Traduttore;

namespace Vornedo.Pagine;

/// <summary>A text that is translated as a whole, and whose first line is shown as the title of the rest.</summary>
public abstract record Testo_con_titolo(string Testo) : Blocco
{
    public string Titolo => Righe[0];

    public string Seguito => string.Join('\n', Righe[1..]);

    private string[] Righe => Traduttore_script.Traduzione(Testo).Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
