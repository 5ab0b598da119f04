using Vornedo.Desktop;
using Vornedo.Risolutori;

/// <summary>
/// One polynomial of a coefficient screen: its degree, chosen in a dropdown and kept in the settings, and its five
/// entry slots.
/// </summary>
internal sealed class Polinomio_in_inserimento(
    Dropdown dropdown, string chiave, Func<string[]> leggo_le_caselle, Action<string[]> scrivo_le_caselle)
{
    private static readonly Dictionary<string, string> Forme_generali = new()
    {
        ["Grado 1"] = "ax + b",
        ["Grado 2"] = "ax² + bx + c",
        ["Grado 3"] = "ax³ + bx² + cx + d",
        ["Grado 4"] = "ax⁴ + bx³ + cx² + dx + e",
    };

    public string Grado => dropdown.Choice;

    public string Forma_generale => Forme_generali[Grado];

    public int Righe => Polinomio.Grado(Grado) + 1;

    /// <summary>Shows the stored degree in the dropdown, and from then on reports the student's choices.</summary>
    public void Avvio(Action grado_cambiato)
    {
        var grado = Host.Settings.GetString(chiave, "Grado 1");
        if (!Forme_generali.ContainsKey(grado))
            Host.Log.Error($"Errore grado non riconosciuto:     {grado}");
        dropdown.Options = string.Join(',', Forme_generali.Keys);
        dropdown.Choice = grado;
        dropdown.SelectionChanged += (_, _) => grado_cambiato();
    }

    public void Salvo_il_grado() => Host.Settings.SetAndSave(chiave, Grado);

    /// <summary>Empties the slots of the powers above a degree.</summary>
    public void Sistema_i_valori(string? grado)
    {
        if (Polinomio.Grado(grado ?? "") is > 0 and var massimo)
            scrivo_le_caselle([.. leggo_le_caselle().Select((valore, potenza) => potenza <= massimo ? valore : "")]);
    }

    /// <summary>What was typed at a power index, or null if nothing was.</summary>
    public string? Valore(int indice) => leggo_le_caselle()[indice - 1] is { Length: > 0 } valore ? valore : null;
}
