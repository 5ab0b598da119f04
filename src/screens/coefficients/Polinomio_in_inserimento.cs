using Vornedo.Desktop;
using Vornedo.Traduttore;

/// <summary>
/// One polynomial of a coefficient screen: its degree, chosen in a dropdown and kept in the settings, and its five
/// entry slots. A power goes by its index, from 5 for x⁴ down to 1 for the known term.
/// </summary>
internal sealed class Polinomio_in_inserimento(
    Dropdown dropdown, string chiave, Func<string[]> leggo_le_caselle, Action<string[]> scrivo_le_caselle)
{
    private static readonly string[] Potenze = ["Noto", "x", "x²", "x³", "x⁴"];

    private static readonly Dictionary<string, (int Righe, string Forma)> Gradi = new()
    {
        ["Grado 1"] = (2, "ax + b"),
        ["Grado 2"] = (3, "ax² + bx + c"),
        ["Grado 3"] = (4, "ax³ + bx² + cx + d"),
        ["Grado 4"] = (5, "ax⁴ + bx³ + cx² + dx + e"),
    };

    public string Grado => dropdown.Choice;

    public string Forma_generale => Gradi[Grado].Forma;

    public int Righe => Gradi[Grado].Righe;

    public static string Ottieni_il_grado(int potenza) => Traduttore_script.Traduzione(Potenze[potenza - 1]);

    public static string Ricava_inserisci(int riga) => Traduttore_script.Traduzione($"Inserisci {"abcde"[riga]}");

    /// <summary>Shows the stored degree in the dropdown, and from then on reports the student's choices.</summary>
    public void Avvio(Action grado_cambiato)
    {
        var grado = Host.Settings.GetString(chiave, "Grado 1");
        if (!Gradi.ContainsKey(grado))
            Host.Log.Error($"Errore grado non riconosciuto:     {grado}");
        dropdown.Options = string.Join(',', Gradi.Keys);
        dropdown.Choice = grado;
        dropdown.SelectionChanged += (_, _) => grado_cambiato();
    }

    public void Salvo_il_grado()
    {
        Host.Settings.Set(chiave, Grado);
        Host.Settings.Save();
    }

    /// <summary>Empties the slots of the powers above a degree.</summary>
    public void Sistema_i_valori(string? grado)
    {
        if (grado is not null && Gradi.TryGetValue(grado, out var scelto))
            scrivo_le_caselle([.. leggo_le_caselle().Select((valore, indice) => indice < scelto.Righe ? valore : "")]);
    }

    public string Ottieni_valore(int potenza, int riga) =>
        Casella(potenza) is { Length: > 0 } valore ? valore : Ricava_inserisci(riga);

    /// <summary>The coefficient of a row; row 0 holds the leading one.</summary>
    public Coefficiente Alla_riga(int riga)
    {
        var potenza = Righe - riga;
        return new(Ottieni_il_grado(potenza), Ottieni_valore(potenza, riga), Inserito: Casella(potenza) != "");
    }

    private string Casella(int potenza) => leggo_le_caselle()[potenza - 1];
}
